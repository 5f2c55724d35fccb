/*
 * Copies the shipped fonts into a temporary folder and listens to the engine log, so a test can
 * damage one font file and watch how ShapedTextEngine reacts. xUnit builds a new instance for each
 * test case, so the copy and the error list start fresh each time. One test lays out text with the
 * intact fonts and expects no errors; the other halves a file and expects one error, other faces
 * in the layouts and visible ink.
 */
using Desktop.Text;
using Engine.Platform;
using Engine.Text;

namespace Desktop.Tests.Text;

/// <summary>A shipped face that still opens but draws nothing (a file cut short) is refused when it loads.</summary>
public sealed class FontFaceCheckTests : IDisposable
{
    private const string damaged_face = "NotoSans-Bold.ttf";

    private readonly string fonts = Path.Combine(Path.GetTempPath(), "ruzudeziru-fonts-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> errors = [];

    public FontFaceCheckTests()
    {
        Directory.CreateDirectory(fonts);
        foreach (string file in Directory.GetFiles(Path.Combine(ShippedFonts.Assets, "Fonts")))
            File.Copy(file, Path.Combine(fonts, Path.GetFileName(file)));
        EngineLog.Logger.AddListener(OnLog);
    }

    public void Dispose()
    {
        EngineLog.Logger.RemoveListener(OnLog);
        Directory.Delete(fonts, recursive: true);
    }

    [Fact]
    public void Every_shipped_face_passes_the_check()
    {
        using ShapedTextEngine engine = ShippedFonts.Engine();
        // each shipped face is the main face of one of these
        foreach ((string font, bool bold) in new[] { ("framd", false), ("framd", true), ("Impact", false), ("Radnika-Bold_0", false) })
            engine.Layout("Score 100", new TextStyle(font, 20f, Bold: bold), 0f);
        foreach (string language in new[] { "ar", "hi_IN", "th", "zh", "zh_CN", "ja", "ko" })
        {
            // The language has to be set before the layouts because the face for Han characters
            // depends on it: the same mixed string reaches one CJK face under ja and another under
            // ko.
            engine.Language = language;
            engine.Layout("العربية हिन्दी ไทย 设置 日本語 한국어", new TextStyle("framd", 20f), 0f);
            engine.Layout("العربية हिन्दी ไทย", new TextStyle("framd", 20f, Bold: true), 0f);
        }

        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("framd", true)]
    [InlineData("Radnika-Bold_0", false)]
    public void A_face_cut_in_half_is_logged_once_and_its_numbers_are_drawn_by_the_next_face(string font, bool bold)
    {
        string path = Path.Combine(fonts, damaged_face);
        byte[] whole = File.ReadAllBytes(path);
        // The cut has to happen before the engine below is built over the folder. It changes the
        // temporary copy, so tests that read the shipped fonts are unaffected.
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
        using var engine = new ShapedTextEngine(fonts, ShippedFonts.Descriptor, "framd");
        var style = new TextStyle(font, 40f, Bold: bold);

        TextLayout level = engine.Layout("LEVEL 12", style, 0f);
        TextLayout hearts = engine.Layout("5", style, 0f);

        var faces = new List<string>();
        ShapedTextEngine.GetFaceNames(level, faces);
        ShapedTextEngine.GetFaceNames(hearts, faces);
        Assert.NotEmpty(faces);
        Assert.DoesNotContain(damaged_face, faces);
        Assert.True(Ink(engine, level) > 0, "the level text draws nothing");
        Assert.True(Ink(engine, hearts) > 0, "the heart count draws nothing");
        // Two layouts asked for the damaged face, yet Single demands exactly one error, and its
        // message must contain the full path.
        Assert.Contains(path, Assert.Single(errors));
    }

    private static int Ink(ShapedTextEngine engine, TextLayout layout)
    {
        (TextRaster? fill, _) = engine.GetRaster(layout, 0f);
        if (fill == null)
            return 0;
        int ink = 0;
        // A pixel takes four bytes with alpha last, so the scan visits bytes 3, 7, 11 and so on;
        // alpha above 128 counts as ink.
        for (int i = 3; i < fill.Pixels.Length; i += 4)
        {
            if (fill.Pixels[i] > 128)
                ink++;
        }
        return ink;
    }

    private void OnLog(LogLevel level, string message, string stackTrace)
    {
        if (level >= LogLevel.Error)
            errors.Add(message);
    }
}
