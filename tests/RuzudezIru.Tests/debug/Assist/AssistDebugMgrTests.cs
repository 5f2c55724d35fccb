/*
 * Covers when the debug manager creates the debugger console and the profiler overlay, and what
 * the overlay displays. Each host-based test boots a GameHost with chosen settings, then reaches
 * the tools through AssistDebugMgr.Instance, so the boot has to come before any use of the
 * manager. The tools are components on child objects of the manager's own scene object, which is
 * why the tests look for them both by child name and by property.
 */
using Engine.Platform;
using Engine.Profiling;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Debug.Assist;

public sealed class AssistDebugMgrTests
{
    /// <summary>
    /// Shifting left by 20 turns mebibytes into bytes, so the overlay text is expected to read
    /// 512M, 300M, 64M and 40M in this order.
    /// </summary>
    private static readonly MemoryStats memory = new(512L << 20, 300L << 20, 64L << 20, 40L << 20);

    private static SceneObject? Child(string name) => AssistDebugMgr.Instance!.SceneObject.FindChild(name);

    /// <summary>
    /// The console is created on the first request to enable it. Disabling before that makes
    /// nothing, and disabling afterwards keeps the component, so enabling again returns the same
    /// instance instead of a second one.
    /// </summary>
    [Fact]
    public void With_default_constants_the_start_up_makes_neither_tool_and_closing_the_console_makes_none()
    {
        using GameHost game = new GameHost().Boot();
        AssistDebugMgr assist = AssistDebugMgr.Instance!;

        Assert.Null(Child(AssistDebugMgr.CONSOLE_OBJECT));
        Assert.Null(Child(AssistDebugMgr.PROFILER_OBJECT));
        assist.EnabledDebuggerConsole(false);
        assist.EnabledAssistAppProfiler(false);
        Assert.Null(assist.DebuggerConsole);
        Assert.Null(assist.AssistAppProfiler);
        // Both ends are matched on one log entry, so the whole device report has to be written as
        // a single multi-line message.
        Assert.Contains(game.Log.Infos, l => l.StartsWith("[AssistDebugMgr]DeviceInfo\nCPU硬件:", StringComparison.Ordinal) && l.EndsWith("电池电量:-1\n电池状态:Unknown", StringComparison.Ordinal));

        assist.EnabledDebuggerConsole(true);
        DebuggerConsoleMB console = assist.DebuggerConsole!;
        Assert.Same(console.SceneObject, Child(AssistDebugMgr.CONSOLE_OBJECT));
        Assert.True(console.Enabled);
        assist.EnabledDebuggerConsole(false);
        assist.EnabledDebuggerConsole(true);
        Assert.Same(console, assist.DebuggerConsole);
        Assert.True(console.Enabled);
        Assert.Contains("[AssistDebugMgr]Init AssistConsole", game.Log.Infos);
    }

    [Fact]
    public void The_settings_switch_both_tools_on_at_start_up_and_the_console_shows_its_icon()
    {
        using GameHost game = new GameHost(settings: new AppSettings { DebuggerConsole = true, AppProfiler = true }).Boot();
        game.Test.Step(2);

        Assert.NotNull(Child(AssistDebugMgr.CONSOLE_OBJECT));
        Assert.NotNull(Child(AssistDebugMgr.PROFILER_OBJECT));
        Assert.True(game.Test.Host.DevGui.TryFind(DebuggerConsoleMB.ICON_TITLE, out _));
    }

    /// <summary>
    /// The release flag outranks both the start-up setting and an explicit request; the refusal
    /// leaves the property null and logs a warning instead of throwing.
    /// </summary>
    [Fact]
    public void A_release_build_makes_no_console_even_when_asked()
    {
        using GameHost game = new GameHost(appInfo: """{"IsRelease": true}""", settings: new AppSettings { DebuggerConsole = true }).Boot();

        AssistDebugMgr.Instance!.EnabledDebuggerConsole(true);

        Assert.Null(AssistDebugMgr.Instance.DebuggerConsole);
        Assert.Contains("[AssistDebugMgr]No AssistConsole in a release build", game.Log.Warnings);
    }

    [Fact]
    public void The_overlay_shows_frame_rate_and_memory_once_a_second_and_turns_red_after_an_error()
    {
        using GameHost game = new GameHost(settings: new AppSettings { AppProfiler = true }).Boot();
        game.Test.Host.MemoryProbe = new FixedProbe(memory);
        AssistAppProfilerMB overlay = AssistDebugMgr.Instance!.AssistAppProfiler!;
        // At 60 frames a second, 61 steps go just past one second, enough for the once-a-second
        // text to be refreshed from the fixed probe set after the boot.
        game.Test.Step(61);

        Assert.Equal("FPS:60 总内存512M-占用300M 堆内存64M-占用40M", overlay.Text);
        Assert.Equal(new Engine.Rendering.Color(0f, 1f, 0f, 1f), overlay.TextColor);
        EngineLog.Warning("only a warning");
        // A warning leaves the red channel at 0; the error below turns it to 1 by the next frame.
        Assert.Equal(0f, overlay.TextColor.R);
        EngineLog.Error("an error");
        game.Test.Step();
        Assert.Equal(1f, overlay.TextColor.R);
        Assert.True(game.Test.Host.DevGui.TryFind(overlay.Text, out Engine.DevGui.GuiWidget label));
        Assert.Equal(overlay.TextColor, label.Color);
        Assert.Equal(AssistAppProfilerMB.OFFSET_X, label.Rect.X);
        // The vertical offset is measured from the bottom edge of the screen, so the top of the
        // label is the height less the offset and one line of font size.
        Assert.Equal(game.Test.Host.Screen.Height - (AssistAppProfilerMB.OFFSET_Y + AssistAppProfilerMB.FontSize), label.Rect.Y);
    }

    /// <summary>
    /// 1 / 0.0125 gives 80. A smoothed time of 0 must be caught before the division and shown as 0,
    /// not as infinity.
    /// </summary>
    [Theory]
    [InlineData(0.0125f, "FPS:80")]
    [InlineData(0f, "FPS:0")]
    public void The_frame_rate_is_the_inverse_of_the_smoothed_frame_time_with_no_decimals(float smoothed, string start) =>
        Assert.StartsWith(start + " 总内存512M", AssistAppProfilerMB.Format(smoothed, memory));

    /// <summary>
    /// Returns the same figures on every read, which makes the overlay text predictable on any
    /// machine.
    /// </summary>
    private sealed class FixedProbe(MemoryStats stats) : IMemoryProbe
    {
        public MemoryStats Read() => stats;
    }
}
