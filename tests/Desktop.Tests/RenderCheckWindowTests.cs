/*
 * Runs the desktop program in its render-check mode as a child process on the fixture's display
 * and judges it by its exit code, its printed lines and, in the first test, a screenshot decoded
 * and counted pixel by pixel. The areas to inspect come from RenderCheckScene, given the same
 * width and height that go to the program as its screen size. The theory needs no window: it
 * shapes the same lines in this process with the shipped fonts.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Desktop.Tests.Text;
using Desktop.Text;
using Engine.Rendering;
using Engine.Text;

namespace Desktop.Tests;

public sealed class RenderCheckWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int width = 540;
    private const int height = 960;
    private readonly DisplayFixture display;
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder, made in the
    /// constructor and deleted in Dispose.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-render-" + Guid.NewGuid().ToString("N"));

    public RenderCheckWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_window_draws_the_sprite_and_a_line_of_text_in_each_script()
    {
        string shot = Path.Combine(folder, "render-check.png");

        (int exitCode, string output) = DesktopProcess.Run(display, folder,
            "--render-check", "--frames", "40", "--screen", width + "x" + height, "--screenshot", shot);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.Contains("[RenderCheck]40 frames", output);
        Assert.DoesNotContain("Error", output);
        PngFile png = PngFile.Decode(File.ReadAllBytes(shot));
        Assert.Equal((width, height), (png.Width, png.Height));

        Rect sprite = RenderCheckScene.SpriteRect(width, height);
        // the block is an orange tile: mostly warm, opaque pixels
        Assert.True(Count(png, sprite, p => p.R > 150 && p.R > p.B + 60) > sprite.Width * sprite.Height * 0.5f,
            "the sprite's square is not drawn");
        for (int i = 0; i < RenderCheckScene.Lines.Length; i++)
        {
            Rect band = RenderCheckScene.LineRect(i, width, height);
            (int ink, float span) = Ink(png, band);
            string line = RenderCheckScene.Lines[i].Text;
            Assert.True(ink > band.Width * band.Height * 0.03f, "line " + i + " (" + line + ") drew almost nothing: " + ink + " pixels");
            Assert.True(span > band.Width * 0.25f, "line " + i + " (" + line + ") is too narrow: " + span + " px");
        }
        // the gap between the sprite and the first line stays background
        var gap = new Rect(0f, sprite.YMax + 4f, width, RenderCheckScene.LineRect(0, width, height).Y - sprite.YMax - 8f);
        // The gap starts 4 pixels below the sprite and ends 4 above the first line: with a sprite
        // ending at 300 and a line starting at 340, rows 304 to 335 must hold nothing but
        // background.
        Assert.Equal(0, Count(png, gap, p => p != Background));
    }

    [Fact]
    public void A_thousand_frames_of_texts_past_the_cache_capacity_keep_the_live_textures_flat()
    {
        int frames = TextChurn.FULL_FRAME + 1000;

        (int exitCode, string output) = DesktopProcess.Run(display, folder,
            "--render-check", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screen", width + "x" + height);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        // The program reports two samples on one line. Groups 1 and 3 are the texture counts,
        // groups 2 and 4 the frames they were taken at; the second sample must belong to the last
        // frame asked for.
        Match m = Regex.Match(output, @"\[RenderCheck\]live textures: (\d+) at frame (\d+), (\d+) at frame (\d+)");
        Assert.True(m.Success, output);
        Assert.Equal(frames, int.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture));
        Assert.Equal(m.Groups[1].Value, m.Groups[3].Value);
    }

    [Theory]
    [MemberData(nameof(CheckLines))]
    public void Each_line_of_the_window_check_shapes_without_missing_glyphs(int index)
    {
        (string language, string text) = RenderCheckScene.Lines[index];
        using ShapedTextEngine engine = ShippedFonts.Engine(language);

        TextLayout layout = engine.Layout(text, new TextStyle("framd", 30f, Wrap: false), 0f);

        var glyphs = new List<ShapedGlyph>();
        ShapedTextEngine.GetGlyphs(layout, glyphs);
        // An empty list would pass the next check without proving anything. Glyph 0 is the font's
        // missing-glyph entry.
        Assert.NotEmpty(glyphs);
        Assert.DoesNotContain(glyphs, g => g.Id == 0);
    }

    public static TheoryData<int> CheckLines()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < RenderCheckScene.Lines.Length; i++)
            data.Add(i);
        return data;
    }

    private static (byte R, byte G, byte B, byte A) Background =>
        (EmptySceneRenderer.Background.R, EmptySceneRenderer.Background.G, EmptySceneRenderer.Background.B, 255);

    /// <summary>
    /// Edges are cut to whole pixels, with the right and bottom ones left out: x from 10.5 to 30.5
    /// visits columns 10 to 29.
    /// </summary>
    private static int Count(PngFile png, Rect r, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        int n = 0;
        for (int y = (int)r.Y; y < (int)r.YMax; y++)
            for (int x = (int)r.X; x < (int)r.XMax; x++)
                if (test(png.Pixel(x, y)))
                    n++;
        return n;
    }

    /// <summary>Bright pixels in the band and the width from the leftmost to the rightmost.</summary>
    private static (int Ink, float Span) Ink(PngFile png, Rect r)
    {
        int n = 0, left = int.MaxValue, right = -1;
        for (int y = (int)r.Y; y < (int)r.YMax; y++)
            for (int x = (int)r.X; x < (int)r.XMax; x++)
            {
                (byte red, byte green, byte blue, byte _) = png.Pixel(x, y);
                // The three channels must average above 128, a sum over 384: (200, 200, 0) counts,
                // (255, 100, 20) with 375 does not.
                if (red + green + blue > 3 * 128)
                {
                    n++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
            }
        // With no bright pixel this is -1 - int.MaxValue, which is int.MinValue without overflow,
        // so the caller's width check fails as it should. A single bright column gives 0.
        return (n, right - left);
    }
}
