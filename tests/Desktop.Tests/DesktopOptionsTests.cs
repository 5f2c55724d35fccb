/*
 * Fixes the command line contract of DesktopOptions with tables of arguments: the values a valid
 * line yields and the message a bad one gives. Each parsing test hands one argument array to
 * TryParse and reads back either the options or the error, so no window or process is started and
 * no state passes between tests. Options that are left out are expected as null or false, which
 * makes each row also a check that the options it does give leave the others under test alone.
 */
namespace Desktop.Tests;

public class DesktopOptionsTests
{
    /// <summary>
    /// The screen rows sit on the accepted limits: 1 and 4096 pass here, while 0 and 4097 are
    /// refused further down. The separator may be a capital X, and a square such as 720x720 passes
    /// because only a width greater than the height counts as landscape.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, null, null, null, false)]
    [InlineData(new[] { "--frames", "30" }, 30, null, null, null, false)]
    [InlineData(new[] { "--screenshot", "out/shot.png" }, null, "out/shot.png", null, null, false)]
    [InlineData(new[] { "--screen", "360x640" }, null, null, 360, 640, false)]
    [InlineData(new[] { "--screen", "1X4096" }, null, null, 1, 4096, false)]
    [InlineData(new[] { "--screen", "720x720" }, null, null, 720, 720, false)]
    [InlineData(new[] { "--help" }, null, null, null, null, true)]
    [InlineData(new[] { "--frames", "1", "--screen", "1080x2340", "--screenshot", "a b.png" }, 1, "a b.png", 1080, 2340, false)]
    public void Valid_command_lines_give_their_values(
        string[] args, int? frames, string? screenshot, int? width, int? height, bool help)
    {
        // The parser's error doubles as the assertion message, so a row that is refused
        // unexpectedly shows the parser's reason.
        Assert.True(DesktopOptions.TryParse(args, out DesktopOptions options, out string error), error);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(screenshot, options.ScreenshotPath);
        Assert.Equal(width, options.ScreenWidth);
        Assert.Equal(height, options.ScreenHeight);
        Assert.Equal(help, options.ShowHelp);
    }

    /// <summary>
    /// Rows with two expected values leave fixedStep and stats at their default of false, so they
    /// also check that those flags stay off. A flag placed before another option shows that it
    /// takes no value: if --fixed-step consumed --frames, the 5 after it would be left over as an
    /// unknown option and parsing would fail.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--render-check" }, true, false)]
    [InlineData(new[] { "--frames", "5", "--render-check", "--screen", "540x960" }, true, false)]
    [InlineData(new[] { "--frames", "5" }, false, false)]
    [InlineData(new[] { "--ui-check" }, false, true)]
    [InlineData(new[] { "--ui-check", "--frames", "5", "--screenshot", "ui.png" }, false, true)]
    [InlineData(new[] { "--fixed-step", "--frames", "5" }, false, false, true)]
    [InlineData(new[] { "--frames", "5", "--fixed-step", "--render-check" }, true, false, true)]
    [InlineData(new[] { "--stats", "--frames", "5" }, false, false, false, true)]
    public void The_checks_the_fixed_step_and_stats_are_flags_without_a_value(string[] args, bool renderCheck, bool uiCheck,
        bool fixedStep = false, bool stats = false)
    {
        Assert.True(DesktopOptions.TryParse(args, out DesktopOptions options, out string error), error);
        Assert.Equal(renderCheck, options.RenderCheck);
        Assert.Equal(uiCheck, options.UiCheck);
        Assert.Equal(fixedStep, options.FixedStep);
        Assert.Equal(stats, options.Stats);
    }

    /// <summary>
    /// Null means the option was not given. An empty text is a value of its own here and must come
    /// back as empty, unlike --screenshot and --server, which refuse one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "5" }, null)]
    [InlineData(new[] { "--clipboard-check", "a b ✓" }, "a b ✓")]
    [InlineData(new[] { "--clipboard-check", "" }, "")]
    public void The_clipboard_check_takes_its_text(string[] args, string? text)
    {
        Assert.True(DesktopOptions.TryParse(args, out DesktopOptions options, out string error), error);
        Assert.Equal(text, options.ClipboardCheckText);
    }

