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
    private readonly Vector2 centre = new(540f, 1170f);

    public CameraRoutingTests()
    {
        var cam = new SceneObject("Main Camera");
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cam.AddComponent<Camera>();
        camera.Orthographic = true;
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
        host.Host.Input.Next.Press(at);
        host.Step();
        host.Host.Input.Next.Release(at);
        host.Step();
    }

    [Fact]
    public void A_sprite_block_under_the_screen_centre_takes_the_click_and_the_higher_sorting_order_wins()
    {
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
        image.RaycastTarget = false;
        Click(centre);
        Assert.Equal(["block:Click"], journal);
    }
}
