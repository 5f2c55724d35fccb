/*
 * Boots the game in a TestHost with a saved language and checks that the text engine ends up with
 * it, then switches the language at run time and checks again. Each check lays out the Han strings
 * of that language's shipped XML file and compares the face of every Han glyph. ProcessState is
 * reset before and after each case, so one case's start-up does not reach the next.
 */
using System.Xml.Linq;
using Desktop.Text;
using Engine.Storage;
using Engine.Testing;
using Engine.Text;
using OrvexCore;

namespace Desktop.Tests.Text;

/// <summary>The player's language reaches the text engine through the real start-up and on a switch.</summary>
public sealed class LanguageFacesTests : IDisposable
{
    private const string traditional_face = "NotoSansCJKtc-Subset-Regular.otf";
    private const string japanese_face = "NotoSansCJKjp-Subset-Regular.otf";

    public LanguageFacesTests() => ProcessState.Reset();

    public void Dispose() => ProcessState.Reset();

    [Theory]
    [InlineData("ja", japanese_face, "zh", traditional_face)]
    [InlineData("zh", traditional_face, "ja", japanese_face)]
    public void Han_characters_of_the_shipped_strings_draw_in_the_face_of_the_players_language(
        string saved, string face, string switchTo, string switchedFace)
    {
        var prefs = new MemoryPrefsBackend();
        // The stored value carries its own quotation marks: ja is seeded as "ja", quotes included.
        prefs.Seed(UIMgr.SWITCH_LANGUAGE_KEY, PrefsValue.FromString("\"" + saved + "\""));
        using var test = new TestHost(new TestHostOptions
        {
            ResourcesRoot = Path.Combine(ShippedFonts.Assets, "Resources"),
            PrefsBackend = prefs,
        });
        using ShapedTextEngine engine = ShippedFonts.Engine();
        // The engine must be in place before MainLauncher.Start. It is created with language en,
        // so the equality check after start-up can pass only if start-up set the saved language on
        // it.
        test.Host.Rendering.TextEngine = engine;

        MainLauncher.Start(test.Host);
        Assert.True(test.StepUntil(() => UIMgr.Instance?.CurrentLanguage == saved, maxFrames: 300));

        Assert.Equal(saved, engine.Language);
        AssertHanFaces(engine, saved, face);

        UIMgr.Instance!.SetSwitchLanguage(switchTo);

        Assert.Equal(switchTo, engine.Language);
        AssertHanFaces(engine, switchTo, switchedFace);
    }

    private static void AssertHanFaces(ShapedTextEngine engine, string language, string face)
    {
        string file = Path.Combine(ShippedFonts.Assets, "Resources", "Data", "MultiLanguage", language + ".xml");
        int laidOut = 0;
        var glyphs = new List<ShapedGlyph>();
        foreach (XElement entry in XDocument.Load(file).Root!.Elements("string"))
        {
            string text = entry.Value;
            if (!text.Any(IsHan))
                continue;
            laidOut++;
            glyphs.Clear();
            // Cluster is used below as an index into this same string, so the text is laid out
            // with RichText off and the glyph list is emptied first; a leftover glyph would point
            // into the wrong string.
            ShapedTextEngine.GetGlyphs(engine.Layout(text, new TextStyle("framd", 28f, RichText: false), 0f), glyphs);
            foreach (ShapedGlyph g in glyphs)
                if (IsHan(text[g.Cluster]))
                    Assert.True(g.Face == face, language + " \"" + text + "\": " + text[g.Cluster] + " drawn with " + g.Face);
        }
        // Without a minimum count, a file with no Han strings would pass with nothing checked.
        Assert.True(laidOut > 40, language + ": only " + laidOut + " strings with Han characters");
    }

    private static bool IsHan(char c) => ScriptClassifier.Of(c) == TextScript.Han;
}
