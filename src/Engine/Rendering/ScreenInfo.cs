using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>
/// The device screen as the game sees it: the render size in pixels (y-up from the bottom-left), the full-screen
/// flag and the pixel density. Starts at the host's virtual screen; <see cref="SetResolution"/> changes the render
/// size, which the cameras and the draw list use from the next frame on.
/// </summary>
public sealed class ScreenInfo
{
    public const float DEFAULT_DPI = 420f;

    public ScreenInfo(int width, int height)
    {
        NativeWidth = Math.Max(1, width);
        NativeHeight = Math.Max(1, height);
        Width = NativeWidth;
        Height = NativeHeight;
    }

    /// <summary>The running host's screen; null without a host.</summary>
    public static ScreenInfo? Current => EngineHost.Current?.Screen;

    /// <summary>The device's own size in pixels; does not change.</summary>
    public int NativeWidth { get; }

    public int NativeHeight { get; }

    /// <summary>Render size in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool FullScreen { get; private set; } = true;

    /// <summary>Dots per inch of the device.</summary>
    public float Dpi { get; set; } = DEFAULT_DPI;

    /// <summary>The part of the screen free of notches and bars: the whole screen here.</summary>
    public Rect SafeArea => new(0f, 0f, Width, Height);

    /// <summary>
    /// Dynamic-resolution scale of the render buffers, each 0.1..1 (1: full size); set by <see cref="ResizeBuffers"/>.
    /// Recorded for the game's overlays; the desktop draws at full size.
    /// </summary>
    public float WidthScaleFactor { get; private set; } = 1f;

    public float HeightScaleFactor { get; private set; } = 1f;

    /// <summary>Scales are clamped to 0.1..1.</summary>
    public void ResizeBuffers(float widthScale, float heightScale)
    {
        WidthScaleFactor = Math.Clamp(float.IsNaN(widthScale) ? 1f : widthScale, 0.1f, 1f);
        HeightScaleFactor = Math.Clamp(float.IsNaN(heightScale) ? 1f : heightScale, 0.1f, 1f);
    }

    /// <summary>Sides below 1 are raised to 1.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        FullScreen = fullScreen;
    }
}
