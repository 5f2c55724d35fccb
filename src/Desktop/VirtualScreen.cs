using Raylib_cs;

namespace Desktop;

/// <summary>
/// The device screen the game draws into: one render texture of the virtual size (halved until the GPU accepts
/// it), shown letterboxed in the window and read back for screenshots. Needs an open window.
/// </summary>
internal sealed unsafe class VirtualScreen : IDisposable
{
    private static readonly Color bars = new(0, 0, 0, 255);
    private RenderTexture2D target;

    public VirtualScreen(int width, int height)
    {
        Width = width;
        Height = height;
        int targetWidth = width, targetHeight = height;
        while (true)
        {
            target = Raylib.LoadRenderTexture(targetWidth, targetHeight);
            if (Raylib.IsRenderTextureValid(target))
                break;
            Raylib.UnloadRenderTexture(target);
            if (targetWidth == 1 && targetHeight == 1)
                throw new InvalidOperationException("the GPU cannot make a " + width + "x" + height + " render target");
            targetWidth = Math.Max(1, targetWidth / 2);
            targetHeight = Math.Max(1, targetHeight / 2);
        }
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Virtual screen size in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Render target size in pixels; smaller than the virtual size only when the GPU forced it.</summary>
    public int TargetWidth => target.Texture.Width;

    public int TargetHeight => target.Texture.Height;

    /// <summary>True once a frame was drawn into the target.</summary>
    public bool HasFrame { get; private set; }

    public void BeginDraw() => Raylib.BeginTextureMode(target);

    public void EndDraw()
    {
        Raylib.EndTextureMode();
        HasFrame = true;
    }

    /// <summary>Draws the target into the whole window, scaled to fit with black bars. Call between Begin/EndDrawing.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        Raylib.ClearBackground(bars);
        ViewportRect fit = Letterbox.Fit(Width, Height, windowWidth, windowHeight);
        if (fit.Width <= 0f)
            return;
        // render textures are stored bottom-up: a negative source height flips them upright
        var source = new Rectangle(0, 0, TargetWidth, -TargetHeight);
        var dest = new Rectangle(fit.X, fit.Y, fit.Width, fit.Height);
        Raylib.DrawTexturePro(target.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Color.White);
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

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    // upright and at the virtual size; the caller unloads it
    private Image ReadFrame()
    {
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
