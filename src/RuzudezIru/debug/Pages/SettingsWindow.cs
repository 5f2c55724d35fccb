/*
 * Edits the debugger console's window size and scale through a set of cached values. Initialize
 * loads them from the preferences and applies them to the console; OnUpdate copies the console's
 * current state back, which picks up changes made elsewhere, such as dragging. DrawSizes works
 * from the cache and writes each change to both the console and the cache, so the two agree before
 * the next pass. Without a console the size rows are left out and only the fixed buttons are
 * drawn.
 */
using Engine.DevGui;
using Engine.Rendering;
using Engine.Storage;

namespace OrvexCore;

/// <summary>
/// The console's layout page: width, height and scale of the full window, kept in the preferences. The size range
/// is the screen in GUI units (screen pixels over the scale) less 20; positions are never stored.
/// </summary>
public sealed class SettingsWindow : ScrollableDebuggerWindow
{
    public const float MIN_SIZE = 100f;
    public const float MIN_SCALE = 0.5f;
    public const float MAX_SCALE = 4f;
    public const float SCALE_STEP = 0.01f;
    public const string RESET_LAYOUT = "Reset Layout";

    private static readonly System.Collections.Immutable.ImmutableArray<(string Text, float Scale)> presets =
        [("0.5x", 0.5f), ("1.0x", 1f), ("1.5x", 1.5f), ("2.0x", 2f), ("2.5x", 2.5f), ("3.0x", 3f), ("3.5x", 3.5f), ("4.0x", 4f)];

    private DebuggerConsoleMB? console;
    /// <summary>
    /// Copies of the console's layout, refreshed by OnUpdate; the sliders start from these and not
    /// from the console itself.
    /// </summary>
    private float iconX, iconY, windowX, windowY, windowWidth, windowHeight, windowScale;

    public override void Initialize(params object[] args)
    {
        console = DebuggerFixedButtons.TakeConsole();
        if (console == null)
            return;
        iconX = DebuggerConsoleMB.DefaultIconRect.X;
        iconY = DebuggerConsoleMB.DefaultIconRect.Y;
        windowX = DebuggerConsoleMB.DefaultWindowRect.X;
        windowY = DebuggerConsoleMB.DefaultWindowRect.Y;
        windowWidth = Prefs.GetFloat(DebuggerConsoleMB.KEY_WIDTH, DebuggerConsoleMB.DefaultWindowRect.Width);
        windowHeight = Prefs.GetFloat(DebuggerConsoleMB.KEY_HEIGHT, DebuggerConsoleMB.DefaultWindowRect.Height);
        windowScale = Prefs.HasKey(DebuggerConsoleMB.KEY_WINDOW_SCALE)
            ? Prefs.GetFloat(DebuggerConsoleMB.KEY_WINDOW_SCALE, DebuggerConsoleMB.DEFAULT_WINDOW_SCALE)
            : DebuggerConsoleMB.DEFAULT_WINDOW_SCALE;
        console.WindowScale = windowScale;
        console.IconRect = new Rect(iconX, iconY, DebuggerConsoleMB.DefaultIconRect.Width, DebuggerConsoleMB.DefaultIconRect.Height);
        console.WindowRect = new Rect(windowX, windowY, windowWidth, windowHeight);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (console == null)
            return;
        iconX = console.IconRect.X;
        iconY = console.IconRect.Y;
        windowX = console.WindowRect.X;
        windowY = console.WindowRect.Y;
        windowWidth = console.WindowRect.Width;
        windowHeight = console.WindowRect.Height;
        windowScale = console.WindowScale;
    }

    /// <summary>The largest width or height for a screen side of <paramref name="screenPixels"/> at <paramref name="scale"/>.</summary>
    public static float MaxSize(float screenPixels, float scale) => Math.Max(MIN_SIZE, screenPixels / scale - 20f);

