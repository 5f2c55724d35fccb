/*
 * Compares two ways of getting the same picture: a frame that reuses kept parts, and a build made
 * after those parts are forgotten. The constructor sets up nine drawn items over sprites and a
 * canvas; the table of named changes alters them in two steps, and AssertSameAsWholeBuild compares
 * the two draw lists command by command. Further tests count what is emitted again, check when a
 * change made during drawing shows up, and measure allocations. A new kind of change is covered by
 * adding an entry to the table.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace Engine.Tests.Rendering;

/// <summary>
/// The scene's kept parts: after each kind of change, what a frame draws from its kept parts equals what a build
/// walking and emitting the whole scene draws; and a frame without changes emits nothing again.
/// </summary>
public sealed class KeptScenePartTests : IDisposable
{
    private readonly DrawScene scene = new();
    private readonly RenderSystem rendering;
    private readonly SceneObject board;
    private readonly SpriteDrawer left;
    private readonly SpriteDrawer right;
    private readonly SpriteDrawer child;
    private readonly SpriteDrawer raised;
    private readonly SpriteDrawer far;
    private readonly SpriteDrawer near;
    private readonly WorldCanvas canvas;
    private readonly CanvasGroup group;
    private readonly CanvasImage panel;
    private readonly CanvasText score;
    private readonly CanvasImage icon;

    /// <summary>
    /// Makes nine items that draw: the sprites left, right, child, raised, far and near, and the
    /// canvas's panel, score and icon. The count of 9 in Only_what_changed_is_emitted_again depends
    /// on this, so adding a drawer here means changing it there.
    /// </summary>
    public KeptScenePartTests()
    {
        rendering = scene.Test.Host.Rendering;
        rendering.SortingLayers.Add("Board");
        board = new SceneObject("board");
        left = scene.AddSprite("left", new Vector3(-2f, 0f, 0f), board);
        right = scene.AddSprite("right", new Vector3(2f, 0f, 0f), board);
        // Sits below right, which sits below board, so a move of board has to travel two levels to
        // reach it.
        child = scene.AddSprite("child", new Vector3(0f, 1f, 0f), right.SceneObject);
        raised = scene.AddSprite("raised", new Vector3(0f, -3f, 0f));
        raised.SortingLayerName = "Board";
        raised.SortingOrder = 1;
        // far and near share x and y and differ only in z. With the camera at z = -10, near at -1
        // is in front of far at 2, so depth alone decides which covers the other.
        far = scene.AddSprite("far", new Vector3(1f, 3f, 2f));
        near = scene.AddSprite("near", new Vector3(1f, 3f, -1f));
        canvas = scene.AddCanvas("canvas");
        group = canvas.SceneObject.AddComponent<CanvasGroup>();
        panel = DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "panel");
        panel.Size = new Vector2(300f, 80f);
        score = DrawScene.AddChild<CanvasText>(canvas.SceneObject, "score");
        score.Size = new Vector2(200f, 60f);
        score.Text = "100";
        // A plain element between canvas and icon, so that icon gets its place through a parent
        // that is not the canvas itself.
        CanvasElement row = DrawScene.AddChild<CanvasElement>(canvas.SceneObject, "row");
        row.Transform.LocalPosition = new Vector3(0f, -200f, 0f);
        icon = DrawScene.AddChild<CanvasImage>(row.SceneObject, "icon");
        icon.Sprite = DrawScene.MakeSprite("icon");
    }

    public void Dispose() => scene.Dispose();

    // each change is made twice, a frame apart (k = 1, then 2): the second reaches items the first already re-emitted
    private static readonly Dictionary<string, Action<KeptScenePartTests, int>> changes = new()
    {
        ["a sprite moves"] = (t, k) => t.left.Transform.LocalPosition = new Vector3(-2f + k, 0.5f * k, 0f),
        ["a parent moves its children"] = (t, k) => t.board.Transform.LocalPosition = new Vector3(0.3f * k, -0.2f * k, 0f),
        ["a parent turns and scales"] = (t, k) =>
        {
            // The steps turn by 30 then 60 degrees and stretch x by 2 then 3. The scale is uneven
            // and child hangs below, so its matrix changes too.
            t.right.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f * k);
            t.right.Transform.LocalScale = new Vector3(1f + k, 1f, 1f);
        },
        ["a sprite moves in depth past another"] = (t, k) => t.far.Transform.LocalPosition = new Vector3(1f, 3f, k == 1 ? -2f : 3f),
        ["a sprite is re-parented"] = (t, k) =>
            t.child.Transform.SetParent(k == 1 ? t.left.Transform : null, keepWorld: k == 1),
        ["siblings are reordered"] = (t, k) =>
        {
            // The first step reorders within board, the second among the scene's root objects.
            if (k == 1)
                t.right.Transform.SetAsFirstSibling();
            else
                t.canvas.Transform.SetAsFirstSibling();
        },
        ["objects are switched off and on"] = (t, k) =>
        {
            // Both are off in the first step and on again in the second, so items must leave the
            // kept parts and come back.
            t.right.SceneObject.SetActive(k == 2);
            t.score.SceneObject.SetActive(k == 2);
        },
        ["drawers are disabled and enabled"] = (t, k) =>
        {
            t.left.Enabled = k == 2;
            t.panel.Enabled = k == 2;
        },
        ["sorting orders change"] = (t, k) =>
        {
            // left goes to order 2 then 1, and the canvas to 5 then -5, which takes it from above
            // the other default-layer items to below them.
            t.left.SortingOrder = 3 - k;
            t.canvas.SortingOrder = k == 1 ? 5 : -5;
        },
        ["sorting layers change"] = (t, k) =>
        {
            t.left.SortingLayerName = k == 1 ? "Board" : SortingLayers.DEFAULT;
            // "Unlisted" is not added to SortingLayers, so the second step covers a layer name the
            // list does not know.
            t.canvas.SortingLayerName = k == 1 ? "Board" : "Unlisted";
        },
        ["a sorting layer is added"] = (t, k) =>
        {
            // The name is set before the layer exists. Adding the layer must therefore re-sort a
            // drawer that already carries its name, though the drawer itself is not touched again.
            t.raised.SortingLayerName = "Top" + k;
            t.rendering.SortingLayers.Add("Top" + k);
        },
        ["objects are destroyed"] = (t, k) =>
        {
            // The first step destroys a whole object, the second only the panel component, whose
            // object stays in the scene.
            if (k == 1)
                EngineObject.DestroyNow(t.child.SceneObject);
            else
                EngineObject.DestroyNow(t.panel);
        },
        ["objects are added"] = (t, k) =>
        {
            // One sprite is added below board and the next as a root; the canvas gains a child in
            // both steps.
            t.scene.AddSprite("added" + k, new Vector3(k, k, 0f), k == 1 ? t.board : null);
            DrawScene.AddChild<CanvasImage>(t.canvas.SceneObject, "addedImage" + k).Size = new Vector2(10f * k, 10f);
        },
        ["a sprite is cleared and set again"] = (t, k) => t.left.Sprite = k == 1 ? null : DrawScene.MakeSprite("again"),
        ["a sprite is sliced, flipped and tinted"] = (t, k) =>
        {
            t.right.Sprite = DrawScene.MakeSprite("frame", border: new Vector4(10f, 10f, 10f, 10f));
            // Sliced uses the 10 pixel borders and Size; the second step returns to Simple with
            // both still set, and flip and blend go back as well.
            t.right.DrawMode = k == 1 ? SpriteDrawMode.Sliced : SpriteDrawMode.Simple;
            t.right.Size = new Vector2(3f, 1f);
            t.right.FlipX = k == 1;
            t.right.Color = new Color(1f, 0.5f, 0.25f, 0.2f * k);
            t.right.Blend = k == 1 ? BlendMode.Additive : BlendMode.Alpha;
        },
        ["a canvas image goes flat and comes back"] = (t, k) => t.panel.Size = new Vector2(300f, k == 1 ? 0f : 40f),
        ["a canvas image fades out and back"] = (t, k) => t.panel.Alpha = k == 1 ? 0f : 0.5f,
        ["a canvas group fades"] = (t, k) => t.group.Alpha = 1f - 0.3f * k,
        ["a canvas moves"] = (t, k) => t.canvas.Transform.LocalPosition = new Vector3(0.5f * k, 0f, k == 1 ? 1f : -1f),
        ["a text and its look change"] = (t, k) =>
        {
            // The first step writes "100", the text already there, so only outline, shadow and
            // alignment differ then; the second changes the text too.
            t.score.Text = (100 * k).ToString(System.Globalization.CultureInfo.InvariantCulture);
            t.score.Outline = new TextOutline(Color.Black, k);
            t.score.Shadow = new TextShadow(Color.Black, new Vector2(k, -k));
            t.score.Alignment = k == 1 ? TextAnchor.UpperLeft : TextAnchor.LowerRight;
        },
        ["the text engine drops its layouts"] = (t, _) => t.rendering.TextEngine.ClearCache(),
        ["the camera moves and zooms"] = (t, k) =>
        {
            t.scene.Camera.Transform.Position = new Vector3(0.5f * k, 0f, -10f);
            t.scene.Camera.OrthographicSize = 10f + k;
        },
        ["layers are culled"] = (t, k) =>
        {
            t.near.SceneObject.Layer = 3;
            // The first mask has all bits but bit 3, which hides near once it is on layer 3; -1
            // has all bits set and shows it again.
            t.scene.Camera.CullingMask = k == 1 ? ~(1 << 3) : -1;
        },
        ["a camera stops for a while and a second one draws"] = (t, k) =>
        {
            // what changes while the main camera is off reaches it when it draws again
            if (k == 1)
            {
                // The second camera stays on in the next step, when the main one returns, so the
                // comparison then covers two cameras with different viewports.
                t.scene.AddCamera("second", depth: 1f).Viewport = new Rect(0f, 0f, 0.5f, 0.5f);
                t.right.Transform.LocalPosition = new Vector3(3f, 1f, 0f);
            }
            else
            {
                t.left.Transform.LocalPosition = new Vector3(-3f, 1f, 0f);
            }
            t.scene.Camera.Enabled = k == 2;
        },
    };

    /// <summary>
    /// Only the names are handed to xUnit as test data; the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> Changes => new(changes.Keys);

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_the_kept_parts_draw_what_a_whole_build_draws(string change)
    {
        // Fills the kept parts before the first change. Without this frame the change would meet a
        // first build, with nothing kept that could be stale.
        scene.Frame();
        for (int k = 1; k <= 2; k++)
        {
            changes[change](this, k);
            scene.Frame();
            AssertSameAsWholeBuild();
            // and it stays so on a frame without changes
            scene.Frame();
            // The check before ended in a build from nothing, so this unchanged frame runs on the
            // parts that build left behind.
            AssertSameAsWholeBuild();
        }
    }

    [Fact]
    public void Only_what_changed_is_emitted_again()
    {
        scene.Frame();
        Assert.Equal(9, rendering.EmittedItems);

        scene.Frame();
        Assert.Equal(0, rendering.EmittedItems);

        left.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
        score.Color = new Color(1f, 0f, 0f);
        scene.Frame();
        // One for the moved sprite and one for the recoloured text.
        Assert.Equal(2, rendering.EmittedItems);

        // a parent's move reaches each drawer below it once
        board.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        // Two moves before one frame still give 3 below, for left, right and child: changes are
        // gathered until the frame and not counted one by one.
        board.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        scene.Frame();
        Assert.Equal(3, rendering.EmittedItems);
    }

    [Fact]
    public void A_change_made_while_the_frame_is_drawn_reaches_the_next_frame()
    {
        var source = new TintingSource(left, new Color(1f, 0f, 0f));
        rendering.AddCameraSource(scene.Camera, source);
        scene.Frame();

        // Armed only after a first frame has been drawn, so the tint falls in a frame that has
        // kept parts to reuse.
        source.Armed = true;
        Color during = LeftColor(scene.Frame());
        Color after = LeftColor(scene.Frame());

        // the tint is set after the scene was emitted: that frame still shows the old one
        Assert.Equal(Color.White, during);
        Assert.Equal(new Color(1f, 0f, 0f), after);
        AssertSameAsWholeBuild();
    }

    [Fact]
    public void Moving_drawers_every_frame_allocates_nothing_once_warm()
    {
        // Twenty rounds take the cycles of 7, 2 and 5 in Move through all their values, so buffers
        // can grow to size before measuring starts.
        for (int i = 0; i < 20; i++)
            Move(i);
        // The counter covers this thread alone, so allocations by tests running on other threads
        // do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Move(i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Move(int i)
    {
        left.Transform.LocalPosition = new Vector3(i % 7 * 0.1f, 0f, 0f);
        // far jumps between z = 2 and z = -2, past near at -1, so the sorted order changes in
        // every round and not just the positions.
        far.Transform.LocalPosition = new Vector3(1f, 3f, i % 2 == 0 ? 2f : -2f);
        // Alpha runs through 0, 0.2, 0.4, 0.6 and 0.8, so the panel is fully transparent in every
        // fifth round.
        panel.Color = new Color(1f, 1f, 1f, i % 5 * 0.2f);
        // Steps the host directly, because scene.Frame would copy the drawn list into a new one
        // and that would count as an allocation.
        scene.Test.Step();
    }

    /// <summary>
    /// Forgets the kept parts and rebuilds, so it changes the render system's state: a later frame
    /// starts from this build, not from the parts that were just checked.
    /// </summary>
    private void AssertSameAsWholeBuild()
    {
        // Must be copied before the rebuild, which submits a new list that Drawn would return
        // instead.
        DrawList kept = scene.Drawn();
        rendering.ForgetKeptParts();
        // Build is called directly and not through Step, so the drawing is repeated without
        // stepping another frame in between.
        rendering.Build(scene.Test.Host);
        DrawList whole = scene.Drawn();
        // Equal counts are checked first, since the loop uses one index for both lists.
        Assert.Equal(whole.Count, kept.Count);
        for (int i = 0; i < whole.Count; i++)
        {
            DrawCommand a = whole[i], b = kept[i];
            Assert.True(a.Kind == b.Kind && a.Texture == b.Texture && a.Blend == b.Blend && a.VertexCount == b.VertexCount
                && a.Color == b.Color && a.Rect == b.Rect && a.Clear == b.Clear && a.Layout == b.Layout && a.Matrix == b.Matrix
                && a.Outline == b.Outline && a.Shadow == b.Shadow, $"command {i}: {Describe(b)} drawn, {Describe(a)} expected");
            // Vertices are read through the list each command belongs to and compared by content.
            Assert.True(whole.VerticesOf(a).SequenceEqual(kept.VerticesOf(b)), $"vertices of command {i} ({Describe(a)}) differ");
        }
    }

    private static string Describe(in DrawCommand c) => c.Kind + " " + (c.Texture?.Name ?? c.Layout?.Text.Plain ?? "") + " " + c.Color;

    /// <summary>
    /// Finds the sprite by texture name, which works because AddSprite names the texture after the
    /// object. It throws when left is missing, so an undrawn sprite is not mistaken for one with a
    /// default colour.
    /// </summary>
    private static Color LeftColor(DrawList drawn)
    {
        foreach (DrawCommand c in drawn.Commands)
            if (c.Kind == DrawCommandKind.Quad && c.Texture?.Name == "left")
                return c.Color;
        throw new InvalidOperationException("left is not drawn");
    }

    // tints a drawer once, from inside the build, after the scene's part was emitted
    private sealed class TintingSource(SpriteDrawer drawer, Color tint) : IDrawSource
    {
        public bool Armed { get; set; }

        public void Draw(DrawList list, Camera? camera)
        {
            if (!Armed)
                return;
            // Disarmed before tinting, so later draws, including the rebuild in
            // AssertSameAsWholeBuild, leave the colour alone.
            Armed = false;
            drawer.Color = tint;
        }
    }
}
