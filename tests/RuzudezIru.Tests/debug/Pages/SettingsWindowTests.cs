/*
 * Checks how the debugger console loads, clamps, stores and resets its window layout, and how its
 * settings page changes it. Stored values are written to Prefs in the beforeConsole hook, because
 * the console reads them when it starts. The tests then open Other/Settings, click its buttons and
 * compare the console's rectangle and scale with the stored keys. The last test boots a whole
 * game, since the reporter buttons act on the launcher's log viewer.
 */
using Engine.Rendering;
using Engine.Scene;
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Debug.Pages;

public sealed class SettingsWindowTests
{
    /// <summary>
    /// The limit is the screen width divided by the scale, less 20: 1280 / 1 - 20 = 1260 and 1280 /
    /// 2 - 20 = 620.
    /// </summary>
    [Theory]
    [InlineData(1f, 1260f)]
    [InlineData(2f, 620f)]
    public void A_stored_width_past_the_screen_is_used_at_start_and_clamped_and_stored_at_the_first_pass(float scale, float clamped)
    {
        using var host = new ConsoleHost(screenWidth: 1280, screenHeight: 2340, beforeConsole: () =>
        {
            Prefs.SetFloat(DebuggerConsoleMB.KEY_WIDTH, 2000f);
            Prefs.SetFloat(DebuggerConsoleMB.KEY_WINDOW_SCALE, scale);
        });
        // One frame has already run, but the settings page has not been drawn yet, so the
        // oversized width still stands.
        Assert.Equal(2000f, host.Console.WindowRect.Width);
        Assert.Equal(scale, host.Console.WindowScale);

        host.Open("Other/Settings");

        Assert.Equal(clamped, host.Console.WindowRect.Width);
        Assert.Equal(clamped, Prefs.GetFloat(DebuggerConsoleMB.KEY_WIDTH));
    }

    [Fact]
    public void Without_stored_keys_the_defaults_apply_and_the_scale_key_is_written()
    {
        using var host = new ConsoleHost();

        Assert.Equal(DebuggerConsoleMB.DefaultWindowRect, host.Console.WindowRect);
        Assert.Equal(DebuggerConsoleMB.DefaultIconRect, host.Console.IconRect);
        Assert.Equal(2f, Prefs.GetFloat(DebuggerConsoleMB.KEY_WINDOW_SCALE));
        // Starting stores the scale but not the width, so a missing width key still means that the
        // default applies.
        Assert.False(Prefs.HasKey(DebuggerConsoleMB.KEY_WIDTH));
    }

    [Fact]
    public void Reset_layout_removes_the_size_keys_and_sets_the_scale_back_to_two()
    {
        using var host = new ConsoleHost(beforeConsole: () =>
        {
            Prefs.SetFloat(DebuggerConsoleMB.KEY_WIDTH, 400f);
            Prefs.SetFloat(DebuggerConsoleMB.KEY_HEIGHT, 500f);
            Prefs.SetFloat(DebuggerConsoleMB.KEY_WINDOW_SCALE, 1.5f);
        });
        host.Open("Other/Settings");

        host.Test.ClickGui(SettingsWindow.RESET_LAYOUT);

        // The size keys are deleted while the scale key is written with its default of 2, so the
        // stored state matches that of a first start.
        Assert.False(Prefs.HasKey(DebuggerConsoleMB.KEY_WIDTH));
        Assert.False(Prefs.HasKey(DebuggerConsoleMB.KEY_HEIGHT));
        Assert.Equal(2f, Prefs.GetFloat(DebuggerConsoleMB.KEY_WINDOW_SCALE));
        Assert.Equal(DebuggerConsoleMB.DefaultWindowRect, host.Console.WindowRect);
    }

    [Fact]
    public void A_preset_sets_and_stores_the_scale_and_the_minus_button_steps_the_width_while_held()
    {
        using var host = new ConsoleHost();
        host.Open("Other/Settings");
        Rect before = host.Console.WindowRect;

        host.Test.ClickGui("1.0x");
        host.Test.Step(2);
        // Looked up only after the preset has been drawn, because a new scale moves the buttons on
        // screen. The first "-" belongs to the width.
        Engine.DevGui.GuiWidget minus = host.Widgets.First(w => w.Text == "-");
        host.Test.PointerDown(minus.InputPoint(host.Test.Host.Screen.Height));
        // The button acts on each frame it is held, one unit at a time, so three frames take 3 off
        // the width. The frame after the release takes off nothing more.
        host.Test.Step(3);
        host.Test.PointerUp(minus.InputPoint(host.Test.Host.Screen.Height));
        host.Test.Step();

        Assert.Equal(1f, Prefs.GetFloat(DebuggerConsoleMB.KEY_WINDOW_SCALE));
        Assert.Equal(before.Width - 3f, host.Console.WindowRect.Width);
        Assert.Equal(before.Width - 3f, Prefs.GetFloat(DebuggerConsoleMB.KEY_WIDTH));
    }

    [Fact]
    public void The_reporter_buttons_show_and_hide_the_launchers_log_viewer()
    {
        using Core.GameHost game = new Core.GameHost().Boot();
        AssistDebugMgr.Instance!.EnabledDebuggerConsole(true);
        // Lets a frame pass after enabling, so the console has its pages registered before one is
        // selected.
        game.Test.Step();
        DebuggerConsoleMB console = AssistDebugMgr.Instance.DebuggerConsole!;
        console.ShowFullWindow = true;
        console.SelectDebuggerWindow("Other/Settings");
        game.Test.Step(2);
        LogViewer viewer = EngineLauncher.Instance!.reporter!;

        game.Test.ClickGui(DebuggerFixedButtons.OPEN_REPORTER);
        Assert.True(viewer.IsActive);
        game.Test.ClickGui(DebuggerFixedButtons.HIDE_REPORTER);
        Assert.False(viewer.IsActive);
    }
}