    protected override void OnDrawScrollableWindow(Gui gui)
    {
        gui.Label("<b>Window Settings</b>");
        gui.BeginVertical(boxed: true);
        gui.BeginHorizontal();
        gui.Label("Position:", 60f);
        gui.Label("Drag window caption to move position.");
        gui.EndHorizontal();
        if (console != null)
            DrawSizes(gui, console);
        gui.Space(15f);
        DebuggerFixedButtons.Draw(gui, console);
        gui.Space(2f);
        gui.EndVertical();
    }

    private void DrawSizes(Gui gui, DebuggerConsoleMB target)
    {
        ScreenInfo? screen = ScreenInfo.Current;
        // The scale divides the screen size in MaxSize, so a zero or negative one is replaced by
        // 1.
        float scale = target.WindowScale > 0f ? target.WindowScale : 1f;
        // A 1920 pixel wide screen at scale 2 allows 1920 / 2 - 20 = 940. With no screen the
        // result of -20 is raised to MIN_SIZE, so the maximum never drops below the minimum, which
        // Math.Clamp would reject with an exception.
        float width = Stepped(gui, "Width:", windowWidth, 1f, MIN_SIZE, MaxSize(screen?.Width ?? 0, scale));
        // Compared with the console's width, so the preference is written only on a change. That
        // includes a change forced by the range: a width of 1200 becomes 940 and is stored once
        // the scale lowers the maximum to 940.
        if (width != target.WindowRect.Width)
        {
            Prefs.SetFloat(DebuggerConsoleMB.KEY_WIDTH, width);
            target.WindowRect = target.WindowRect with { Width = width };
        }
        windowWidth = width;
        float height = Stepped(gui, "Height:", windowHeight, 1f, MIN_SIZE, MaxSize(screen?.Height ?? 0, scale));
        if (height != target.WindowRect.Height)
        {
            Prefs.SetFloat(DebuggerConsoleMB.KEY_HEIGHT, height);
            target.WindowRect = target.WindowRect with { Height = height };
        }
        windowHeight = height;
        float newScale = Stepped(gui, "Scale:", windowScale, SCALE_STEP, MIN_SCALE, MAX_SCALE);
        if (newScale != target.WindowScale)
            target.WindowScale = newScale;
        windowScale = newScale;
        gui.BeginHorizontal();
        foreach ((string text, float preset) in presets)
        {
            if (gui.Button(text, 0f, 60f))
            {
                target.WindowScale = preset;
                // The cache must follow the preset; otherwise a pass drawn before the next
                // OnUpdate would take the old scale from it and put that back on the console.
                windowScale = preset;
            }
        }
        gui.EndHorizontal();
        if (gui.Button(RESET_LAYOUT, 0f, 30f))
        {
            Prefs.DeleteKey(DebuggerConsoleMB.KEY_WIDTH);
            Prefs.DeleteKey(DebuggerConsoleMB.KEY_HEIGHT);
            Prefs.DeleteKey(DebuggerConsoleMB.KEY_WINDOW_SCALE);
            target.ResetLayout();
            // Reloads the cache from the reset console, so the next pass does not see the old size
            // as a change and store it again. The elapsed times are not used.
            OnUpdate(0f, 0f);
        }
    }

    /// <summary>A row of label, "-" (held: one step per pass), slider and "+"; the value kept within the range.</summary>
    private static float Stepped(Gui gui, string label, float value, float step, float min, float max)
    {
        gui.BeginHorizontal();
        gui.Label(label, 60f);
        if (gui.RepeatButton("-", 30f))
            value -= step;
        // Leaves room for the 30 wide "+" button and one gap, but keeps the slider at least 30
        // wide.
        float sliderWidth = Math.Max(30f, gui.AvailableWidth - 30f - GuiSkin.SPACING);
        value = gui.HorizontalSlider(value, min, max, sliderWidth);
        if (gui.RepeatButton("+", 30f))
            value += step;
        gui.EndHorizontal();
        // The buttons step without checking the range, so the limit is applied last: "+" at scale
        // 4 gives 4.01, returned as 4.
        return Math.Clamp(value, min, max);
    }
}
