using Raylib_cs;

namespace Desktop;

/// <summary>
/// The device screen the game draws: each frame goes straight into the window, at the window's resolution, in the
/// letterboxed rectangle of the virtual screen's aspect (black bars around it), so the GPU fills only the pixels shown.
/// A capture draws the last frame once more into a render texture of the virtual size (made on the first capture,
/// halved until the GPU accepts it) and reads that back. Needs an open window.
/// </summary>
internal sealed unsafe class VirtualScreen : IDisposable
{
    /// <summary>What shows around the letterboxed screen.</summary>
    internal static readonly Color Bars = new(0, 0, 0, 255);
    private readonly Action<FrameTarget> draw;
    private RenderTexture2D target;

    /// <param name="draw">Draws the last frame into the target it is given; the window's frames and the captures both use it.</param>
    public VirtualScreen(int width, int height, Action<FrameTarget> draw)
    {
        Width = width;
        Height = height;
        this.draw = draw;
    }

    /// <summary>Virtual screen size in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Capture target size in pixels (0 before the first capture); smaller than the virtual size only when the GPU forced it.</summary>
    public int TargetWidth => target.Texture.Width;

    public int TargetHeight => target.Texture.Height;

    /// <summary>True once a frame was drawn into the window.</summary>
    public bool HasFrame { get; private set; }

    /// <summary>Draws the frame into the window of the given size: bars, then the virtual screen in its letterbox. Call between Begin/EndDrawing.</summary>
    public void DrawToWindow(int windowWidth, int windowHeight)
    {
        Raylib.ClearBackground(Bars);
        ViewportRect fit = Letterbox.Fit(Width, Height, windowWidth, windowHeight);
        if (fit.Width <= 0f)
            return;
        draw(new FrameTarget(windowWidth, windowHeight, fit));
        HasFrame = true;
    }

    /// <summary>The last drawn frame as a PNG of the virtual size. Throws <see cref="IOException"/> when it cannot be read back.</summary>
    public byte[] CapturePng()
    {
        Image image = ReadFrame();
        try
        {
            return EncodePng(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Writes <paramref name="png"/> to <paramref name="path"/> whatever the file's extension, making the parent folder
    /// when missing. Throws <see cref="IOException"/> when it cannot.
    /// </summary>
    public static void WritePng(string path, byte[] png)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(full, png);
    }

    /// <summary>
    /// The last drawn frame at the virtual size, 3 bytes (R, G, B) a pixel, rows from the top. Throws
    /// <see cref="IOException"/> when the GPU gives nothing back.
    /// </summary>
    public byte[] ReadRgb24()
    {
        Image image = ReadFrame();
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return new ReadOnlySpan<byte>(image.Data, Width * Height * 3).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = default;
    }

    // the last frame drawn again at full size, upright and at the virtual size; the caller unloads it
    private Image ReadFrame()
    {
        EnsureTarget();
        Raylib.BeginTextureMode(target);
        draw(FrameTarget.Whole(TargetWidth, TargetHeight));
        Raylib.EndTextureMode();
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        if (image.Data == null)
        {
            Raylib.UnloadImage(image);
            throw new IOException("could not read the frame back from the GPU");
        }
        Raylib.ImageFlipVertical(ref image);
        if (image.Width != Width || image.Height != Height)
            Raylib.ImageResize(ref image, Width, Height);
        return image;
    }

    private void EnsureTarget()
    {
        if (target.Id != 0)
            return;
        int targetWidth = Width, targetHeight = Height;
        while (true)
        {
            target = Raylib.LoadRenderTexture(targetWidth, targetHeight);
            if (Raylib.IsRenderTextureValid(target))
                break;
            Raylib.UnloadRenderTexture(target);
            target = default;
            if (targetWidth == 1 && targetHeight == 1)
                throw new IOException("the GPU cannot make a " + Width + "x" + Height + " render target");
            targetWidth = Math.Max(1, targetWidth / 2);
            targetHeight = Math.Max(1, targetHeight / 2);
        }
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    private static byte[] EncodePng(Image image)
    {
        int size = 0;
        byte* data;
        using (var fileType = new Utf8Buffer(".png"))
            data = (byte*)Raylib.ExportImageToMemory(image, fileType.AsPointer(), &size);
        if (data == null || size <= 0)
            throw new IOException("could not encode the frame as PNG");
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