    /// <summary>
    /// The text must come back exactly as typed, with its trailing slash or the space after the
    /// comma, because ServerUrls holds the whole list as one string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "5" }, null)]
    [InlineData(new[] { "--server", "wss://127.0.0.1:3010" }, "wss://127.0.0.1:3010")]
    [InlineData(new[] { "--server", "ws://localhost:3010/" }, "ws://localhost:3010/")]
    [InlineData(new[] { "--server", "wss://a.example, wss://b.example:443" }, "wss://a.example, wss://b.example:443")]
    public void The_server_option_sets_the_servers_of_the_run(string[] args, string? servers)
    {
        Assert.True(DesktopOptions.TryParse(args, out DesktopOptions options, out string error), error);
        Assert.Equal(servers, options.ServerUrls);
    }

    /// <summary>
    /// Each expected text is only a fragment of the message. Where it is in quotes it is the whole
    /// refused value, so a stray leading space, as in ' 360x640', stays visible to the user. A
    /// missing value and an unusable one are separate faults: --screenshot at the end of the line
    /// needs a value, but followed by --frames it needs a file name, so an option is not accepted
    /// as the name of the picture.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--render-check", "--render-check" }, "more than once")]
    [InlineData(new[] { "--server" }, "--server needs a value")]
    [InlineData(new[] { "--server", "" }, "--server needs ws:// or wss://")]
    [InlineData(new[] { "--server", "https://host" }, "'https://host'")]
    [InlineData(new[] { "--server", "host:3010" }, "'host:3010'")]
    [InlineData(new[] { "--server", "wss://host/qv2-test/websocket/" }, "'wss://host/qv2-test/websocket/'")]
    [InlineData(new[] { "--server", "wss://user@host" }, "'wss://user@host'")]
    [InlineData(new[] { "--server", "wss://a,,wss://b" }, "'wss://a,,wss://b'")]
    [InlineData(new[] { "--fixed-step", "--fixed-step" }, "more than once")]
    [InlineData(new[] { "--ui-check", "--render-check" }, "give one")]
    [InlineData(new[] { "--fps", "30" }, "unknown option '--fps'")]
    [InlineData(new[] { "30" }, "unknown option '30'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "'0'")]
    [InlineData(new[] { "--frames", "-3" }, "'-3'")]
    [InlineData(new[] { "--frames", "2.5" }, "'2.5'")]
    [InlineData(new[] { "--frames", "99999999999" }, "'99999999999'")]
    [InlineData(new[] { "--frames", "3", "--frames", "4" }, "more than once")]
    [InlineData(new[] { "--screenshot" }, "--screenshot needs a value")]
    [InlineData(new[] { "--clipboard-check" }, "--clipboard-check needs a value")]
    [InlineData(new[] { "--screenshot", "" }, "--screenshot needs a file name")]
    [InlineData(new[] { "--screenshot", "--frames", "3" }, "--screenshot needs a file name")]
    [InlineData(new[] { "--input-script", "--frames" }, "--input-script needs a file name")]
    [InlineData(new[] { "--screen", "360" }, "'360'")]
    [InlineData(new[] { "--screen", "x640" }, "'x640'")]
    [InlineData(new[] { "--screen", "360x" }, "'360x'")]
    [InlineData(new[] { "--screen", "0x640" }, "'0x640'")]
    [InlineData(new[] { "--screen", "360x4097" }, "'360x4097'")]
    [InlineData(new[] { "--screen", " 360x640" }, "' 360x640'")]
    [InlineData(new[] { "--screen", "360x640x2" }, "'360x640x2'")]
    [InlineData(new[] { "--screen", "1920x1080" }, "--screen 1920x1080 is landscape")]
    [InlineData(new[] { "--screen", "721x720" }, "--screen 721x720 is landscape")]
    public void Bad_command_lines_fail_with_one_line_naming_the_fault(string[] args, string expected)
    {
        Assert.False(DesktopOptions.TryParse(args, out _, out string error));
        Assert.Contains(expected, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void Help_names_every_option()
    {
        // The placeholders belong to the searched text, so renaming N, FILE, WxH or URL in the
        // help breaks this test just as dropping an option does.
        foreach (string option in new[] { "--frames N", "--screenshot FILE", "--screen WxH", "--render-check", "--ui-check", "--fixed-step", "--stats", "--server URL", "--help" })
            Assert.Contains(option, DesktopOptions.HELP_TEXT, StringComparison.Ordinal);
    }
}
