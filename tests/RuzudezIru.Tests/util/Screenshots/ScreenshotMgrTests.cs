/*
 * Checks both capture paths of ScreenshotMgr: the engine's capture to a file and the custom one
 * that writes a PNG itself. Requests are only queued by the call and run when the host steps, so
 * each test asks, steps, then looks at the result. FakeCapture stands in for the screen, records
 * what it was asked for and returns computed pixels, which Inflate lets a test find again in the
 * PNG.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Screenshots;

public sealed class ScreenshotMgrTests : IDisposable
{
    private readonly TestHost host;
    private readonly FakeCapture capture = new();

    public ScreenshotMgrTests()
    {
        // Order matters: static state is cleared before the host boots, and the paths are
        // refreshed after it, because the custom capture path lies in this host's data folder.
        ProcessState.Reset();
        host = new TestHost().Boot("Test");
        PathConst.Refresh();
        ScreenshotMgr.ScreenCapture = capture;
    }

    public void Dispose()
    {
        host.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void The_engine_capture_runs_at_the_end_of_the_frame_with_the_file_name()
    {
        ScreenshotMgr.Instance!.CaptureScreenshot();
        // Nothing may be captured before the frame ends.
        Assert.Empty(capture.Files);
        host.Step();

        Assert.Equal(["Screenshot.png"], capture.Files);
    }

    [Fact]
    public void The_custom_capture_writes_the_design_rectangle_as_png_in_the_data_folder()
    {
        ScreenshotMgr.Instance!.CustomCaptureScreenshot();
        host.Step();

        Assert.Equal((0, 0, 720, 1280), capture.Rect);
        string path = Path.Combine(host.DataFolder, "Screenshot.png");
        Assert.Equal(path, ScreenshotMgr.CustomCapturePath);
        byte[] png = File.ReadAllBytes(path);
        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        // Width sits at offset 16, after the 8-byte signature and the header chunk's 4-byte length
        // and 4-byte type; height follows at 20.
        Assert.Equal(720, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(1280, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        byte[] rows = Inflate(png);
        // Every PNG row has one filter byte before its pixels, so a row takes 1 + 720 * 3 = 2161
        // bytes.
        Assert.Equal(1280 * (1 + 720 * 3), rows.Length);
        // Row 1, column 5 starts at 2161 + 1 + 15 = 2177 and must read 1, 5, 7. This holds only if
        // rows keep the capture's order and are stored unfiltered.
        Assert.Equal(capture.Pixel(1, 5), rows.AsSpan(1 * (1 + 720 * 3) + 1 + 5 * 3, 3).ToArray());
    }

    [Fact]
    public void Without_a_screen_capture_nothing_is_written_and_a_warning_says_why()
    {
        ScreenshotMgr.ScreenCapture = null;
        ScreenshotMgr.Instance!.CustomCaptureScreenshot();
        host.Step();

        Assert.False(File.Exists(ScreenshotMgr.CustomCapturePath));
        Assert.Contains("[ScreenshotMgr]No Screen Capture On This Host", host.Log.Warnings);
    }

    /// <summary>
    /// Gathers the data of all IDAT chunks, which together form one zlib stream, and unpacks it
    /// into raw rows with their filter bytes.
    /// </summary>
    private static byte[] Inflate(byte[] png)
    {
        int at = 8;
        using var idat = new MemoryStream();
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (type == "IDAT")
                idat.Write(png, at + 8, length);
            // The 12 bytes are length, type and checksum, 4 each, around the chunk's data.
            at += 12 + length;
        }
        // Writing left the position at the end, where the decompressor would find nothing.
        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        using var rows = new MemoryStream();
        zlib.CopyTo(rows);
        return rows.ToArray();
    }

    private sealed class FakeCapture : IScreenCapture
    {
        public List<string> Files { get; } = new();

        public (int, int, int, int) Rect { get; private set; }

        /// <summary>
        /// Encodes the position in the colour so a misplaced pixel shows; the casts wrap, so rows
        /// or columns 256 apart look alike.
        /// </summary>
        public byte[] Pixel(int row, int column) => [(byte)row, (byte)column, 7];

        public void CaptureToFile(string fileName) => Files.Add(fileName);

        public byte[]? ReadRgb24(int x, int y, int width, int height)
        {
            Rect = (x, y, width, height);
            byte[] rgb = new byte[width * height * 3];
            for (int r = 0; r < height; r++)
            {
                for (int c = 0; c < width; c++)
                {
                    byte[] p = Pixel(r, c);
                    p.CopyTo(rgb, (r * width + c) * 3);
                }
            }
            return rgb;
        }
    }
}
