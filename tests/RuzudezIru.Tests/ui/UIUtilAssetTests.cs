/*
 * Exercises UIUtil calls that look up package items, make sprites, find display gears, scale
 * wrapped scene objects and clear text gradients. A PackageFixture supplies the packages, the
 * toolkit and the host. xUnit creates a new instance of the class for each test, so the fixture is
 * built afresh and disposed after it.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Data;
using OrvexCore;
using RuzudezIru.Tests.Game.Screens;

namespace RuzudezIru.Tests.Ui;

/// <summary>The forwards that reach the shipped packages' items, pictures and gears.</summary>
public sealed class UIUtilAssetTests : IDisposable
{
    private readonly PackageFixture f = new(bind: false);

    public void Dispose() => f.Dispose();

    [Fact]
    public void An_items_asset_is_its_picture_for_an_image_and_its_description_for_a_component()
    {
        var picture = Assert.IsType<Sprite>(UIUtil.GetItemAsset("A000_common", "img_panel"));
        Assert.Equal("UI/A000_common/img_panel", picture.Texture.Name);
        // The item URL must lead to the very same sprite object as the lookup by package and name,
        // so both routes share one asset.
        Assert.Same(picture, UIUtil.GetItemAssetByURL(UIUtil.GetItemURL("A000_common", "img_panel")));
        var component = Assert.IsType<UiItemData>(UIUtil.GetItemAsset("A000_common", "btn_check"));
        Assert.Equal("btn_check", component.Name);

        // An unknown item, an unknown package, a URL that resolves to nothing and a null URL give
        // null rather than throwing.
        Assert.Null(UIUtil.GetItemAsset("A000_common", "no_such_item"));
        Assert.Null(UIUtil.GetItemAsset("no_such_package", "img_panel"));
        Assert.Null(UIUtil.GetItemAssetByURL("ui://nothing"));
        Assert.Null(UIUtil.GetItemAssetByURL(null));
    }

    [Fact]
    public void A_texture_made_from_a_sprite_shows_its_region_or_the_whole_texture_and_none_without_a_sprite()
    {
        var picture = (Sprite)UIUtil.GetItemAsset("A000_common", "img_close")!;
        // The region covers half the texture's width and its full height, so a result showing the
        // region can be told from one showing the whole texture by its width.
        var region = new Sprite("half", picture.Texture, new Rect(0f, 0f, picture.Texture.Width / 2f, picture.Texture.Height), new Vector2(0.5f, 0.5f));

        Assert.Null(UIUtil.CreateTexture(null));
        Assert.Same(region, UIUtil.CreateTexture(region));
        Sprite whole = UIUtil.CreateTexture(region, wholeTexture: true)!;
        Assert.Equal((picture.Texture.Width, picture.Texture.Height), ((int)whole.Rect.Width, (int)whole.Rect.Height));
        Assert.Same(picture.Texture, whole.Texture);
    }

    [Fact]
    public void The_display_gear_is_found_where_a_controller_shows_the_object_and_is_null_elsewhere()
    {
        var check = (UiComponent)f.Build(UIUtil.GetItemURL("A000_common", "btn_check")!);

        UiGearDisplay? gear = UIUtil.GetDisplayGear(check.GetChild("tick")!);

        Assert.NotNull(gear);
        // The gear belongs to the child whose visibility a controller drives; the component that
        // contains it has none, so the lookup does not search downwards.
        Assert.Null(UIUtil.GetDisplayGear(check));
    }

    [Fact]
    public void A_scaled_wrapper_carries_its_hosted_object_at_that_scale_from_the_next_frame()
    {
        var graph = new UiGraph();
        f.Kit.Stage!.Root.AddChild(graph);
        var effect = new SceneObject("effect");
        UIUtil.WrapEngineObject(graph, effect);
        // One frame passes before the starting scale is read, because the hosted object takes its
        // transform from the graph during a step. The same wait follows the scale change.
        f.Host.Step(1);
        Vector3 before = effect.Transform.LossyScale;

        UIUtil.SetWrapperScale(graph, new Vector2(2f, 3f));
        f.Host.Step(1);

        Assert.Equal(new Vector2(2f, 3f), graph.Scale);
        // The factors differ per axis, 2 for X and 3 for Y, so swapped axes or one shared factor
        // would fail.
        Assert.Equal(before.X * 2f, effect.Transform.LossyScale.X, 4);
        Assert.Equal(before.Y * 3f, effect.Transform.LossyScale.Y, 4);
    }

    [Fact]
    public void Clearing_a_gradient_keeps_the_texts_colour_and_words()
    {
        var field = new UiTextField { Text = "Level", Color = new UiColor(1f, 0f, 0f) };

        UIUtil.ClearGradient(field);

        Assert.Equal(("Level", new UiColor(1f, 0f, 0f)), (field.Text, field.Color));
    }
}
