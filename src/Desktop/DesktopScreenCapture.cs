using OrvexCore;

namespace Desktop;

/// <summary>
/// The framework's screen capture over the window's virtual screen. Both operations read the last frame drawn
/// into the window (asked at the end of an engine frame, that is the frame before it; nothing before the first).
/// </summary>
public sealed class DesktopScreenCapture : IScreenCapture
{
    private const int bytes_per_pixel = 3;

    private readonly VirtualScreen screen;
    private readonly string folder;

    /// <param name="folder">Where <see cref="CaptureToFile"/> writes: the app's data folder.</param>
    internal DesktopScreenCapture(VirtualScreen screen, string folder)
    {
        this.screen = screen;
        this.folder = folder;
    }

    /// <summary>The whole virtual screen as a PNG in the data folder; a failure is logged, not thrown.</summary>
    public void CaptureToFile(string fileName)
    {
        string path = Path.Combine(folder, fileName);
        if (!screen.HasFrame)
        {
            LogUtil.LogError("[DesktopScreenCapture]No Frame Drawn Yet: " + path);
            return;
        }
        try
        {
            VirtualScreen.WritePng(path, screen.CapturePng());
            LogUtil.Log("[DesktopScreenCapture]Saved " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError("[DesktopScreenCapture]Save Failed: " + path + " " + e.Message);
        }
    }

    /// <summary>
    /// The rectangle in virtual screen pixels with its origin at the bottom-left (the engine's screen points),
    /// returned rows from the top; parts outside the screen are black. Null before the first frame or when the GPU
    /// gives nothing back.
    /// </summary>
    public byte[]? ReadRgb24(int x, int y, int width, int height)
    {
        if (!screen.HasFrame || width <= 0 || height <= 0)
            return null;
        byte[] frame;
        try
        {
            frame = screen.ReadRgb24();
        }
        catch (IOException e)
        {
            LogUtil.LogError("[DesktopScreenCapture]Read Failed: " + e.Message);
            return null;
        }
        return Crop(frame, screen.Width, screen.Height, x, y, width, height);
    }

    /// <summary>The rectangle (origin bottom-left) of a frame stored rows from the top, itself rows from the top.</summary>
    public static byte[] Crop(byte[] frame, int frameWidth, int frameHeight, int x, int y, int width, int height)
    {
        byte[] rgb = new byte[width * height * bytes_per_pixel];
        int left = Math.Max(x, 0);
        int right = Math.Min(x + width, frameWidth);
        if (right <= left)
            return rgb;
        for (int row = 0; row < height; row++)
        {
            // the rectangle's top row is the screen row y + height - 1 counted from the bottom
            int frameRow = frameHeight - 1 - (y + height - 1 - row);
            if (frameRow < 0 || frameRow >= frameHeight)
                continue;
            Buffer.BlockCopy(frame, (frameRow * frameWidth + left) * bytes_per_pixel,
                rgb, (row * width + left - x) * bytes_per_pixel, (right - left) * bytes_per_pixel);
        }
        return rgb;
    }
}
