/*
 * Checks the layout rules and the cache of ApproxTextEngine. Widths are fixed fractions of the
 * font size, 0.55 for Latin and 1 for CJK characters, so the expected numbers can be worked out by
 * hand without a font. The first tests cover widths, line breaks by script, anchoring, shrinking,
 * rich text and direction. The others cover the cache: BeginFrame marks a new frame, MarkDrawn
 * tells the cache that a layout is still in use, and a layout the cache has let go shows
 * IsReleased.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class ApproxTextEngineTests
{
    private readonly ApproxTextEngine engine = new();

    [Theory]
    [InlineData("abcd", 100f, 220f)]
    [InlineData("日本語", 100f, 300f)]
    [InlineData("LV 한국", 20f, 3 * 11f + 2 * 20f)]
    [InlineData("e\u0301", 100f, 55f)]
    [InlineData("\U0001F600", 100f, 55f)]
    public void Latin_characters_are_055_em_and_cjk_characters_one_em(string text, float size, float width)
    {
        // A maximum width of 0 sets no limit, so the text stays on one line. "LV 한국" at 20 is 3 ×
        // 11 + 2 × 20 = 73. The combining accent adds nothing to its "e", and the emoji counts
        // once although it is two UTF-16 units.
        TextLayout layout = engine.Layout(text, new TextStyle("", size, RichText: false), 0f);

        Assert.Equal(width, layout.Width, 3);
        Assert.Single(layout.Lines);
    }

    /// <summary>
    /// At 65 px "one two" would need 70, so the line ends after "one ". The space, hyphen or
    /// newline that ends a line stays in it, and a newline at the very end opens one more, empty
    /// line.
    /// </summary>
    public static TheoryData<string, float, string[]> Wraps => new()
    {
        // 10 px per character at size 100/5.5
        { "one two three", 65f, ["one ", "two ", "three"] },
        { "one two three", 1000f, ["one two three"] },
        { "abcdefghij", 45f, ["abcd", "efgh", "ij"] },
        { "line\nnext", 1000f, ["line\n", "next"] },
        { "end\n", 1000f, ["end\n", ""] },
        { "a-b", 25f, ["a-", "b"] },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void Lines_break_at_spaces_and_hyphens_or_inside_a_word_too_long_for_a_line(string text, float maxWidth, string[] lines)
    {
        TextLayout layout = engine.Layout(text, new TextStyle("", 100f / 5.5f), maxWidth);

        Assert.Equal(lines, LinesOf(layout));
        // The tolerance takes up float rounding, as 100/5.5 has no exact value.
        foreach (TextLine line in layout.Lines)
            Assert.True(line.Width <= maxWidth + 0.01f);
    }

    [Theory]
    [InlineData("今日は晴れ。", 50f, new[] { "今日は晴", "れ。" })]
    [InlineData("バージョン", 30f, new[] { "バー", "ジョン" })]           // not before a small kana
    public void Cjk_breaks_between_characters_but_not_before_closing_punctuation_or_small_kana(string text, float width, string[] lines)
    {
        // Characters are 10 px wide here. Five fit in 50, but the sixth is a full stop that may
        // not start a line, so the character before it moves down too. In 30 px three would fit,
        // but the fourth is a small kana, so the break moves back to after the second.
        TextLayout layout = engine.Layout(text, new TextStyle("", 10f), width);

        Assert.Equal(lines, LinesOf(layout));
    }

    [Theory]
    [InlineData("ส่วนตัวของคุณ", 50f, new[] { "ส่วน", "ตัว", "ของ", "คุณ" })]
    [InlineData("ยินดีต้อนรับ", 60f, new[] { "ยินดี", "ต้อนรับ" })]
    public void Thai_breaks_between_words(string thai, float width, string[] lines)
    {
        // A base character is 11 px and its marks add nothing. The first two words have 3 and 2
        // bases, 55 px together, so they do not share a 50 px line.
        TextLayout layout = engine.Layout(thai, new TextStyle("", 20f), width);

        Assert.Equal(lines, LinesOf(layout));
    }

    [Fact]
    public void Thai_without_spaces_breaks_between_grapheme_clusters()
    {
        // each base consonant with its marks is one cluster; marks have no width of their own
        const string thai = "กิ่งก้านใหญ่";
        // At 11 px per base character at most three fit in 40 px, which forces breaks inside the
        // text.
        TextLayout layout = engine.Layout(thai, new TextStyle("", 20f), 40f);

        foreach (TextLine line in layout.Lines)
        {
            Assert.True(TextLineBreaker.IsClusterStart(thai, line.Start));
            Assert.True(line.Width <= 40f + 0.01f);
        }
        // Joined again, the lines give the whole text: nothing was dropped or doubled at a break.
        Assert.Equal(thai, string.Concat(LinesOf(layout)));
        Assert.True(layout.Lines.Count > 1);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 39f)]
    [InlineData(TextAnchor.LowerRight, 78f)]
    public void Lines_are_placed_by_the_anchor_within_the_box(TextAnchor anchor, float x)
    {
        // "ab" is 2 × 11 = 22 px wide, which leaves 78 px of the box: none of it goes before the
        // text on the left, half (39) in the centre, all on the right.
        TextLayout layout = engine.Layout("ab", new TextStyle("", 20f, anchor), 100f);

        Assert.Equal(x, layout.Lines[0].X, 3);
        Assert.Equal(100f, layout.BoxWidth);
    }

    [Fact]
    public void Shrinking_steps_the_size_down_until_the_text_fits()
    {
        var style = new TextStyle("", 40f, Wrap: false, ShrinkToFit: true, MinFontSize: 10f);

        // Ten digits are 5.5 times the font size wide, so 110 px is met at exactly 20. The 200
        // characters below would need 1100 px even at size 10, so there the minimum wins and the
        // text stays too wide.
        TextLayout fitted = engine.Layout("0123456789", style, 110f);
        TextLayout floor = engine.Layout(new string('x', 200), style, 110f);

        Assert.Equal(20f, fitted.FontSize);
        Assert.True(fitted.Width <= 110f);
        Assert.Equal(10f, floor.FontSize);
    }

    [Fact]
    public void Rich_sizes_widen_their_run_and_the_paragraph_direction_follows_the_first_strong_character()
    {
        TextLayout layout = engine.Layout("a<size=20>b</size>", new TextStyle("", 10f), 0f);
        // Digits have no strong direction, so the first letter decides: Arabic here, Latin in the
        // next text.
        TextLayout arabic = engine.Layout("123 مرحبا", new TextStyle("", 10f), 0f);
        TextLayout latin = engine.Layout("123 abc مرحبا", new TextStyle("", 10f), 0f);

        Assert.Equal(5.5f + 11f, layout.Width, 3);
        Assert.True(arabic.RightToLeft);
        Assert.False(latin.RightToLeft);
    }

    [Fact]
    public void Layouts_are_cached_until_the_language_changes()
    {
        var style = new TextStyle("", 10f);
        TextLayout first = engine.Layout("hello", style, 100f);
        int generation = engine.Generation;

        Assert.Same(first, engine.Layout("hello", style, 100f));
        // The width is part of what the cache looks up, so 90 does not reuse the layout made for
        // 100.
        Assert.NotSame(first, engine.Layout("hello", style, 90f));

        // A change of language empties the cache and raises Generation by one, which lets holders
        // of old layouts notice it.
        engine.Language = "ja";

        Assert.Equal(generation + 1, engine.Generation);
        Assert.Equal(0, engine.CachedCount);
        Assert.NotSame(first, engine.Layout("hello", style, 100f));
    }

    [Fact]
    public void The_cache_drops_the_least_recently_used_layout_past_its_capacity()
    {
        var small = new ApproxTextEngine { CacheCapacity = 2 };
        var style = new TextStyle("", 10f);
        TextLayout a = small.Layout("a", style, 0f);
        small.Layout("b", style, 0f);
        // Asking for "a" again makes "b" the least recently used, so "c" pushes out "b" and "a"
        // survives.
        small.Layout("a", style, 0f);
        small.Layout("c", style, 0f);

        Assert.Same(a, small.Layout("a", style, 0f));
        Assert.Equal(2, small.CachedCount);
    }

    private static List<string> LinesOf(TextLayout layout)
    {
        var lines = new List<string>();
        // Start and Length count in Text.Plain, so the pieces are cut from there and not from the
        // string passed to Layout.
        foreach (TextLine line in layout.Lines)
            lines.Add(layout.Text.Plain.Substring(line.Start, line.Length));
        return lines;
    }

    [Fact]
    public void A_layout_drawn_every_frame_stays_cached_while_new_texts_pass_the_capacity()
    {
        var small = new ApproxTextEngine { CacheCapacity = 4 };
        var style = new TextStyle("", 20f);
        TextLayout held = small.Layout("held", style, 0f);
        var made = new List<TextLayout>();
        for (int frame = 0; frame < 40; frame++)
        {
            small.BeginFrame();
            made.Add(small.Layout("counter " + frame, style, 0f));
            // "held" is laid out only once, before the loop; from then on this call alone keeps it
            // in the cache.
            Assert.Same(held, small.MarkDrawn(held));
            small.MarkDrawn(made[^1]);
        }

        Assert.False(held.IsReleased);
        Assert.True(made[0].IsReleased);                        // not drawn for many frames: let go
        Assert.False(made[^1].IsReleased);
        // 41 texts were laid out in all, yet the cache stays within its capacity of 4.
        Assert.InRange(small.CachedCount, 3, 4);
    }

    [Fact]
    public void More_texts_drawn_each_frame_than_the_capacity_are_all_kept_and_not_laid_out_again()
    {
        var small = new ApproxTextEngine { CacheCapacity = 4 };
        var style = new TextStyle("", 20f);
        var first = new TextLayout[10];
        for (int frame = 0; frame < 5; frame++)
        {
            small.BeginFrame();
            for (int i = 0; i < first.Length; i++)
            {
                // Layouts drawn in the current frames are not dropped, so ten stay cached with a
                // capacity of 4. If they were dropped, each frame would lay out all the texts
                // again.
                TextLayout layout = small.MarkDrawn(small.Layout("text " + i, style, 0f));
                if (frame == 0)
                    first[i] = layout;
                Assert.Same(first[i], layout);
            }
        }
        Assert.Equal(10, small.CachedCount);

        // Nothing is drawn in these frames, so the layouts lose their protection, and BeginFrame
        // itself trims the cache without a new Layout call.
        for (int frame = 0; frame < 3; frame++)
            small.BeginFrame();                                 // the screen closed: back to the capacity
        Assert.Equal(4, small.CachedCount);
    }

    [Fact]
    public void A_released_layout_drawn_again_is_taken_back_by_the_cache()
    {
        var small = new ApproxTextEngine { CacheCapacity = 1 };
        var style = new TextStyle("", 20f);
        TextLayout old = small.Layout("a", style, 0f);
        // Two frame starts pass with "a" undrawn, so "b" can push it out of a cache that has room
        // for one.
        small.BeginFrame();
        small.BeginFrame();
        small.Layout("b", style, 0f);
        Assert.True(old.IsReleased);

        // A caller may hold a layout longer than the cache does. Drawing it puts the same object
        // back, so the Layout call below finds it and makes no second copy.
        Assert.Same(old, small.MarkDrawn(old));
        Assert.False(old.IsReleased);
        Assert.Same(old, small.Layout("a", style, 0f));
    }
}
