/*
 * Tests the console page that captures log messages, filters and colours them, and lets one be
 * selected and copied. Messages enter through EngineLog and are read back through GetRecentLogs or
 * by clicking widgets drawn by the host. ConsoleHost supplies the running console, clock and
 * clipboard. Tests that count or list messages call ClearLogs first, because start-up and stepping
 * may already have logged something.
 */
using Engine.DevGui;
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Debug.Console;

public sealed class ConsoleWindowTests : IDisposable
{
    private readonly ConsoleHost host = new();

    public void Dispose() => host.Dispose();

    private ConsoleWindow Page => host.Console.ConsoleWindow;

    /// <summary>
    /// Returns the texts of the kept messages, oldest first, so index 0 is the next to be dropped
    /// and the last is the newest.
    /// </summary>
    private List<string> Messages()
    {
        var nodes = new List<LogNode>();
        host.Console.GetRecentLogs(nodes);
        return nodes.Select(n => n.LogMessage).ToList();
    }

    /// <summary>
    /// Trimming happens when a message arrives, not when MaxLine is set. With 101 messages m1 falls
    /// out; after the limit drops to 10 all 100 stay until the next message cuts the queue down to
    /// its newest ten.
    /// </summary>
    [Fact]
    public void The_queue_keeps_the_newest_hundred_and_a_lowered_limit_trims_at_the_next_message()
    {
        Page.ClearLogs();
        for (int i = 1; i <= 101; i++)
            EngineLog.Log("m" + i);

        Assert.Equal(100, Page.Count);
        Assert.Equal("m2", Messages()[0]);

        Page.MaxLine = 10;
        Assert.Equal(100, Page.Count);
        EngineLog.Log("next");
        Assert.Equal(10, Page.Count);
        Assert.Equal("next", Messages()[^1]);
    }

    /// <summary>
    /// A failed assert is stored with the Error level, so it raises the error count and takes the
    /// error colour instead of having a category of its own.
    /// </summary>
    [Fact]
    public void An_assert_is_kept_counted_and_coloured_as_an_error()
    {
        Page.ClearLogs();
        EngineLog.Assert(false, "broken");

        Page.RefreshCount();
        var nodes = new List<LogNode>();
        Page.GetRecentLogs(nodes);

        Assert.Equal(LogLevel.Error, nodes.Single().LogType);
        Assert.Equal((0, 0, 1, 0), (Page.InfoCount, Page.WarningCount, Page.ErrorCount, Page.FatalCount));
        Assert.StartsWith("<color=#ff0000ff>", Page.GetLogString(nodes[0]));
    }

    [Fact]
    public void A_line_shows_the_local_time_the_frame_and_the_message_in_its_colour()
    {
        // The stored time is UTC and the zone is applied for display, so 12:03:07.125 at two hours
        // ahead appears as 14:03:07.125.
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("UTC+2", TimeSpan.FromHours(2), "UTC+2", "UTC+2");
        host.Clock.UtcNow = new DateTime(2021, 7, 29, 12, 3, 7, 125, DateTimeKind.Utc);
        // Stepping on to a known frame fixes the second bracket of the line; the logs are cleared
        // afterwards so that Single finds one message.
        while (host.Test.FrameCount < 812)
            host.Test.Step();
        Page.ClearLogs();

        EngineLog.Log("Hello");

        var nodes = new List<LogNode>();
        Page.GetRecentLogs(nodes);
        Assert.Equal("<color=#ffffffff>[14:03:07.125][812] Hello</color>", Page.GetLogString(nodes.Single()));
    }

    [Fact]
    public void Messages_from_other_threads_are_not_kept()
    {
        Page.ClearLogs();
        var other = new Thread(() => EngineLog.Log("elsewhere"));
        other.Start();
        // Joining first makes sure the other thread has already logged when the count is read;
        // otherwise a zero would prove nothing.
        other.Join();

        Assert.Equal(0, Page.Count);
    }

    [Fact]
    public void Recent_logs_give_at_most_the_count_asked_and_refuse_a_bad_count_or_list()
    {
        Page.ClearLogs();
        EngineLog.Log("a");
        EngineLog.Log("b");
        EngineLog.Log("c");
        var results = new List<LogNode>();
        // Holds one dummy entry, so a refused call that cleared the list anyway would be noticed.
        var untouched = new List<LogNode> { null! };

        host.Console.GetRecentLogs(results, 5);
        Page.GetRecentLogs(untouched, 0);
        // A bad argument is reported in the error log and does not throw.
        Page.GetRecentLogs(null, 2);

        Assert.Equal(["a", "b", "c"], results.Select(n => n.LogMessage));
        Assert.Single(untouched);
        Assert.Contains(ConsoleWindow.COUNT_INVALID, host.Test.Log.Errors);
        Assert.Contains(ConsoleWindow.RESULTS_INVALID, host.Test.Log.Errors);
        Page.ClearLogs();
        EngineLog.Log("x");
        EngineLog.Log("y");
        EngineLog.Log("z");
        // The list still holds three entries from the first call, so getting exactly two shows
        // that GetRecentLogs clears it before filling. The newest two are chosen but still given
        // oldest first.
        host.Console.GetRecentLogs(results, 2);
        Assert.Equal(["y", "z"], results.Select(n => n.LogMessage));
    }

    [Fact]
    public void Clicking_a_line_selects_it_a_second_click_or_its_filter_off_deselects_and_copy_puts_message_and_stack_on_the_clipboard()
    {
        host.Open("Console");
        Page.ClearLogs();
        EngineLog.Logger.Write(LogLevel.Error, "bad thing", "at Somewhere()");
        host.Test.Step();
        // The label also carries the colour, time and frame, so the full text is looked up once
        // and reused for the clicks.
        string line = host.Widgets.First(w => w.Kind == GuiWidgetKind.Toggle && w.Text.Contains("bad thing")).Text;

        host.Test.ClickGui(line);
        Assert.Equal("bad thing", Page.SelectedNode?.LogMessage);
        host.Test.ClickGui("COPY");
        Assert.Equal("bad thing" + Environment.NewLine + Environment.NewLine + "at Somewhere()", host.Test.Clipboard.Text);

        host.Test.ClickGui(line);
        Assert.Null(Page.SelectedNode);

        host.Test.ClickGui(line);
        Assert.NotNull(Page.SelectedNode);
        // Switching off the filter that covers the selected line must drop the selection too, or
        // the COPY button would go on acting on a hidden message.
        host.Test.ClickGui(host.Widgets.First(w => w.Text.StartsWith("Error (", StringComparison.Ordinal)).Text);
        Assert.False(Page.ErrorFilter);
        Assert.Null(Page.SelectedNode);
        Assert.False(host.Shows("COPY"));
    }

    [Fact]
    public void Clear_all_empties_the_page_and_its_counts()
    {
        host.Open("Console");
        EngineLog.Warning("careful");
        host.Test.Step();

        host.Test.ClickGui("Clear All");
        host.Test.Step();

        Assert.Equal(0, Page.Count);
        Assert.True(host.Shows("Warning (0)"));
    }

    /// <summary>
    /// Unregistering the window shuts it down. The page object can still be reached through the
    /// console, so its count can show that later messages no longer arrive.
    /// </summary>
    [Fact]
    public void Shutting_the_page_down_stops_capturing()
    {
        host.Console.UnregisterDebuggerWindow("Console");
        EngineLog.Log("after");

        Assert.Equal(0, Page.Count);
    }
}
