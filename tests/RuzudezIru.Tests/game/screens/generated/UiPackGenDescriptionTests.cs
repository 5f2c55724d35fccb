/*
 * Feeds the UI package generator a small JSON description built around one component and checks
 * the package JSON it returns, or the reason it gives for refusing. Each test passes its component
 * to Item, which has Description wrap it in a fixed set of packages, runs the generator and hands
 * back the first item of T001_test. Nothing is shared between tests but the constant translations.
 */
using System.Text.Json;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class UiPackGenDescriptionTests
{
    private const string translations = """{ "codes": ["en"], "texts": {} }""";

    /// <summary>
    /// The component is pasted in as raw text, so it must be one complete JSON object.
    /// </summary>
    private static string Description(string component) => """
        { "commonPackage": { "name": "A000_common", "id": "a0cmn000" },
          "backgroundPackage": { "name": "A002_bigBackground", "id": "a2bgbg00" },
          "packages": [ { "name": "T001_test", "id": "t001test", "components": [
        """ + component + "] } ] }";

    private static JsonElement Item(string component)
    {
        SortedDictionary<string, string> files = UiPackGen.Generator.Generate(Description(component), translations);
        using JsonDocument package = JsonDocument.Parse(files["assets/Resources/UI/T001_test.uipkg.json"]);
        // Clone detaches the element from the document, which is disposed on return; reading an
        // uncloned element afterwards would throw.
        return package.RootElement.GetProperty("items")[0].Clone();
    }

    [Fact]
    public void An_authored_transition_keeps_its_items_with_targets_named_by_child_id_and_a_plain_name_is_a_short_fade()
    {
        JsonElement item = Item("""
            { "name": "com_a", "item": "a1", "base": "component", "size": [200, 200], "ch": ["0 graph graph0", "2 loader loader2"],
              "tr": [{ "name": "trans0", "items": [
                  { "time": 0, "type": "alpha", "duration": 0.25, "start": 0, "end": 1, "label": "in" },
                  { "time": 1.5, "target": "loader2", "type": "scale", "duration": 0.5, "start": [1, 1], "end": [0, 0], "ease": "backIn", "endLabel": "gone" }] },
                "trans1"],
              "color": { "graph0": "#00000000" }, "props": { "loader2": { "pivot": [0.5, 0.5] } } }
            """);

        JsonElement[] authored = [.. item.GetProperty("transitions")[0].GetProperty("items").EnumerateArray()];
        // An item that names no target gets an empty string as its target, not a missing property.
        Assert.Equal(("", "in"), (authored[0].GetProperty("target").GetString(), authored[0].GetProperty("label").GetString()));
        // The author writes the child's name, loader2, and the package carries the child's id, n2.
        Assert.Equal(("n2", "gone", 1.5), (authored[1].GetProperty("target").GetString(), authored[1].GetProperty("endLabel").GetString(), authored[1].GetProperty("time").GetDouble()));
        JsonElement fade = Assert.Single(item.GetProperty("transitions")[1].GetProperty("items").EnumerateArray());
        Assert.Equal("alpha", fade.GetProperty("type").GetString());
        JsonElement[] children = [.. item.GetProperty("children").EnumerateArray()];
        Assert.Equal("#00000000", children[0].GetProperty("color").GetString());
        // Only two children are listed, yet the loader is read at index 2: the leading number of a
        // child entry decides its place.
        Assert.Equal(0.5, children[2].GetProperty("pivot")[0].GetDouble());
    }

    [Theory]
    [InlineData("""{ "name": "trans0", "items": [{ "time": 0, "target": "nothing", "type": "alpha" }] }""", "unknown field nothing")]
    [InlineData("""{ "name": "trans0", "items": [{ "time": 0 }] }""", "has no type")]
    public void A_transition_item_without_a_type_or_with_an_unknown_target_is_refused_with_the_reason(string transition, string reason)
    {
        // Assert.Throws accepts this exact exception type only, so a failure of another kind does
        // not pass as a refusal.
        var e = Assert.Throws<FormatException>(() => Item("""
            { "name": "com_a", "item": "a1", "base": "component", "size": [200, 200], "ch": ["0 graph graph0"], "tr": [
            """ + transition + "] }"));

        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }
}
