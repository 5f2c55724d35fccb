/*
 * Checks that the camera's screen rays and the canvas graphics agree about where things are drawn,
 * so a pointer hits what is seen. The tests work on a DrawScene made afresh for each case and
 * disposed after it. One sends a world point to the screen and back as a ray, another hit-tests an
 * image with such a ray, and the last follows a label in the input system's list of raycast
 * targets.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Shapes;

namespace Engine.Tests.Rendering;

public sealed class PointerTargetTests : IDisposable
{
    private readonly DrawScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_a_screen_point_passes_through_the_world_point_drawn_there(bool orthographic)
    {
        scene.Camera.Orthographic = orthographic;
        scene.Camera.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        var world = new Vector3(1.5f, -2f, 4f);
        Vector3 screen = scene.Camera.WorldToScreenPoint(world);

        Ray ray = scene.Camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // The dot product gives the distance along the ray to the point nearest to world, provided
        // Direction has unit length. A negative value would put the point behind the origin.
        float along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(along > 0f);
        Assert.True(Vector3.Distance(world, ray.GetPoint(along)) < 1e-3f);
    }

    /// <summary>
    /// With the right edge at 650 and the lower edge at 1050, (649, 1051) lies one unit inside
    /// both, while 651 is one unit too far right.
    /// </summary>
    [Theory]
    [InlineData(600f, 1100f, true)]
    [InlineData(649f, 1051f, true)]
    [InlineData(651f, 1100f, false)]
    [InlineData(500f, 1000f, false)]
    public void A_canvas_graphic_is_hit_inside_its_rectangle(float x, float y, bool hit)
    {
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        canvas.SortingOrder = 4;
        CanvasImage image = DrawScene.AddChild<CanvasImage>(canvas.SceneObject, "Button");
        // 100 x 100 canvas units around canvas (100, 100): screen 550..650 x 1050..1150
        image.Transform.LocalPosition = new Vector3(100f, 100f, 0f);

        bool found = image.HitTest(scene.Camera.ScreenPointToRay(new Vector2(x, y)), out float distance);

        Assert.Equal(hit, found);
        // The expected distance is 10 less the near clip, as for a ray that starts on the near
        // plane and not at the camera itself.
        if (hit)
            Assert.Equal(10f - scene.Camera.NearClip, distance, 3);
        Assert.Equal(4, image.SortingOrder);
    }

    [Fact]
    public void Graphics_offer_themselves_to_the_pointer_only_while_enabled_and_sort_by_their_canvas()
    {
        scene.Test.Host.Rendering.SortingLayers.Add("Top");
        WorldCanvas canvas = scene.AddCanvas("Canvas");
        canvas.SortingLayerName = "Top";
        CanvasText label = DrawScene.AddChild<CanvasText>(canvas.SceneObject, "Label");
        InputSystem input = scene.Test.Host.Input;

        Assert.Equal(1, input.RaycastTargetCount);
        Assert.Same(label, input.GetRaycastTarget(0));
        // The label sets no layer of its own, so the 1 has to come from the canvas, whose "Top"
        // layer was added above.
        Assert.Equal(1, label.SortingLayer);
        Assert.Equal(1, ((ISortingOrderSource)canvas).SortingLayer);

        // No frame is stepped here: the target list must shrink as soon as the label is disabled.
        label.Enabled = false;
        Assert.Equal(0, input.RaycastTargetCount);
    }
}
