using System.Numerics;

namespace Desktop.Text;

/// <summary>
/// A layout drawn into straight-alpha RGBA pixels, rows top first. <see cref="Origin"/> is the layout-space point of
/// the top-left pixel; one pixel per text pixel.
/// </summary>
public sealed class TextRaster
{
    public TextRaster(int width, int height, byte[] pixels, Vector2 origin)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        Origin = origin;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Vector2 Origin { get; }
}
