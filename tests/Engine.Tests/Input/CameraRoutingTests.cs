/*
 * Tests pointer routing through a real orthographic camera, for sprite shapes and for world canvas
 * images. The constructor builds a camera with both raycasters and an event system with its input
 * module. A test then adds objects, queues input on the host's next frame and steps the host so
 * that the module handles it. Handlers write to the shared journal, which is compared as an
 * ordered list, so missing and extra events both fail.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;
using Engine.Testing;

namespace Engine.Tests.Input;

/// <summary>Routing through the engine's own camera: the screen centre looks at world (0, 0).</summary>
public class CameraRoutingTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly List<string> journal = new();
    /// <summary>
    /// Middle of a 1080 x 2340 pixel screen.
    /// </summary>
    private readonly Vector2 centre = new(540f, 1170f);

    public CameraRoutingTests()
    {
        var cam = new SceneObject("Main Camera");
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cam.AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the view height in world units: 10 units over 2340 pixels make 234 pixels per unit,
        // so an offset of 500 pixels is about 2.14 units.
        camera.OrthographicSize = 5f;
        cam.AddComponent<Physics2DRaycaster>();
        cam.AddComponent<GraphicRaycaster>();
        var es = new SceneObject("events");
        es.AddComponent<EventSystem>();
        es.AddComponent<PointerInputModule>();
    }

    public void Dispose() => host.Dispose();

    private void Click(Vector2 at)
    {
        // Press and release need a frame each, so one call advances the host by two frames.
        host.Host.Input.Next.Press(at);
        host.Step();
        host.Host.Input.Next.Release(at);
        host.Step();
    }

    [Fact]
    public void A_sprite_block_under_the_screen_centre_takes_the_click_and_the_higher_sorting_order_wins()
    {
        // Both blocks lie at the origin, so depth cannot decide between them. This one has no
        // drawer, and order 3 on the other must win.
        var low = new SceneObject("low");
        low.AddComponent<BoxShape2D>();
        low.AddComponent<ClickOnly>().Journal = journal;
        var high = new SceneObject("high");
        high.AddComponent<BoxShape2D>();
        high.AddComponent<SpriteDrawer>().SortingOrder = 3;
        high.AddComponent<ClickOnly>().Journal = journal;
        Click(centre);
        Assert.Equal(["high:Click"], journal);

        journal.Clear();
        Click(centre + new Vector2(500f, 0f));           // about 2.1 world units right: nothing there
        Assert.Empty(journal);
    }

    [Fact]
    public void A_world_canvas_image_takes_the_pointer_until_it_stops_being_a_raycast_target()
    {
        var block = new SceneObject("block");
        // One unit behind the canvas as seen from z = -10 (distance 11 against 10), so the canvas
        // is hit first while its image is a target.
        block.Transform.Position = new Vector3(0f, 0f, 1f);
        block.AddComponent<BoxShape2D>();
        block.AddComponent<ClickOnly>().Journal = journal;
        var canvas = new SceneObject("canvas");
        canvas.AddComponent<WorldCanvas>();
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        CanvasImage image = canvas.AddComponent<CanvasImage>();
        canvas.AddComponent<ClickOnly>().Journal = journal;
        Click(centre);
        Assert.Equal(["canvas:Click"], journal);

        journal.Clear();
        // The canvas object and its click handler stay in place. Only the image stops being hit,
        // which lets the same click through to the block behind.
        image.RaycastTarget = false;
        Click(centre);
        Assert.Equal(["block:Click"], journal);
    }

    public static TheoryData<string> SceneChanges => new() { "moved", "re-sized", "switched on", "sorted above" };

    /// <summary>The pointer rests; what lies under it changes: the hover must follow although the pointer did not move.</summary>
    [Theory]
    [MemberData(nameof(SceneChanges))]
    public void A_resting_pointer_notices_what_comes_under_it(string change)
    {
        var below = new SceneObject("below");
        below.AddComponent<BoxShape2D>();
        below.AddComponent<EventRecorder>().Journal = journal;
        var block = new SceneObject("block");
        block.Transform.Position = new Vector3(3f, 0f, 0f);
        BoxShape2D shape = block.AddComponent<BoxShape2D>();
        SpriteDrawer drawer = block.AddComponent<SpriteDrawer>();
        drawer.SortingOrder = 1;
        block.AddComponent<EventRecorder>().Journal = journal;
        // The first two cases start with the block at x = 3, off the pointer. The other two start
        // with it under the pointer but unable to win: its shape is disabled, or its order of -1
        // puts it behind "below".
        if (change == "switched on")
        {
            block.Transform.Position = Vector3.Zero;
            shape.Enabled = false;
        }
        if (change == "sorted above")
        {
            block.Transform.Position = Vector3.Zero;
            drawer.SortingOrder = -1;
        }
        host.Host.Input.Next.Move(centre);
        // Several frames at rest must still give a single Enter.
        host.Step(3);
        Assert.Equal(["below:Enter"], journal);
        journal.Clear();

        switch (change)
        {
            case "moved":
                block.Transform.Position = Vector3.Zero;
                break;
            case "re-sized":
                // Centred at x = 3, a width of 7 spans -0.5 to 6.5 and so covers the pointer at x
                // = 0; the starting block stayed to the right of it.
                shape.Size = new Vector2(7f, 1f);
                break;
            case "switched on":
                shape.Enabled = true;
                break;
            case "sorted above":
                drawer.SortingOrder = 2;
                break;
        }
        // One frame without new pointer input must be enough to move the hover, with Exit before
        // Enter.
        host.Step();

        Assert.Equal(["below:Exit", "block:Enter"], journal);
    }

    [Fact]
    public void A_resting_pointer_over_a_still_scene_casts_no_rays()
    {
        var block = new SceneObject("block");
        block.AddComponent<BoxShape2D>();
        block.AddComponent<EventRecorder>().Journal = journal;
        var spinner = new SceneObject("elsewhere");
        spinner.AddComponent<SpriteDrawer>();
        PointerInputModule module = EventSystem.Current!.GetComponent<PointerInputModule>()!;
        host.Host.Input.Next.Move(centre);
        host.Step(2);
        // Baseline taken after the hover has settled; the checks below count raycast frames
        // relative to it.
        int cast = module.RaycastFrames;

        host.Step(30);
        Assert.Equal(cast, module.RaycastFrames);
        Assert.Equal(["block:Enter"], journal);

        host.Host.Input.Next.Move(centre + new Vector2(1f, 0f));
        host.Step();
        Assert.Equal(cast + 1, module.RaycastFrames);
        // The spinner has no shape to hit, yet turning it changes the scene and costs one new
        // raycast. The hover stays on the block, so the journal gains nothing.
        spinner.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        host.Step();
        Assert.Equal(cast + 2, module.RaycastFrames);
        Assert.Equal(["block:Enter"], journal);
    }
}
