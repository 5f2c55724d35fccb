/*
 * Drives the GM page of the debugger console by clicks and typed text, and checks what its
 * commands receive and what it then shows. The constructor registers five commands under the game
 * class and opens GM/Game, so each test starts with that page drawn. Echo is the only command with
 * an effect: it records its first argument in received and returns answer, a field the tests
 * change between clicks.
 */
using Engine.DevGui;
using OrvexCore;

namespace RuzudezIru.Tests.Debug.GM;

public sealed class GMCommandWindowTests : IDisposable
{
    private readonly List<string> received = new();
    private readonly ConsoleHost host;
    /// <summary>
    /// Read when Echo runs rather than when it is registered, so a test can change the result of
    /// the next click.
    /// </summary>
    private object? answer = "first answer";

    public GMCommandWindowTests()
    {
        // The hook runs after the process state is reset, so the module outlives the reset, and
        // before the console is added, so the commands exist when the first frame registers the
        // pages.
        host = new ConsoleHost(beforeConsole: () =>
        {
            GMMgr.Instance.Module = new GMCommandModule([
                new GMCommandType(GMMgr.GAME_CLASS, [
                    GMMgrTests.Command("Echo", "echoes its words", "echo", 0, args =>
                    {
                        received.Add(args[0]);
                        return answer;
                    }),
                    GMMgrTests.Command("B", "", "b", 1, _ => null),
                    GMMgrTests.Command("C", "", "c", 1, _ => null),
                    GMMgrTests.Command("D", "", "d", 1, _ => null),
                    GMMgrTests.Command("E", "", "e", 1, _ => null),
                ]),
            ]);
            GMMgr.Instance.RegisterCommands();
        });
        host.Open("GM/Game");
    }

    public void Dispose() => host.Dispose();

    private GMCommandWindow Page => (GMCommandWindow)host.Console.GetDebuggerWindow("GM/Game")!;

    [Fact]
    public void A_button_runs_its_command_with_the_three_fields_and_shows_name_key_remark_and_result()
    {
        // Fills only the first of the three fields; the two left empty add nothing, so Echo gets
        // exactly "5".
        host.Type(0, "5");

        host.Test.ClickGui("Echo");
        host.Test.Step();

        Assert.Equal(["5"], received);
        Assert.True(host.Shows("【操作台: 当前命令: Echo - echo】"));
        Assert.Equal("first answer", Page.Result);
        Assert.Equal("echoes its words", Page.Remark);
        Assert.True(host.Shows("first answer"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("   ")]
    public void A_command_that_returns_nothing_or_blanks_keeps_the_previous_result(string? blank)
    {
        host.Test.ClickGui("Echo");
        answer = blank;
        host.Test.ClickGui("Echo");

        Assert.Equal("first answer", Page.Result);
    }

    [Fact]
    public void Five_commands_make_a_row_of_four_and_a_row_of_one()
    {
        // Buttons of one row share the same Y, so the five positions tell the rows apart: four
        // equal the first, and the fifth lies lower.
        float[] rows = new[] { "Echo", "B", "C", "D", "E" }.Select(t => host.Find(t).Rect.Y).ToArray();

        Assert.Equal(2, Page.RowCount);
        Assert.Equal(4, rows.Count(y => y == rows[0]));
        Assert.True(rows[4] > rows[0]);
    }

    [Fact]
    public void A_page_without_commands_shows_only_its_fixed_buttons()
    {
        host.Open("GM/Frame");

        Assert.True(host.Shows(DebuggerFixedButtons.OPEN_REPORTER));
        Assert.DoesNotContain(host.Widgets, w => w.Kind == GuiWidgetKind.Button && w.Text == "Echo");
    }
}
