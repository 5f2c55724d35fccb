/*
 * Checks how AssetLoadRequest.Complete turns a loaded asset and a numeric kind into one callback,
 * or into none. Make builds a request whose callbacks all add their name and value to one list, so
 * a wrong or extra call shows up. FakeTypes stands in for the engine: it says what an asset is and
 * makes the copies. The small private classes serve as assets, and they are compared by reference
 * to tell an original from a copy.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util.Records;

public sealed class AssetLoadRequestTests
{
    private sealed class Template
    {
        /// <summary>
        /// Null on a template made by a test, and set to the source on a copy made by Instantiate,
        /// which is how the two are told apart.
        /// </summary>
        public Template? CopiedFrom { get; init; }
        public string? Sprite { get; init; }
    }

    private sealed class Texture;

    private sealed class Sprite;

    private sealed class FakeTypes : IAssetTypes
    {
        public bool IsSceneObject(object asset) => asset is Template;

        /// <summary>
        /// Lets a test prove that no copy was made.
        /// </summary>
        public int Copies { get; private set; }

        public object Instantiate(object template)
        {
            Copies++;
            return new Template { CopiedFrom = (Template)template, Sprite = ((Template)template).Sprite };
        }

        /// <summary>
        /// Only kind 5 with a Texture and kind 4 with a Sprite match. Any other pairing is refused,
        /// which is why the rows for kinds 6, 9, 12 and 13 expect null.
        /// </summary>
        public bool IsOfKind(object asset, int kind) => (kind == 5 && asset is Texture) || (kind == 4 && asset is Sprite);
    }

    /// <summary>
    /// Pass types in when the test has to read Copies afterwards; otherwise a new FakeTypes is
    /// used.
    /// </summary>
    private static (AssetLoadRequest Request, List<(string Callback, object? Value)> Calls) Make(int kind, FakeTypes? types = null)
    {
        var calls = new List<(string, object?)>();
        var request = new AssetLoadRequest(types ?? new FakeTypes()) { path = "Prefab/Block", isSync = true, kind = kind };
        request.onAsset = a => calls.Add(("asset", a));
        request.onSceneObject = a => calls.Add(("sceneObject", a));
        request.onSprite = a => calls.Add(("sprite", a));
        request.onTexture = a => calls.Add(("texture", a));
        request.onAudio = a => calls.Add(("audio", a));
        request.onText = a => calls.Add(("text", a));
        request.onMaterial = a => calls.Add(("material", a));
        request.onShader = a => calls.Add(("shader", a));
        request.onFont = a => calls.Add(("font", a));
        request.onVideo = a => calls.Add(("video", a));
        request.onAnimationController = a => calls.Add(("animationController", a));
        request.onDataAsset = a => calls.Add(("dataAsset", a));
        return (request, calls);
    }

    [Fact]
    public void Kind_3_hands_over_a_new_copy_of_the_template()
    {
        var template = new Template();
        (AssetLoadRequest request, var calls) = Make(3);

        request.Complete(template);

        (string callback, object? value) = Assert.Single(calls);
        Assert.Equal("sceneObject", callback);
        Assert.NotSame(template, value);
        Assert.Same(template, Assert.IsType<Template>(value).CopiedFrom);
    }

    /// <summary>
    /// Each row gives the kind, the asset loaded, the callback expected and the value it receives.
    /// Kinds 0 and 1 hand over the asset as it is, and kind 2 hands over the template itself, not a
    /// copy. An asset of the wrong type still triggers the callback, but with null. Kind 3 with a
    /// template has its own test, because its value is a new object.
    /// </summary>
    [Theory]
    [InlineData(0, "texture", "asset", "texture")]
    [InlineData(1, "template", "asset", "template")]
    [InlineData(2, "template", "sceneObject", "template")]
    [InlineData(2, "texture", "sceneObject", null)]
    [InlineData(3, "texture", "sceneObject", null)]
    [InlineData(4, "sprite", "sprite", "sprite")]
    [InlineData(4, "template", "sprite", null)]
    [InlineData(4, "texture", "sprite", null)]
    [InlineData(5, "texture", "texture", "texture")]
    [InlineData(5, "template", "texture", null)]
    [InlineData(6, "texture", "audio", null)]
    [InlineData(9, "template", "shader", null)]
    [InlineData(12, "texture", "animationController", null)]
    [InlineData(13, "texture", "dataAsset", null)]
    public void Each_kind_calls_its_callback_with_the_asset_or_null(int kind, string given, string callback, string? expected)
    {
        // The template carries a Sprite value, so the row for kind 4 with a template shows that
        // this value is not handed over in the asset's place.
        var template = new Template { Sprite = "sprite" };
        var texture = new Texture();
        var sprite = new Sprite();
        object asset = given switch
        {
            "texture" => texture,
            "sprite" => sprite,
            _ => template,
        };
        (AssetLoadRequest request, var calls) = Make(kind);

        request.Complete(asset);

        (string got, object? value) = Assert.Single(calls);
        Assert.Equal(callback, got);
        object? want = expected switch
        {
            "texture" => texture,
            "template" => template,
            "sprite" => sprite,
            _ => null,
        };
        Assert.Same(want, value);
    }

    /// <summary>
    /// A failed load still makes exactly one call, so the receiver learns that the load has ended.
    /// </summary>
    [Theory]
    [InlineData(0, "asset")]
    [InlineData(3, "sceneObject")]
    [InlineData(4, "sprite")]
    [InlineData(8, "material")]
    [InlineData(10, "font")]
    public void A_failed_load_passes_null_to_the_kinds_callback(int kind, string callback)
    {
        (AssetLoadRequest request, var calls) = Make(kind);

        request.Complete(null);

        Assert.Equal([(callback, (object?)null)], calls);
    }

    /// <summary>
    /// Kinds 14 and -1 lie just outside the two ends. All callbacks are set here, so the silence
    /// comes from the kind alone.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(-1)]
    public void Kinds_outside_0_to_13_call_nothing(int kind)
    {
        (AssetLoadRequest request, var calls) = Make(kind);

        request.Complete(new Template());

        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void An_unset_callback_calls_nothing_else_and_makes_no_copy(int kind)
    {
        var types = new FakeTypes();
        (AssetLoadRequest request, var calls) = Make(kind, types);
        // Only the callback for the tested kind is cleared. The others stay set, so a fallback to
        // one of them would land in the list. For kind 3 the copy must be skipped too, as nothing
        // would receive it.
        if (kind == 0)
            request.onAsset = null;
        else if (kind == 3)
            request.onSceneObject = null;
        else
            request.onText = null;

        request.Complete(new Template());

        Assert.Empty(calls);
        Assert.Equal(0, types.Copies);
    }
}
