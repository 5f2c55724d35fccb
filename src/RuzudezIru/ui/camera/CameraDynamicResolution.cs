using System.Globalization;
using Engine.DevGui;
using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// Developer overlay for dynamic resolution: the render scale, the scaled resolution and the GPU and CPU frame times,
/// with a lowering and a raising button that step both buffer scales, drawn at the screen's top-left: each GUI pass
/// runs <see cref="OnGuiPass"/> with the buttons pressed in it and shows the label it returns.
/// </summary>
public sealed class CameraDynamicResolution : GuiComponent
{
    public const string LOWER_BUTTON = "<size=100>--</size>";
    public const string RAISE_BUTTON = "<size=100>++</size>";
    public const string LABEL_FORMAT = "<size=100>{0}</size>";
    public const string SKIP_FORMAT = "Skipping frame {0}, didn't get enough frame timings.";

    private const int needed_timings = 2;
    private const int first_measured_frame = 3;

    public string overlayText = "";
    public FrameTimingRecord[] frameTimings = new FrameTimingRecord[3];
    public float maxResolutionWidthScale = 1f;
    public float maxResolutionHeightScale = 1f;
    public float minResolutionWidthScale = 0.1f;
    public float minResolutionHeightScale = 0.1f;
    public float scaleWidthIncrement = 0.1f;
    public float scaleHeightIncrement = 0.1f;
    public float widthScale = 1f;
    public float heightScale = 1f;
    public uint frameCount;
    public double gpuFrameTime;
    public double cpuFrameTime;

    /// <summary>Fills the array with the newest timings, newest first, and returns how many; unset, nothing is measured.</summary>
    public static Func<FrameTimingRecord[], int, int>? TimingSource { get; set; }

    static CameraDynamicResolution() => ProcessState.Register(typeof(CameraDynamicResolution), static () => TimingSource = null);

    protected override void OnStarted() => overlayText = ScaleAndResolution();

    protected override void OnFrame()
    {
        frameCount++;
        if (frameCount >= first_measured_frame)
            Measure();
        overlayText = ScaleAndResolution() + string.Create(CultureInfo.InvariantCulture,
            $"ScaleFactor: {WidthFactor:F3}x{HeightFactor:F3}\nGPU: {gpuFrameTime:F3} CPU: {cpuFrameTime:F3}");
    }

    protected override void OnGui(Gui gui)
    {
        bool lower = gui.Button(LOWER_BUTTON);
        bool raise = gui.Button(RAISE_BUTTON);
        gui.Label(OnGuiPass(lower, raise));
    }

    /// <summary>Applies the presses of one GUI pass (scales kept within their bounds) and returns the label text.</summary>
    public string OnGuiPass(bool lowerPressed, bool raisePressed)
    {
        float w = widthScale;
        float h = heightScale;
        if (lowerPressed)
        {
            widthScale = Math.Max(minResolutionWidthScale, widthScale - scaleWidthIncrement);
            heightScale = Math.Max(minResolutionHeightScale, heightScale - scaleHeightIncrement);
        }
        if (raisePressed)
        {
            widthScale = Math.Min(maxResolutionWidthScale, widthScale + scaleWidthIncrement);
            heightScale = Math.Min(maxResolutionHeightScale, heightScale + scaleHeightIncrement);
        }
        if (w != widthScale || h != heightScale)
            ModifiedResolution(widthScale, heightScale);
        return string.Format(CultureInfo.InvariantCulture, LABEL_FORMAT, overlayText);
    }

    public static void ModifiedResolution(float widthScale, float heightScale) =>
        ScreenInfo.Current?.ResizeBuffers(widthScale, heightScale);

    private static float WidthFactor => ScreenInfo.Current?.WidthScaleFactor ?? 1f;

    private static float HeightFactor => ScreenInfo.Current?.HeightScaleFactor ?? 1f;

    private void Measure()
    {
        if (TimingSource == null)
            return;
        int count = TimingSource(frameTimings, needed_timings);
        if (count < needed_timings)
        {
            LogUtil.Log(string.Format(CultureInfo.InvariantCulture, SKIP_FORMAT, frameCount));
            return;
        }
        gpuFrameTime = frameTimings[0].gpuFrameTime;
        cpuFrameTime = frameTimings[0].cpuFrameTime;
    }

    // the scales, then the screen resolution scaled by the buffer factors, rounded up
    private string ScaleAndResolution()
    {
        ScreenInfo? screen = ScreenInfo.Current;
        int w = screen == null ? 0 : (int)Math.Ceiling(screen.Width * screen.WidthScaleFactor);
        int h = screen == null ? 0 : (int)Math.Ceiling(screen.Height * screen.HeightScaleFactor);
        return string.Create(CultureInfo.InvariantCulture, $"Scale: {widthScale:F3}x{heightScale:F3}\nResolution: {w}x{h}\n");
    }
}
