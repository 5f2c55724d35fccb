/*
 * Exercises ShapedTextEngine over the shipped fonts: which face each language and font name gets,
 * right-to-left order, line breaking, caching and the pixels of the rasters. Most tests follow one
 * path: set a language if it matters, call Layout, then read glyphs or face names from the layout
 * or draw it with GetRaster. The engine is a field, and xUnit creates the class anew for each test
 * case, so the language and cache a test leaves behind do not affect another.
 */
using Desktop.Text;
using Engine.Text;

namespace Desktop.Tests.Text;

public sealed class ShapedTextEngineTests : IDisposable
{
    private readonly ShapedTextEngine engine = ShippedFonts.Engine();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Each row holds a language code, a sample text and a face that must appear in its layout.
    /// Samples mix the language's own script with digits, so one row can need more than one face.
    /// </summary>
    public static TheoryData<string, string, string> Languages => new()
    {
        { "en", "Merge three blocks to level up!", "NotoSans-Regular.ttf" },
        { "zh", "繁體中文：等級 12", "NotoSansCJKtc-Subset-Regular.otf" },
        { "zh_CN", "简体中文：等级 12", "NotoSansCJKsc-Subset-Regular.otf" },
        { "es", "Español: ¡nivel 12!", "NotoSans-Regular.ttf" },
        { "fr", "français : niveau 12, très bien", "NotoSans-Regular.ttf" },
        { "ja", "日本語：レベル 12", "NotoSansCJKjp-Subset-Regular.otf" },
        { "de", "Deutsch: Größe 12", "NotoSans-Regular.ttf" },
        { "ru", "русский: уровень 12", "NotoSans-Regular.ttf" },
        { "pt", "Português: nível 12", "NotoSans-Regular.ttf" },
        { "@in", "Bahasa Indonesia: tingkat 12", "NotoSans-Regular.ttf" },
        { "hi_IN", "हिन्दी: स्तर 12", "NotoSansDevanagari-Regular.ttf" },
        { "vi", "Tiếng Việt: cấp độ 12", "NotoSans-Regular.ttf" },
        { "tr", "Türkçe: seviye 12, ığüşöç", "NotoSans-Regular.ttf" },
        { "ar", "العربية: المستوى 12", "NotoSansArabic-Regular.ttf" },
        { "pl", "język polski: poziom 12", "NotoSans-Regular.ttf" },
        { "th", "ไทย: ระดับ 12", "NotoSansThai-Regular.ttf" },
        { "ko", "한국어: 레벨 12", "NotoSansCJKkr-Subset-Regular.otf" },
        { "uk", "Українська: рівень 12", "NotoSans-Regular.ttf" },
        { "ro", "Română: nivelul 12", "NotoSans-Regular.ttf" },
        { "ms", "Malay: tahap 12", "NotoSans-Regular.ttf" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_shapes_without_missing_glyphs_in_its_own_face(string language, string text, string face)
    {
        engine.Language = language;

        TextLayout layout = engine.Layout(text, new TextStyle("framd", 32f), 0f);

        var glyphs = new List<ShapedGlyph>();
        ShapedTextEngine.GetGlyphs(layout, glyphs);
        Assert.NotEmpty(glyphs);
        // Glyph id 0 is the font's "missing glyph" entry, so finding none means every character
        // was covered. CountMissingGlyphs is then held to the same answer.
        Assert.DoesNotContain(glyphs, g => g.Id == 0);
        Assert.Equal(0, ShapedTextEngine.CountMissingGlyphs(layout));
        var faces = new List<string>();
        ShapedTextEngine.GetFaceNames(layout, faces);
        // Contains rather than Equal, because digits or Latin letters in the sample may come from
        // another face.
        Assert.Contains(face, faces);
        Assert.True(layout.Width > 0f);
    }

    [Theory]
    [InlineData("zh", "NotoSansCJKtc-Subset-Regular.otf")]
    [InlineData("zh_CN", "NotoSansCJKsc-Subset-Regular.otf")]
    [InlineData("ja", "NotoSansCJKjp-Subset-Regular.otf")]
    [InlineData("ko", "NotoSansCJKkr-Subset-Regular.otf")]
    [InlineData("en", "NotoSansCJKsc-Subset-Regular.otf")]
    public void Chinese_characters_take_the_cjk_face_of_the_language(string language, string face)
    {
        engine.Language = language;

        TextLayout layout = engine.Layout("设置", new TextStyle("framd", 20f), 0f);

        var faces = new List<string>();
        ShapedTextEngine.GetFaceNames(layout, faces);
        // The text is Han only, so exactly one face may be used. The same two characters exist in
        // several CJK faces, and the language decides between them; en, which has no Han face of
        // its own, gets the sc one.
        Assert.Equal([face], faces);
    }

    [Fact]
    public void Arabic_runs_right_to_left_with_its_digits_left_to_right()
    {
        const string text = "المستوى 12";
        TextLayout layout = engine.Layout(text, new TextStyle("framd", 30f), 0f);

        var glyphs = new List<ShapedGlyph>();
        ShapedTextEngine.GetGlyphs(layout, glyphs);
        // Cluster is the index of the source character: the word fills 0 to 6, the space is 7, and
        // the digits are 8 and 9. Single also fails the test if a digit produced no glyph or
        // several.
        float one = glyphs.Single(g => g.Cluster == text.IndexOf('1')).X;
        float two = glyphs.Single(g => g.Cluster == text.IndexOf('2')).X;
        List<ShapedGlyph> arabic = glyphs.FindAll(g => g.Cluster < text.IndexOf(' '));
        Assert.True(layout.RightToLeft);
        // the number reads left to right and sits at the left end, the word runs right to left from the right end
        Assert.True(one < two);
        Assert.All(arabic, g => Assert.True(g.X > two));
        // Cluster 0 is the first letter of the word, which in right-to-left text must have the
        // largest X.
        Assert.Equal(arabic.Max(g => g.X), arabic.Single(g => g.Cluster == 0).X);
        Assert.Equal(0, ShapedTextEngine.CountMissingGlyphs(layout));
    }

    [Fact]
    public void Thai_too_wide_for_a_line_breaks_between_grapheme_clusters()
    {
        const string thai = "ยินดีต้อนรับสู่เกมรวมบล็อกตัวเลข";
        TextLayout single = engine.Layout(thai, new TextStyle("framd", 24f), 0f);
        // A limit of the full width divided by 2.5 cannot hold the text in two lines: a width of
        // 250 gives a limit of 100, so at least three are needed.
        TextLayout wrapped = engine.Layout(thai, new TextStyle("framd", 24f), single.Width / 2.5f);

        Assert.True(wrapped.Lines.Count >= 3);
        foreach (TextLine line in wrapped.Lines)
        {
            // A line that started inside a cluster would separate a Thai vowel or tone mark from
            // its consonant.
            Assert.True(TextLineBreaker.IsClusterStart(thai, line.Start));
            // The extra 0.01 absorbs float rounding in the summed widths.
            Assert.True(line.Width <= single.Width / 2.5f + 0.01f);
        }
        Assert.Equal(0, ShapedTextEngine.CountMissingGlyphs(wrapped));
    }

    [Fact]
    public void A_cached_layout_is_not_drawn_again_and_a_language_switch_drops_the_cache()
    {
        var style = new TextStyle("framd", 28f);
        TextLayout layout = engine.Layout("LEVEL 12", style, 0f);
        (TextRaster? first, _) = engine.GetRaster(layout, 0f);
        (TextRaster? again, _) = engine.GetRaster(engine.Layout("LEVEL 12", style, 0f), 0f);

        // The switch comes after both rasters were fetched, so Same compares cached objects, and
        // the old layout can then be checked for release.
        engine.Language = "ja";

        Assert.NotNull(first);
        Assert.Same(first, again);
        // Two GetRaster calls went through, the second with a repeated Layout, but only one raster
        // was drawn.
        Assert.Equal(1, engine.RasterCount);
        Assert.True(layout.IsReleased);
        Assert.NotSame(layout, engine.Layout("LEVEL 12", style, 0f));
    }

    /// <summary>Rasters draw into pooled buffers: one drawn into the buffer of a let-go raster shows its own text only.</summary>
    [Fact]
    public void A_raster_drawn_into_the_buffer_of_a_let_go_one_holds_only_its_own_pixels()
    {
        var style = new TextStyle("framd", 40f);
        TextRaster first = engine.GetRaster(engine.Layout("WWWWWWWW", style, 0f), 0f).Fill!;
        // The copy is needed because the buffer is overwritten next, and Pixels is empty once the
        // cache is cleared.
        byte[] expected = first.Pixels.ToArray();
        // what the buffer still holds when the pool hands it out again
        first.Pixels.Fill(0xFF);
        // Clearing the cache releases the raster and its buffer. The overwrite above must come
        // first, while the raster still exposes its pixels.
        engine.ClearCache();
        Assert.Equal(0, first.Pixels.Length);

        TextRaster again = engine.GetRaster(engine.Layout("WWWWWWWW", style, 0f), 0f).Fill!;

        Assert.NotSame(first, again);
        // The same text and style need the same buffer size, which makes reuse possible. Any 0xFF
        // byte not cleared or redrawn would show up as a difference here.
        Assert.Equal(expected, again.Pixels.ToArray());
    }

    [Fact]
    public void The_raster_covers_the_measured_width_and_has_ink()
    {
        TextLayout layout = engine.Layout("Wide text WWW", new TextStyle("framd", 40f), 0f);

        (TextRaster? fill, TextRaster? outline) = engine.GetRaster(layout, 2f);

        Assert.NotNull(fill);
        Assert.NotNull(outline);
        Assert.True(fill.Width >= layout.Width);
        // These start values let the first ink pixel replace both. With no ink at all the
        // difference below is hugely negative, so the range check fails.
        int inkLeft = int.MaxValue, inkRight = -1;
        // Rows follow each other without padding, four bytes a pixel: in a raster 100 wide, the
        // alpha of x 2, y 1 is byte (100 + 2) * 4 + 3 = 411.
        for (int y = 0; y < fill.Height; y++)
            for (int x = 0; x < fill.Width; x++)
                if (fill.Pixels[(y * fill.Width + x) * 4 + 3] > 128)
                {
                    inkLeft = Math.Min(inkLeft, x);
                    inkRight = Math.Max(inkRight, x);
                }
        // the drawn ink spans the measured width, give or take side bearings
        float inkWidth = inkRight - inkLeft;
        // For a measured width of 200 the ink may span 180 to 210 pixels.
        Assert.InRange(inkWidth, layout.Width * 0.9f, layout.Width * 1.05f);
    }

    [Fact]
    public void An_unknown_font_name_falls_back_to_the_default_font()
    {
        TextLayout layout = engine.Layout("abc", new TextStyle("NoSuchFont", 20f), 0f);

        var faces = new List<string>();
        ShapedTextEngine.GetFaceNames(layout, faces);
        Assert.Equal(["NotoSans-Regular.ttf"], faces);
    }

    [Theory]
    [InlineData("Impact", "NotoSansDisplay-Bold.ttf")]
    [InlineData("Radnika-Bold_0", "NotoSans-Bold.ttf")]
    [InlineData("BoltBoldITCbyBT-Regular", "NotoSansDisplay-Bold.ttf")]
    [InlineData("framd", "NotoSans-Regular.ttf")]
    public void The_commercial_font_names_map_to_open_faces(string font, string face)
    {
        TextLayout layout = engine.Layout("Score 100", new TextStyle(font, 20f), 0f);

        var faces = new List<string>();
        ShapedTextEngine.GetFaceNames(layout, faces);
        // Distinct allows a face to be listed more than once, so only the set of faces matters.
        Assert.Equal([face], faces.Distinct());
    }

    [Fact]
    public void A_character_no_shipped_face_has_comes_from_the_system_fonts()
    {
        // Armenian: in no shipped face; fontconfig's own default fonts (DejaVu) have it
        TextLayout layout = engine.Layout("Բարեւ", new TextStyle("framd", 24f), 0f);

        var glyphs = new List<ShapedGlyph>();
        ShapedTextEngine.GetGlyphs(layout, glyphs);
        Assert.DoesNotContain(glyphs, g => g.Id == 0);
        // Face is a file name, so a file of that name in the shipped folder would mean the glyph
        // did not come from the system. The test relies on the machine having a font with Armenian
        // letters.
        Assert.All(glyphs, g => Assert.False(File.Exists(Path.Combine(ShippedFonts.Assets, "Fonts", g.Face)), g.Face + " is shipped"));
    }
}
