using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Saves the screen as "Screenshot.png", through the host's own capture or by reading a design-sized rectangle of
/// the rendered frame, each at the end of the frame it was asked in. A development tool: nothing in the game calls it.
/// </summary>
public sealed class ScreenshotMgr : BaseMonoMgr<ScreenshotMgr>
{
    public const string FILE_NAME = "Screenshot.png";

    private readonly int x = 0;
    private readonly int y = 0;
    private readonly int width = (int)ScreenMetrics.DesignWidth;
    private readonly int height = (int)ScreenMetrics.DesignHeight;

    /// <summary>The host's frame access; none on the headless engine.</summary>
    public static IScreenCapture? ScreenCapture { get; set; }

    static ScreenshotMgr() => ProcessState.Register(typeof(ScreenshotMgr), static () => ScreenCapture = null);

    /// <summary>The custom capture's file: the app's data folder + "Screenshot.png".</summary>
    public static string CustomCapturePath => Path.Combine(PathConst.Base, FILE_NAME);

    public void CaptureScreenshot() => StartRoutine(EngineCapture());

    public void CustomCaptureScreenshot() => StartRoutine(CustomCapture());

    private static IEnumerator EngineCapture()
    {
        yield return Wait.EndOfFrame;
        IScreenCapture? capture = Require();
        capture?.CaptureToFile(FILE_NAME);
    }

    private IEnumerator CustomCapture()
    {
        yield return Wait.EndOfFrame;
        byte[]? pixels = Require()?.ReadRgb24(x, y, width, height);
        if (pixels == null)
            yield break;
        string path = CustomCapturePath;
        try
        {
            File.WriteAllBytes(path, PngEncoder.EncodeRgb24(pixels, width, height));
            LogUtil.Log("[ScreenshotMgr]Saved " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LogUtil.LogError("[ScreenshotMgr]Save Failed: " + path + " " + e.Message);
        }
    }

    private static IScreenCapture? Require()
    {
        if (ScreenCapture == null)
            LogUtil.LogWarning("[ScreenshotMgr]No Screen Capture On This Host");
        return ScreenCapture;
    }
}
