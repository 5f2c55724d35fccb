/*
 * Drives the whole debugger console through its drawn widgets: the small icon, the full window
 * with its tabs, and the fixed buttons. ConsoleHost owns the running game, and the tests click by
 * text and then inspect the widgets or the console's properties. Pages sit in a tree of groups
 * addressed by slash-separated paths, and the tests add their own pages to it to watch which calls
 * they receive.
 */
using Engine.DevGui;
using Engine.Platform;
using Engine.Rendering;
using OrvexCore;

namespace RuzudezIru.Tests.Debug.Console;

public sealed class DebuggerConsoleTests : IDisposable
{
    private readonly ConsoleHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up afresh on every use because the label includes the current frame rate and colour.
    /// It throws when the icon is not drawn, for instance while the full window is open.
    /// </summary>
    private string IconText => host.Widgets.First(w => w.Kind == GuiWidgetKind.Button && w.Text.Contains("FPS: ")).Text;

    [Fact]
    public void The_icon_opens_the_full_window_whose_tabs_end_with_close_and_the_close_tab_returns_to_the_icon()
    {
        Assert.True(host.Shows(DebuggerConsoleMB.ICON_TITLE));

        host.Test.ClickGui(IconText);
        host.Test.Step(2);

        Assert.True(host.Console.ShowFullWindow);
        // Takes the five root groups and pages plus the closing tab; tabs of nested groups, if any
        // are drawn, come after these.
        string[] tabs = host.Widgets.Where(w => w.Kind == GuiWidgetKind.Tab).Select(w => w.Text).Take(6).ToArray();
        Assert.Equal(["<b>Console</b>", "<b>GM</b>", "<b>Information</b>", "<b>Profiler</b>", "<b>Other</b>", "<b>Close</b>"], tabs);
        host.Test.ClickGui("<b>Close</b>");
        host.Test.Step();
        Assert.False(host.Console.ShowFullWindow);
        Assert.True(host.Shows(DebuggerConsoleMB.ICON_TITLE));
    }

    /// <summary>
    /// Selecting by path makes the nested page visible and drawn but does not call OnEnter on it,
    /// so a page must not count on that call before its first draw.
    /// </summary>
    [Fact]
    public void All_26_pages_are_registered_in_tab_order_and_a_deep_selection_calls_no_enter()
    {
        DebuggerWindowGroup root = host.Console.Manager!.DebuggerWindowRoot;
        var info = (DebuggerWindowGroup)root.GetDebuggerWindow("Information")!;
        var memory = (DebuggerWindowGroup)root.GetDebuggerWindow("Profiler/Memory")!;
        var spy = new DebuggerWindowGroupTests.Page();
        // The groups on this path already exist, so the page joins them as a further child.
        host.Console.RegisterDebuggerWindow("Information/Other/Spy", spy);

        Assert.Equal(["Console", "GM", "Information", "Profiler", "Other"], root.GetDebuggerWindowNames());
        Assert.Equal(["System", "Environment", "Screen", "Graphics", "Other"], info.GetDebuggerWindowNames());
        Assert.Equal(["Summary", "All", "Texture", "Mesh", "Material", "Shader", "AnimationClip", "SoundClip", "Font", "TextAsset", "DataAsset"],
            memory.GetDebuggerWindowNames());
        Assert.True(host.Console.SelectDebuggerWindow("Information/Other/Spy"));
        host.Console.ShowFullWindow = true;
        host.Test.Step();
        Assert.True(host.Shows("page drawn"));
        Assert.Equal(0, spy.Entered);
        Assert.IsType<PathInformationWindow>(host.Console.GetDebuggerWindow("Information/Other/Path"));
        Assert.True(host.Console.SelectDebuggerWindow("Information/Other/Path"));
    }

    /// <summary>
    /// Opening the first page by path leaves the journal empty, so the two entries come from the
    /// tab click alone. The old page must be left first, so that it can let go of things before the
    /// new one starts.
    /// </summary>
    [Fact]
    public void Changing_tabs_leaves_the_old_page_before_entering_the_new_one()
    {
        var order = new List<string>();
        host.Console.RegisterDebuggerWindow("Zed/one", new Journal("one", order));
        host.Console.RegisterDebuggerWindow("Zed/two", new Journal("two", order));
        host.Open("Zed/one");

        host.Test.ClickGui("<b>two</b>");

        Assert.Equal(["one:leave", "two:enter"], order);
        Assert.True(host.Shows("two drawn"));
    }

    /// <summary>
    /// Minimize closes the full window and leaves the console running, whereas exit disables the
    /// component, so nothing is drawn and the frame counter is no longer updated.
    /// </summary>
    [Fact]
    public void Minimize_returns_to_the_icon_and_exit_switches_the_console_off_so_its_frame_rate_freezes()
    {
        host.Open("Other/Settings");
        host.Test.ClickGui(DebuggerFixedButtons.MINIMIZE);
        Assert.False(host.Console.ShowFullWindow);

        host.Open("Other/Settings");
        host.Test.ClickGui(DebuggerFixedButtons.EXIT);
        float frozen = host.Console.FpsCounter.CurrentFps;
        // Two frames of 0.7 s would pull a running counter down towards 1 / 0.7, about 1.4, so an
        // unchanged value shows that it has stopped.
        host.Test.StepBy(0.7f);
        host.Test.StepBy(0.7f);

        Assert.False(host.Console.Enabled);
        Assert.Equal(frozen, host.Console.FpsCounter.CurrentFps);
        Assert.DoesNotContain(host.Widgets, w => w.Kind == GuiWidgetKind.Window);
    }

    /// <summary>
    /// The rectangle is compared in pixels after scaling, so a change to either the default size or
    /// the default scale shows up here.
    /// </summary>
    [Fact]
    public void At_scale_two_the_default_full_window_covers_900_by_1300_pixels()
    {
        host.Open("Information/System");

        GuiWidget window = host.Widgets.First(w => w.Kind == GuiWidgetKind.Window);
        Assert.Equal(DebuggerConsoleMB.FULL_TITLE, window.Text);
        Assert.Equal(new Rect(20f, 20f, 900f, 1300f), window.Rect);
    }

    /// <summary>
    /// The null case logs nothing beyond the plain message and expects white. Assert shares the red
    /// of errors, and Exception has a darker colour of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "ffffffff")]
    [InlineData(LogLevel.Warning, "ffeb04ff")]
    [InlineData(LogLevel.Assert, "ff0000ff")]
    [InlineData(LogLevel.Exception, "b23333ff")]
    public void The_icon_takes_the_colour_of_the_worst_level_seen(LogLevel? level, string colour)
    {
        EngineLog.Log("plain");
        // An error is logged before the exception, so the exception colour has to win over red and
        // not merely over white.
        if (level == LogLevel.Exception)
            EngineLog.Logger.Write(LogLevel.Error, "an error is not the worst");
        if (level != null)
            EngineLog.Logger.Write(level.Value, "worst");
        host.Test.Step();

        Assert.StartsWith("<color=#" + colour + "><b>FPS: ", IconText);
    }

    /// <summary>
    /// Writes its enter and leave calls to a list shared by several pages, which makes their
    /// relative order visible.
    /// </summary>
    private sealed class Journal(string name, List<string> order) : DebuggerWindow
    {
        public void Initialize(params object[] args)
        {
        }

        public void Shutdown()
        {
        }

        public void OnEnter() => order.Add(name + ":enter");

        public void OnLeave() => order.Add(name + ":leave");

        public void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
        }

        public void OnDraw(Gui gui) => gui.Label(name + " drawn");
    }
}
