namespace OrvexCore;

/// <summary>
/// The host's view of the rendered frame. The headless engine draws no pixels, so it has none; the desktop window
/// sets one when it opens.
/// </summary>
public interface IScreenCapture
{
    /// <summary>Saves the whole screen as a PNG file named <paramref name="fileName"/> in a folder the host chooses.</summary>
    void CaptureToFile(string fileName);

    /// <summary>
    /// The pixels of the rectangle (<paramref name="x"/>, <paramref name="y"/>, <paramref name="width"/>,
    /// <paramref name="height"/>) of the screen in pixels, origin bottom-left as the engine's screen points, 3 bytes
    /// (R, G, B) each, rows from the top; parts outside the screen are black. Null when the frame cannot be read.
    /// </summary>
    byte[]? ReadRgb24(int x, int y, int width, int height);
}
