/*
 * Decodes PNG bytes in memory so that tests can judge a screenshot by its pixels. Decode checks
 * the header, joins the compressed chunks, inflates them, undoes the row filters and widens RGB to
 * RGBA. The pixel array therefore holds four bytes per pixel, row after row from the top, whatever
 * the source format. Pixel does the indexing, and Share and Ink scan a region through it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Desktop.Tests;

/// <summary>Reads the size and the pixels of an 8-bit RGBA or RGB, non-interlaced PNG (what the desktop writes).</summary>
public sealed class PngFile
{
    private static readonly byte[] signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private readonly byte[] pixels;

    private PngFile(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> (0 = top).</summary>
    /// <remarks>RGB files read with an alpha of 255.</remarks>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        // With a width of 10, column 3 of row 2 starts at (2 * 10 + 3) * 4 = 92. Keep x below
        // Width: a larger one can land in the next row instead of failing.
        int i = (y * Width + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>The share of the pixels in <paramref name="r"/> (x, y, width, height in pixels, rows from the top) that pass <paramref name="test"/>.</summary>
    public float Share(Engine.Rendering.Rect r, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        int n = 0, all = 0;
        // Edges are cut to whole pixels and the far edge is excluded: X 10.6 to XMax 12.9 covers
        // columns 10 and 11.
        for (int y = (int)r.Y; y < (int)r.YMax; y++)
            for (int x = (int)r.X; x < (int)r.XMax; x++)
            {
                all++;
                if (test(Pixel(x, y)))
                    n++;
            }
        // An empty region would divide 0 by 0 and return NaN, so it fails here with the region
        // named.
        Assert.True(all > 0, "empty region " + r);
        return (float)n / all;
    }

    /// <summary>Bright pixels (text ink) in the band and the width from the leftmost to the rightmost.</summary>
    public (int Ink, float Span) Ink(Engine.Rendering.Rect r)
    {
        int n = 0, left = int.MaxValue, right = -1;
        for (int y = (int)r.Y; y < (int)r.YMax; y++)
            for (int x = (int)r.X; x < (int)r.XMax; x++)
                if (IsBright(Pixel(x, y)))
                {
                    n++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
        // One bright column gives a span of 0. With no bright pixel the start values remain and
        // the span is a huge negative number, so check the ink count first.
        return (n, right - left);
    }

    /// <summary>
    /// The channel sum must exceed 600 and alpha is ignored: (201, 200, 200) passes, while pure
    /// yellow, with a sum of 510, does not.
    /// </summary>
    public static bool IsBright((byte R, byte G, byte B, byte A) p) => p.R + p.G + p.B > 3 * 200;

    /// <summary>Only the IHDR size, without decoding; throws <see cref="InvalidDataException"/> when not a PNG.</summary>
    public static (int Width, int Height) ReadSize(byte[] file)
    {
        // The length is tested first so that the slices stay in bounds; 24 bytes reach to the end
        // of the height, which starts at offset 20.
        if (file.Length < 24 || !file.AsSpan(0, 8).SequenceEqual(signature) || !file.AsSpan(12, 4).SequenceEqual("IHDR"u8))
            throw new InvalidDataException("not a PNG file");
        return (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
    }

    public static PngFile Decode(byte[] file)
    {
        (int width, int height) = ReadSize(file);
        // Bytes 24, 25 and 28 are bit depth, colour type (6 RGBA, 2 RGB) and interlace method.
        if (file[24] != 8 || file[25] is not (6 or 2) || file[28] != 0)
            throw new InvalidDataException("only 8-bit RGBA or RGB, non-interlaced PNGs are read here");
        int channels = file[25] == 6 ? 4 : 3;
        using var compressed = new MemoryStream();
        // The IDAT chunks together form one zlib stream that may be split anywhere, so they are
        // joined before inflating.
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (file.AsSpan(at + 4, 4).SequenceEqual("IDAT"u8))
                compressed.Write(file, at + 8, length);
            // Length, type and checksum take 4 bytes each around the data; the checksum is stepped
            // over unread.
            at += 12 + length;
        }
        compressed.Position = 0;
        int stride = width * channels;
        // Each row carries a filter byte in front: an RGB image 2 wide and 3 high takes (6 + 1) *
        // 3 = 21 bytes.
        var raw = new byte[(stride + 1) * height];
        using (var inflater = new ZLibStream(compressed, CompressionMode.Decompress))
            inflater.ReadExactly(raw);
        byte[] image = Unfilter(raw, stride, height, channels);
        if (channels == 4)
            return new PngFile(width, height, image);
        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            image.AsSpan(p * 3, 3).CopyTo(rgba.AsSpan(p * 4));
            rgba[p * 4 + 3] = 255;
        }
        return new PngFile(width, height, rgba);
    }

    private static byte[] Unfilter(byte[] raw, int stride, int height, int channels)
    {
        var image = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                int value = raw[y * (stride + 1) + 1 + i];
                // Neighbours come from the output, already unfiltered, so rows must run downwards
                // and bytes left to right. Those outside the image count as 0.
                int left = i >= channels ? image[y * stride + i - channels] : 0;
                int up = y > 0 ? image[(y - 1) * stride + i] : 0;
                int upLeft = i >= channels && y > 0 ? image[(y - 1) * stride + i - channels] : 0;
                // The cast keeps the low 8 bits, as PNG filters work modulo 256: 250 + 10 gives 4.
                image[y * stride + i] = (byte)(filter switch
                {
                    0 => value,
                    1 => value + left,
                    2 => value + up,
                    3 => value + (left + up) / 2,
                    4 => value + Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException("bad PNG row filter " + filter),
                });
            }
        }
        return image;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 50, 60, 40
        // the estimate is 70, the distances are 20, 10, 30, and 60 is returned.
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
