/*
 * Checks how a font descriptor in JSON becomes an ordered chain of font files. Each test that
 * expects success parses the same JSON, lets GetChain fill an empty list and looks at the front of
 * it, where the best face for the script, language and weight must stand.
 */
using System.Text.Json;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class FontDescriptorTests
{
    /// <summary>
    /// The comma after the last property is deliberate input: strict JSON forbids it, so Parse has
    /// to allow trailing commas.
    /// </summary>
    private const string json = """
        {
          "name": "framd",
          "similarTo": "Franklin Gothic Medium",
          "regular": "Sans.ttf",
          "bold": "Sans-Bold.ttf",
          "fallbacks": { "Thai": ["Thai.ttf"], "Arabic": ["Arabic.ttf"] },
          "cjk": { "zh": "TC.otf", "zh_CN": "SC.otf", "ja": "JP.otf", "ko": "KR.otf" },
        }
        """;

    /// <summary>
    /// Han follows the language and falls to SC.otf for "en", which has no cjk entry. Kana and
    /// Hangul ignore the language.
    /// </summary>
    [Theory]
    [InlineData(TextScript.Han, "zh", "TC.otf")]
    [InlineData(TextScript.Han, "zh_CN", "SC.otf")]
    [InlineData(TextScript.Han, "ja", "JP.otf")]
    [InlineData(TextScript.Han, "ko", "KR.otf")]
    [InlineData(TextScript.Han, "en", "SC.otf")]
    [InlineData(TextScript.Kana, "zh", "JP.otf")]
    [InlineData(TextScript.Hangul, "en", "KR.otf")]
    [InlineData(TextScript.Thai, "en", "Thai.ttf")]
    [InlineData(TextScript.Latin, "th", "Sans.ttf")]
    public void The_chain_starts_with_the_face_for_the_script_and_language(TextScript script, string language, string first)
    {
        FontDescriptor font = FontDescriptor.Parse(json, "x");
        var chain = new List<string>();

        font.GetChain(script, language, bold: false, chain);

        Assert.Equal(first, chain[0]);
        Assert.Equal(chain.Count, chain.Distinct().Count());
        // Sans, Thai, Arabic and four CJK files make seven; the bold file stays out.
        Assert.Equal(7, chain.Count);
    }

    [Fact]
    public void Bold_starts_with_the_bold_face_and_the_regular_face_follows()
    {
        FontDescriptor font = FontDescriptor.Parse(json, "x");
        var chain = new List<string>();

        font.GetChain(TextScript.Latin, "en", bold: true, chain);

        Assert.Equal(["Sans-Bold.ttf", "Sans.ttf"], chain.Take(2));
        Assert.True(font.SystemFallback);
        // The name in the JSON wins over the "x" passed to Parse.
        Assert.Equal("framd", font.Name);
    }

    /// <summary>
    /// In turn: not an object, no regular face, an unknown script name.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{ \"name\": \"x\" }")]
    [InlineData("{ \"regular\": \"a.ttf\", \"fallbacks\": { \"Klingon\": [\"k.ttf\"] } }")]
    public void A_damaged_descriptor_is_refused(string text)
    {
        Assert.ThrowsAny<Exception>(() => FontDescriptor.Parse(text, "x"));
    }

    [Fact]
    public void Bad_json_is_a_json_error()
    {
        // ThrowsAny also accepts subclasses of JsonException, which the reader throws.
        Assert.ThrowsAny<JsonException>(() => FontDescriptor.Parse("{", "x"));
    }
}
