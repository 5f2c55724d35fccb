/*
 * Checks what the UI stage finally hands to the renderer: its camera, quads, texts, clips, fonts
 * and hosted scene objects. Most tests put one or two objects on the stage, step one frame and
 * search the flattened list from Drawn for the commands they expect. Expected positions are root
 * units times 1.5 with y flipped, because the render list has y pointing up while the UI has it
 * pointing down.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiStageRenderTests
{
    /// <summary>
    /// The flip is screen_height minus the scaled root y, so this has to equal the default height
    /// of UiFixture.
    /// </summary>
    private const float screen_height = 1920f;

    [Fact]
    public void The_stage_camera_draws_after_the_world_with_depth_only_clearing()
    {
        using var f = new UiFixture();
        UiStage stage = f.Stage();

        Assert.NotNull(stage.StageCamera);
        Assert.Equal(UiStage.CAMERA_DEPTH, stage.StageCamera!.Depth);
        Assert.Equal(CameraClear.DepthOnly, stage.StageCamera.ClearMode);
        Assert.Same(stage.SceneObject, stage.StageCamera.SceneObject);
    }

    /// <summary>
    /// The image covers 100 x 100 root units. Its top edge at 200 becomes 300 pixels from the top
    /// and its bottom edge at 300 becomes 450, so after the flip the lower bound uses the bottom
    /// edge.
    /// </summary>
    [Fact]
    public void A_nine_slice_image_becomes_nine_quads_covering_its_screen_box()
    {
        using var f = new UiFixture();
        var image = (UiImage)UiPackages.CreateObject(UiFixture.PACKAGE, "img_bg")!;
        image.SetXY(100, 200);
        f.Stage(image);

        f.Host.Step();

        DrawList list = Drawn(f);
        var quads = new List<DrawCommand>();
        foreach (DrawCommand c in list.Commands)
            if (c.Kind == DrawCommandKind.Quad)
                quads.Add(c);
        Assert.Equal(9, quads.Count);
        Assert.All(quads, q => Assert.NotNull(q.Texture));
        // Starting from the opposite extremes lets the first vertex replace both bounds.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (DrawCommand q in quads)
            foreach (DrawVertex v in list.VerticesOf(q))
            {
                min = Vector2.Min(min, v.Position);
                max = Vector2.Max(max, v.Position);
            }
        Assert.Equal(new Vector2(150, screen_height - 450), min);      // root (100, 200)-(200, 300) times 1.5, y up
        Assert.Equal(new Vector2(300, screen_height - 300), max);
    }

    /// <summary>
    /// The box is 150 to 300 across and 300 to 600 down in pixels. With Fill true a square picture
    /// keeps its shape: it is 100 units wide and high, with 50 units free above and below, so it
    /// spans 250 to 350, or 375 to 525 pixels. With Fill false it takes the whole box.
    /// </summary>
    [Theory]
    [InlineData(true, 150f, 375f, 300f, 525f)]      // a square picture fitted into 100 x 200 (root) at (100, 200): centred
    [InlineData(false, 150f, 300f, 300f, 600f)]     // stretched over the whole box
    public void A_loader_fits_its_picture_keeping_the_aspect_or_stretches_it(bool fill, float x0, float yTop, float x1, float yBottom)
    {
        using var f = new UiFixture();
        var loader = new UiLoader { Fill = fill };
        var picture = f.Host.Host.Resources.Load<Sprite>("UI/T001_test/bg")!;
        loader.Texture = picture;
        loader.SetXY(100, 200);
        loader.SetSize(100, 200);
        f.Stage(loader);

        f.Host.Step();

        DrawList list = Drawn(f);
        // Keeps the last quad found; with no quad it would stay at its default value.
        DrawCommand quad = default;
        foreach (DrawCommand c in list.Commands)
            if (c.Kind == DrawCommandKind.Quad)
                quad = c;
        ReadOnlySpan<DrawVertex> v = list.VerticesOf(quad);
        Assert.Equal(new Vector2(x0, screen_height - yBottom), v[0].Position);   // bottom-left
        Assert.Equal(new Vector2(x1, screen_height - yTop), v[2].Position);      // top-right
    }

    [Fact]
    public void Texts_are_placed_at_their_top_left_and_clips_wrap_their_children()
    {
        using var f = new UiFixture();
        var panel = new UiComponent { Clip = true };
        panel.SetXY(10, 20);
        panel.SetSize(200, 100);
        var text = new UiTextField { Text = "hello" };
        text.SetSize(200, 40);
        panel.AddChild(text);
        f.Stage(panel);

        f.Host.Step();

        var kinds = new List<DrawCommandKind>();
        DrawCommand textCommand = default, clip = default;
        foreach (DrawCommand c in Drawn(f).Commands)
        {
            kinds.Add(c.Kind);
            if (c.Kind == DrawCommandKind.Text)
                textCommand = c;
            if (c.Kind == DrawCommandKind.PushClip)
                clip = c;
        }
        // The clip has to open before the text and close after it, or the text would be drawn
        // unclipped.
        Assert.Equal([DrawCommandKind.BeginPass, DrawCommandKind.PushClip, DrawCommandKind.Text, DrawCommandKind.PopClip], kinds);
        // The text sits at the panel's corner, root (10, 20), which is (15, 30) in pixels before
        // the flip.
        Assert.Equal(new Vector2(15, screen_height - 30), textCommand.Matrix.Translation);
        // The rectangle starts at its lower edge: the panel ends at root y 120, or 180 pixels
        // down, and measures 200 x 100 units, or 300 x 150 pixels.
        Assert.Equal(new Rect(15, screen_height - 180, 300, 150), clip.Rect);
    }

    [Fact]
    public void Texts_draw_with_the_font_registered_under_their_name_or_the_default()
    {
        using var f = new UiFixture();
        // The text asks for the alias, but the layout has to carry the name of the registered font
        // itself.
        f.Kit.Fonts.Register(new UiFont("framd"), alias: "Impact");
        f.Kit.Config.DefaultFont = "Radnika";
        var aliased = new UiTextField { Text = "a", Font = "Impact" };
        // No font is set here, so the name from Config.DefaultFont applies.
        var plain = new UiTextField { Text = "b" };
        aliased.SetSize(100, 30);
        plain.SetSize(100, 30);
        UiStage stage = f.Stage(aliased);
        stage.Root.AddChild(plain);

        f.Host.Step();

        var fonts = new List<string>();
        foreach (DrawCommand c in Drawn(f).Commands)
            if (c.Kind == DrawCommandKind.Text)
                fonts.Add(c.Layout!.Style.FontName);
        Assert.Equal(["framd", "Radnika"], fonts);
    }

    [Fact]
    public void A_hosted_scene_object_follows_its_graph_on_the_ui_layer_and_is_let_go_on_clear()
    {
        using var f = new UiFixture();
        var graph = new UiGraph();
        graph.SetXY(100, 200);
        f.Stage(graph);
        var effect = new SceneObject("effect");

        // The graph sits at root (100, 200), or (150, 300) in pixels. The object's world position
        // is read after the step below.
        graph.SetNativeObject(effect);
        f.Host.Step();

        Vector3 at = effect.Transform.Position;
        Assert.Equal(1.5f, at.X, 4);                                      // screen 150 px, 100 px per unit
        Assert.Equal((screen_height - 300f) / 100f, at.Y, 4);
        // One root unit is 1.5 pixels, and at 100 pixels per world unit that is a scale of 0.015.
        Assert.Equal(0.015f, effect.Transform.LossyScale.X, 5);
        Assert.Equal(LayerMask.NameToLayer(UiStage.UI_LAYER), effect.Layer);

        // Clearing detaches the object without destroying it, so it is still alive for whoever
        // created it.
        graph.SetNativeObject(null);
        Assert.Null(effect.Transform.Parent);
        Assert.True(EngineObject.Alive(effect));
    }

    /// <summary>The frame's draw list with the stage's kept parts spelled out in place.</summary>
    private static DrawList Drawn(UiFixture f)
    {
        var flat = new DrawList();
        f.Host.Host.Rendering.List.Flatten(flat);
        return flat;
    }
}
