/*
 * Feeds short scripts to InputScript and compares the pointer state it writes into one reused
 * InputFrame, frame by frame, or the error for a bad line.
 */
using System.Numerics;
using Desktop.Input;
using Engine.Input;

namespace Desktop.Tests.Input;

public sealed class InputScriptTests
{
    [Fact]
    public void Steps_replace_the_pointer_from_their_frame_on_and_the_edges_last_one_frame()
    {
        Assert.True(InputScript.TryParse("# drag\n2 press 10 20\n\n4 move 30 20\n6 release 40 20\n", out InputScript? script, out string error), error);
        // The frame starts with a pointer at 500 and the button held, to show that the script
        // overrides real input even before its first step.
        var input = new InputFrame { MousePosition = new Vector2(500f, 500f), LeftHeld = true };
        var seen = new List<string>();

        for (int frame = 0; frame < 8; frame++)
        {
            script!.Apply(frame, input);
            seen.Add(input.MousePosition.X + (input.LeftPressed ? "P" : "") + (input.LeftHeld ? "H" : "") + (input.LeftReleased ? "R" : ""));
        }

        // The press at frame 2 gives P once and H until the release at 6, which gives R once; the
        // position then stays at 40.
        Assert.Equal(["-1", "-1", "10PH", "10H", "30H", "30H", "40R", "40"], seen);
    }

    [Theory]
    [InlineData("5 tap 1 2", "line 1")]
    [InlineData("5 press 1", "line 1")]
    [InlineData("5 press 1 2\n3 move 1 2", "goes back in time")]
    [InlineData("x press 1 2", "line 1")]
    public void A_bad_line_is_named(string text, string expected)
    {
        Assert.False(InputScript.TryParse(text, out _, out string error));
        Assert.Contains(expected, error);
    }
}
