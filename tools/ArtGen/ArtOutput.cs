using SkiaSharp;

namespace ArtGen;

/// <summary>Writes pictures under the resources folder; a key is the path without ".png" ("Sprite/Block/Block_s1").</summary>
internal sealed class ArtOutput
{
    private readonly string root;
    private readonly List<string> written = new();

    public ArtOutput(string root) => this.root = root;

    /// <summary>Keys written so far, in order.</summary>
    public IReadOnlyList<string> Written => written;

    /// <summary>Draws a width x height transparent picture with <paramref name="draw"/> and saves it under <paramref name="key"/>.</summary>
    public void Save(string key, int width, int height, Action<SKCanvas> draw)
    {
        using SKBitmap bitmap = Render(width, height, draw);
        SaveBitmap(key, bitmap);
    }

    /// <summary>Renders off screen; the caller owns the bitmap.</summary>
    public static SKBitmap Render(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        return bitmap;
    }

    public void SaveBitmap(string key, SKBitmap bitmap)
    {
        string path = Path.Combine(root, key.Replace('/', Path.DirectorySeparatorChar) + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        data.SaveTo(file);
        written.Add(key);
    }
}
