namespace Desktop;

/// <summary>Fits the virtual screen into the window, keeping its aspect ratio and centring it.</summary>
public static class Letterbox
{
    /// <summary>
    /// The largest rectangle of the screen's aspect that fits in the window, centred; empty when either size is
    /// not positive (a minimised window reports 0x0).
    /// </summary>
    public static ViewportRect Fit(int screenWidth, int screenHeight, int windowWidth, int windowHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || windowWidth <= 0 || windowHeight <= 0)
            return default;
        float scale = Math.Min((float)windowWidth / screenWidth, (float)windowHeight / screenHeight);
        float width = screenWidth * scale;
        float height = screenHeight * scale;
        return new ViewportRect((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height);
    }
}
