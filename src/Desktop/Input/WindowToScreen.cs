using System.Numerics;

namespace Desktop.Input;

/// <summary>
/// Maps window pixels (origin top-left, y down) to virtual screen pixels (origin bottom-left, y up) through the
/// letterboxed viewport. Points in the bars map outside the screen; nothing is clamped.
/// </summary>
public static class WindowToScreen
{
    public static Vector2 Map(Vector2 window, int screenWidth, int screenHeight, int windowWidth, int windowHeight)
    {
        ViewportRect view = Letterbox.Fit(screenWidth, screenHeight, windowWidth, windowHeight);
        if (view.Width <= 0f || view.Height <= 0f)
            return new Vector2(-1f, -1f);
        float x = (window.X - view.X) * screenWidth / view.Width;
        float yDown = (window.Y - view.Y) * screenHeight / view.Height;
        return new Vector2(x, screenHeight - yDown);
    }
}
