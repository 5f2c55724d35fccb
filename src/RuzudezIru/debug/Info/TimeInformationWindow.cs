/*
 * Draws the debugger page about the engine's clock. Nearly all rows read FrameClock directly, the
 * two maximum deltas come from an EngineClock constant, and the rendered frame count comes from
 * the host. Several labels share one source, so equal figures in different rows are expected here.
 */
using Engine.DevGui;
using Engine.Hosting;
using Engine.Timing;

namespace OrvexCore;

public sealed class TimeInformationWindow : InformationWindow
{
    protected override string Title => "<b>Time Information</b>";

    /// <summary>"scale [Pause]" at 0 or less, "[Slower]" below 1, "[Faster]" above, "[Normal]" at 1.</summary>
    public static string TimeScaleText(float scale) =>
        TextFormatter.Format("{0} [{1}]", scale, scale <= 0f ? "Pause" : scale < 1f ? "Slower" : scale > 1f ? "Faster" : "Normal");

    protected override void DrawRows(Gui gui)
    {
        EngineHost? host = EngineHost.Current;
        float delta = FrameClock.DeltaTime;
        // The word follows the scale: 0 gives "0 [Pause]", 1 gives "1 [Normal]" and 2 gives "2
        // [Faster]".
        DrawItem(gui, "Time Scale", TimeScaleText(FrameClock.TimeScale));
        DrawItem(gui, "Realtime Since Startup", Text(FrameClock.RealTimeSinceStartup));
        // This row, "Time" and "Fixed Time" all show FrameClock.Time, so the first does not
        // restart at a scene change by itself.
        DrawItem(gui, "Time Since Level Load", Text(FrameClock.Time));
        DrawItem(gui, "Time", Text(FrameClock.Time));
        DrawItem(gui, "Fixed Time", Text(FrameClock.Time));
        DrawItem(gui, "Unscaled Time", Text(FrameClock.UnscaledTime));
        DrawItem(gui, "Fixed Unscaled Time", Text(FrameClock.UnscaledTime));
        DrawItem(gui, "Delta Time", Text(delta));
        DrawItem(gui, "Fixed Delta Time", Text(FrameClock.FixedDeltaTime));
        DrawItem(gui, "Unscaled Delta Time", Text(FrameClock.UnscaledDeltaTime));
        // Takes the same FixedDeltaTime as the "Fixed Delta Time" row, with no division by the
        // time scale.
        DrawItem(gui, "Fixed Unscaled Delta Time", Text(FrameClock.FixedDeltaTime));
        DrawItem(gui, "Smooth Delta Time", Text(FrameClock.SmoothDeltaTime));
        DrawItem(gui, "Maximum Delta Time", Text(EngineClock.MAX_DELTA));
        DrawItem(gui, "Maximum Particle Delta Time", Text(EngineClock.MAX_DELTA));
        DrawItem(gui, "Frame Count", Text(FrameClock.FrameCount));
        // Counted by the host's renderer, apart from FrameClock's own frame count above; 0 when
        // there is no host.
        DrawItem(gui, "Rendered Frame Count", Text(host?.Rendering.FrameCount ?? 0));
        DrawItem(gui, "Capture Framerate", Text(0));
        DrawItem(gui, "Capture Delta Time", Text(0f));
        DrawItem(gui, "In Fixed Time Step", Text(false));
    }
}
