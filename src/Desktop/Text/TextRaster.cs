using System.Buffers;
using System.Numerics;

namespace Desktop.Text;

/// <summary>
/// A layout drawn into straight-alpha RGBA pixels, rows top first. <see cref="Origin"/> is the layout-space point of
/// the top-left pixel; one pixel per text pixel. The pixels live in a buffer of the shared array pool until
/// <see cref="Release"/> (the text cache letting the layout go); after that the raster holds none.
/// </summary>
public sealed class TextRaster
{
    private byte[] buffer;

    /// <summary>A raster over <paramref name="pixels"/>, which it owns from now on: <see cref="Release"/> hands it to the shared pool.</summary>
    public TextRaster(int width, int height, byte[] pixels, Vector2 origin)
    {
        Width = width;
        Height = height;
        buffer = pixels;
        Origin = origin;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Width × height × 4 bytes; empty once released.</summary>
    public Span<byte> Pixels => buffer.Length == 0 ? Span<byte>.Empty : buffer.AsSpan(0, Width * Height * 4);

    public Vector2 Origin { get; }

    /// <summary>Gives the pixels back to the shared pool; a second call does nothing.</summary>
    public void Release()
    {
        byte[] pixels = buffer;
        buffer = [];
        if (pixels.Length > 0)
            ArrayPool<byte>.Shared.Return(pixels);
    }
}
