namespace Desktop;

/// <summary>
/// The size the window opens at: the virtual screen's aspect, as large as fits the usable part of the monitor, and
/// at most half the virtual screen on each side, so the virtual screen never draws into a window larger than half
/// its own size by default.
/// </summary>
public static class WindowFit
{
    /// <summary>Height kept free for the window's title bar, which the library's size does not include.</summary>
    public const int TITLE_BAR_ALLOWANCE = 40;

    /// <summary>Largest share of the virtual screen a window opens at.</summary>
    public const float MAX_SCALE = 0.5f;

    /// <summary>
    /// The window for a <paramref name="screenWidth"/> x <paramref name="screenHeight"/> virtual screen in a usable
    /// area of <paramref name="areaWidth"/> x <paramref name="areaHeight"/> pixels (title bar included): whole
    /// pixels, rounded down so it always fits, at least 1 x 1.
    /// </summary>
    public static (int Width, int Height) Size(int screenWidth, int screenHeight, int areaWidth, int areaHeight)
    {
        double usableHeight = Math.Max(1, areaHeight - TITLE_BAR_ALLOWANCE);
        double scale = Math.Min(MAX_SCALE, Math.Min(Math.Max(1, areaWidth) / (double)screenWidth, usableHeight / screenHeight));
        // a side the scale fills exactly must not lose a pixel to rounding
        return (Math.Max(1, (int)(screenWidth * scale + 1e-6)), Math.Max(1, (int)(screenHeight * scale + 1e-6)));
    }
}
