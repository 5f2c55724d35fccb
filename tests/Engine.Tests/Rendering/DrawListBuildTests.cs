/*
 * Pins how a scene becomes a draw list: the order of passes, quads and texts, their screen
 * positions, and what is left out. Most tests fill a fresh DrawScene, build a frame and filter its
 * commands by kind or by texture name, which matches the name given to the sprite. Expected pixels
 * follow from a 1000 x 2000 screen at 100 pixels per unit, with the world origin at (500, 1000)
 * and y pointing up. The clip test drives a DrawList by hand, and the slider test reads the layout
 * without a frame.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;

namespace Engine.Tests.Rendering;

public sealed class DrawListBuildTests : IDisposable
{
    private readonly DrawScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Sprites_sort_by_sorting_layer_then_order_then_distance_then_hierarchy()
    {
        // The order of adding is the order of drawing, with the default layer before both.
        scene.Test.Host.Rendering.SortingLayers.Add("Board");
        scene.Test.Host.Rendering.SortingLayers.Add("Effects");
        SpriteDrawer effect = scene.AddSprite("effect", Vector3.Zero);
        effect.SortingLayerName = "Effects";
        SpriteDrawer raised = scene.AddSprite("raised", Vector3.Zero);
        raised.SortingLayerName = "Board";
        raised.SortingOrder = 10;
        SpriteDrawer near = scene.AddSprite("near", new Vector3(0f, 0f, -1f));
        near.SortingLayerName = "Board";
        SpriteDrawer far = scene.AddSprite("far", new Vector3(0f, 0f, 2f));
        far.SortingLayerName = "Board";
        SpriteDrawer first = scene.AddSprite("first", Vector3.Zero);
        first.SortingLayerName = "Board";
        SpriteDrawer second = scene.AddSprite("second", Vector3.Zero, parent: first.SceneObject);
        second.SortingLayerName = "Board";
        SpriteDrawer unknownLayer = scene.AddSprite("unknownLayer", Vector3.Zero);
        // A name that is not in the list is no error: the sprite sorts with the default layer,
        // after "behind" because its order is 0 and not -5.
        unknownLayer.SortingLayerName = "NotListed";
        SpriteDrawer behind = scene.AddSprite("behind", Vector3.Zero);
        behind.SortingOrder = -5;

        List<string> order = DrawScene.QuadTextures(scene.Frame());

        // Within Board at order 0 the farthest goes first: "far" is 12 from the camera, "first"
        // and "second" are 10, "near" is 9. The tie is settled by the hierarchy, parent before
        // child. Sorting order outranks distance, so "raised" follows "near".
        Assert.Equal(["behind", "unknownLayer", "far", "first", "second", "near", "raised", "effect"], order);
    }

    [Fact]
    public void A_rotated_and_scaled_sprite_gives_its_four_screen_corners()
    {
        // 100 x 50 pixels at 100 pixels per unit: 1 x 0.5 units around a centred pivot
        SpriteDrawer drawer = scene.AddSprite("box", new Vector3(1f, 2f, 0f), width: 100, height: 50);
        drawer.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        drawer.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        drawer.Color = new Color(1f, 0.5f, 0.25f, 0.75f);

        DrawList list = scene.Frame();

        DrawCommand quad = DrawScene.OfKind(list, DrawCommandKind.Quad)[0];
        ReadOnlySpan<DrawVertex> v = list.VerticesOf(quad);
        // scaled: (±1, ±0.75); turned a quarter anticlockwise: (x, y) -> (-y, x); moved by (1, 2); 100 px per unit
        AssertCorner(new Vector2(675f, 1100f), v[0].Position);
        // Vertices run bottom-left, bottom-right, top-right, top-left in the sprite's own frame.
        // Here (1, -0.75) turns into (0.75, 1), moves to (1.75, 3) and lands at 500 + 175, 1000 +
        // 300.
        AssertCorner(new Vector2(675f, 1300f), v[1].Position);
        AssertCorner(new Vector2(525f, 1300f), v[2].Position);
        AssertCorner(new Vector2(525f, 1100f), v[3].Position);
        // Texture coordinates stay with the sprite's corners and do not turn with it.
        Assert.Equal(new Vector2(0f, 0f), v[0].Uv);
        Assert.Equal(new Vector2(1f, 1f), v[2].Uv);
        Assert.Equal(drawer.Color, v[0].Color);
    }

    [Fact]
    public void A_flipped_sprite_mirrors_about_its_pivot()
    {
        SpriteDrawer drawer = scene.AddSprite("arrow", Vector3.Zero, width: 100, height: 100);
        // The pivot is moved to a corner because a flip about a centred pivot would cover the same
        // area and show no shift.
        drawer.Sprite = new Sprite("arrow", drawer.Sprite!.Texture, new Rect(0f, 0f, 100f, 100f), new Vector2(0f, 0f));
        drawer.FlipX = true;

        DrawList list = scene.Frame();

        ReadOnlySpan<DrawVertex> v = list.VerticesOf(DrawScene.OfKind(list, DrawCommandKind.Quad)[0]);
        // pivot at the bottom-left: the unflipped sprite spans x 500..600, the flipped one 400..500 with u running back
        AssertCorner(new Vector2(500f, 1000f), v[0].Position);
        AssertCorner(new Vector2(400f, 1000f), v[1].Position);
        Assert.Equal(new Vector2(0f, 0f), v[0].Uv);
        // The bounds must follow the flip too: the sprite now spans -1 to 0, with its centre at
        // -0.5.
        Assert.Equal(-0.5f, drawer.Bounds.Center.X, 4);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_and_stretches_the_middle()
    {
        SpriteDrawer drawer = scene.AddSprite("frame", Vector3.Zero);
        drawer.Sprite = DrawScene.MakeSprite("frame", 100, 100, border: new Vector4(20f, 20f, 20f, 20f));
        drawer.DrawMode = SpriteDrawMode.Sliced;
        drawer.Size = new Vector2(4f, 2f);

        DrawList list = scene.Frame();

        List<DrawCommand> quads = DrawScene.OfKind(list, DrawCommandKind.Quad);
        // The borders cut the sprite into three columns and three rows. Index 0 is the bottom-left
        // cell and index 4 the centre one.
        Assert.Equal(9, quads.Count);
        ReadOnlySpan<DrawVertex> corner = list.VerticesOf(quads[0]);
        ReadOnlySpan<DrawVertex> middle = list.VerticesOf(quads[4]);
        // 4 x 2 units centred: x 300..700, y 900..1100; borders 0.2 units = 20 px
        AssertCorner(new Vector2(300f, 900f), corner[0].Position);
        AssertCorner(new Vector2(320f, 920f), corner[2].Position);
        AssertCorner(new Vector2(320f, 920f), middle[0].Position);
        AssertCorner(new Vector2(680f, 1080f), middle[2].Position);
        // Texture coordinates come from the border's share of the texture, 20 / 100, and do not
        // depend on the drawn size.
        Assert.Equal(new Vector2(0.2f, 0.2f), middle[0].Uv);
        Assert.Equal(new Vector2(4f, 2f), drawer.Bounds.Size.AsVector2());
    }

    [Fact]
    public void Alpha_multiplies_down_the_canvas_tree()
    {
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        canvas.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        CanvasGroup inner = DrawScene.AddChild<CanvasGroup>(canvas.SceneObject, "Inner");
        inner.Alpha = 0.5f;
        CanvasImage image = DrawScene.AddChild<CanvasImage>(inner.SceneObject, "Image");
        image.Color = new Color(1f, 1f, 1f, 0.8f);
        CanvasText text = DrawScene.AddChild<CanvasText>(inner.SceneObject, "Label");
        text.Text = "7";
        DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "Outside");

        DrawList list = scene.Frame();

        List<DrawCommand> quads = DrawScene.OfKind(list, DrawCommandKind.Quad);
        // The image multiplies both groups by its own alpha, 0.5 * 0.5 * 0.8 = 0.2. "Outside" is
        // only under the canvas group and gets 0.5, and the label gets 0.5 * 0.5 = 0.25.
        Assert.Equal(0.2f, quads[0].Color.A, 5);
        Assert.Equal(0.5f, quads[1].Color.A, 5);
        Assert.Equal(0.25f, DrawScene.OfKind(list, DrawCommandKind.Text)[0].Color.A, 5);
    }

    [Fact]
    public void A_fade_tween_reaches_the_drawn_alpha()
    {
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        CanvasImage flash = DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "levelEffect");
        flash.Alpha = 0.6f;
        flash.TweenAlpha(0f, 1f).SetEase(Ease.Linear);

        // This should land near the middle of the one-second fade, where alpha is 0.3; the range
        // asserted below leaves room for a few steps either way.
        scene.Test.Step(30);
        float half = DrawScene.OfKind(scene.Drawn(), DrawCommandKind.Quad)[0].Color.A;
        scene.Test.Step(40);

        Assert.InRange(half, 0.25f, 0.35f);
        // The fade has ended by now, and an image with zero alpha gives no quad at all rather than
        // an invisible one.
        Assert.Empty(DrawScene.OfKind(scene.Drawn(), DrawCommandKind.Quad));
    }

    [Fact]
    public void Nothing_is_emitted_for_inactive_disabled_destroyed_or_canvasless_things()
    {
        SpriteDrawer parent = scene.AddSprite("inactiveParent", Vector3.Zero);
        scene.AddSprite("childOfInactive", Vector3.Zero, parent: parent.SceneObject);
        parent.SceneObject.SetActive(false);
        scene.AddSprite("disabled", Vector3.Zero).Enabled = false;
        // DestroyNow takes effect at once, so the sprite is gone before the frame is built.
        EngineObject.DestroyNow(scene.AddSprite("destroyed", Vector3.Zero).SceneObject);
        scene.AddSprite("noSprite", Vector3.Zero).Sprite = null;
        // This image has no canvas above it, so there is nothing to place it on the screen.
        new SceneObject("loose").AddComponent<CanvasImage>();
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        DrawScene.AddChild<CanvasText>(canvas.SceneObject, "Hidden").SceneObject.SetActive(false);
        DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "Transparent").Color = Color.Clear;
        scene.AddSprite("shown", Vector3.Zero);

        DrawList list = scene.Frame();

        Assert.Equal(["shown"], DrawScene.QuadTextures(list));
        Assert.Empty(DrawScene.OfKind(list, DrawCommandKind.Text));
    }

    [Fact]
    public void Canvas_elements_draw_in_hierarchy_order_at_their_canvas_sorting_order()
    {
        SpriteDrawer background = scene.AddSprite("background", Vector3.Zero);
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        // The canvas order applies to its elements as a group, which puts both images between the
        // sprites at 0 and 2. Among themselves they keep the order in which they were added as
        // children.
        canvas.SortingOrder = 1;
        CanvasImage back = DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "Back");
        back.Sprite = DrawScene.MakeSprite("back");
        CanvasImage front = DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "Front");
        front.Sprite = DrawScene.MakeSprite("front");
        SpriteDrawer over = scene.AddSprite("over", Vector3.Zero);
        over.SortingOrder = 2;
        background.SortingOrder = 0;

        Assert.Equal(["background", "back", "front", "over"], DrawScene.QuadTextures(scene.Frame()));
    }

    [Fact]
    public void A_canvas_text_is_placed_by_a_matrix_from_its_layout_box_to_the_screen()
    {
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        // A hundred canvas units make one world unit here, so the box's left edge at -100 ends up
        // at world x = 1 - 1 = 0.
        canvas.Transform.Position = new Vector3(1f, 0f, 0f);
        CanvasText text = DrawScene.AddChild<CanvasText>(canvas.SceneObject, "level");
        text.Size = new Vector2(200f, 100f);
        text.FontSize = 20f;
        text.Alignment = TextAnchor.UpperLeft;
        text.Text = "LEVEL 3";

        DrawCommand command = DrawScene.OfKind(scene.Frame(), DrawCommandKind.Text)[0];

        // the box's top-left is canvas (-100, 50): world (0, 0.5), screen (500, 1050); one text pixel per screen pixel, y down
        Vector2 origin = Vector2.Transform(Vector2.Zero, command.Matrix);
        Vector2 right = Vector2.Transform(new Vector2(10f, 0f), command.Matrix);
        Vector2 down = Vector2.Transform(new Vector2(0f, 10f), command.Matrix);
        AssertCorner(new Vector2(500f, 1050f), origin);
        AssertCorner(new Vector2(510f, 1050f), right);
        // Text runs downwards while the screen counts upwards, so ten text pixels down give 1050 -
        // 10 = 1040.
        AssertCorner(new Vector2(500f, 1040f), down);
        Assert.Equal("LEVEL 3", command.Layout!.Text.Plain);
    }

    [Fact]
    public void A_text_is_laid_out_again_only_after_it_changes()
    {
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        CanvasText text = DrawScene.AddChild<CanvasText>(canvas.SceneObject, "Score");
        text.Text = "100";
        TextLayout? first = DrawScene.OfKind(scene.Frame(), DrawCommandKind.Text)[0].Layout;
        TextLayout? again = DrawScene.OfKind(scene.Frame(), DrawCommandKind.Text)[0].Layout;
        text.Text = "200";
        TextLayout? changed = DrawScene.OfKind(scene.Frame(), DrawCommandKind.Text)[0].Layout;

        // Comparing by reference shows that the layout object is kept from frame to frame while
        // the text is unchanged, and replaced by a new one after Text is set.
        Assert.Same(first, again);
        Assert.NotSame(first, changed);
        Assert.Equal("200", changed!.Text.Plain);
    }

    [Fact]
    public void Camera_sources_follow_their_camera_and_overlays_come_last_in_a_full_screen_pass()
    {
        Camera ui = scene.AddCamera("Stage", 10f);
        // With an empty mask this camera draws no sprites, so "board" appears once and the "Stage"
        // pass holds nothing but its source's quad.
        ui.CullingMask = 0;
        ui.ClearMode = CameraClear.DepthOnly;
        var calls = new List<string>();
        scene.Test.Host.Rendering.AddOverlay(new Source("gui", calls));
        scene.Test.Host.Rendering.AddCameraSource(ui, new Source("uiTree", calls));
        scene.AddSprite("board", Vector3.Zero);

        DrawList list = scene.Frame();

        Assert.Equal(["board", "uiTree", "gui"], DrawScene.QuadTextures(list));
        List<DrawCommand> passes = DrawScene.OfKind(list, DrawCommandKind.BeginPass);
        Assert.Equal(3, passes.Count);
        // The third pass exists for the overlay and must clear nothing, or it would wipe what the
        // cameras have drawn.
        Assert.Equal(CameraClear.Nothing, passes[2].Clear);
        // An overlay is called with no camera, hence the empty name after "gui:".
        Assert.Equal(["uiTree:Stage", "gui:"], calls);
    }

    [Fact]
    public void Clips_left_open_are_closed_at_the_next_pass()
    {
        var list = new DrawList();
        list.Clear(100, 100);
        list.BeginPass(new Rect(0f, 0f, 100f, 100f), CameraClear.SolidColor, Color.Black);
        list.PushClip(new Rect(0f, 0f, 10f, 10f));
        list.PushClip(new Rect(0f, 0f, 5f, 5f));
        list.PopClip();
        // One of the two clips is still open here, so starting the pass has to write the missing
        // PopClip before its own BeginPass.
        list.BeginPass(new Rect(0f, 0f, 100f, 100f), CameraClear.DepthOnly, Color.Black);
        // Nothing is open in the new pass, so this call must add no command; otherwise pushes and
        // pops would no longer pair up.
        list.PopClip();

        Assert.Equal(
            [DrawCommandKind.BeginPass, DrawCommandKind.PushClip, DrawCommandKind.PushClip, DrawCommandKind.PopClip,
                DrawCommandKind.PopClip, DrawCommandKind.BeginPass],
            list.Commands.ToArray().Select(c => c.Kind));
    }

    [Fact]
    public void A_slider_lays_out_its_fill_and_handle_along_its_areas()
    {
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        CanvasSlider slider = DrawScene.AddChild<CanvasSlider>(canvas.SceneObject, "Slider");
        slider.Size = new Vector2(400f, 40f);
        CanvasElement fillArea = DrawScene.AddChild<CanvasElement>(slider.SceneObject, "Fill Area");
        fillArea.Size = new Vector2(300f, 40f);
        CanvasImage fill = DrawScene.AddChild<CanvasImage>(fillArea.SceneObject, "Fill");
        fill.Size = new Vector2(10f, 30f);
        // A plain object with no canvas element has no width of its own, so the handle is expected
        // to travel along the slider's 400 units instead.
        var handleArea = new SceneObject("Handle Slide Area");
        handleArea.Transform.SetParent(slider.Transform, false);
        CanvasImage handle = DrawScene.AddChild<CanvasImage>(handleArea, "Handle");

        slider.Value = 0.25f;

        // A quarter of the 300 wide area is 75; the height of 30 is left alone.
        Assert.Equal(new Vector2(75f, 30f), fill.Size);
        // The fill grows from the left edge of its area at -150, so its centre lies half its width
        // further, at -112.5.
        Assert.Equal(-150f + 37.5f, fill.Transform.LocalPosition.X, 3);
        Assert.Equal(-200f + 100f, handle.Transform.LocalPosition.X, 3);
        slider.Value = 7f;
        // The value is clamped to 1, which fills the whole area.
        Assert.Equal(1f, slider.Value);
        Assert.Equal(300f, fill.Size.X, 3);
    }

    /// <summary>
    /// The tolerance is a hundredth of a pixel, enough for float rounding but not for a wrong
    /// corner.
    /// </summary>
    private static void AssertCorner(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A draw source that records the camera it was called with and emits one quad. The quad's
    /// texture bears the source's name, so its place in the frame can be read next to the sprites.
    /// </summary>
    private sealed class Source(string name, List<string> calls) : IDrawSource
    {
        public void Draw(DrawList list, Camera? camera)
        {
            calls.Add(name + ":" + (camera?.Name ?? ""));
            list.Quad(new Texture(name, null, 1, 1), Rect.Unit, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY,
                Color.White, BlendMode.Alpha);
        }
    }
}
