/*
 * Checks how CameraMgr creates and parents its cameras, converts between world and UI coordinates,
 * tests visibility and switches world touch. Most tests start from a pixel and turn it into a
 * world point with the main camera, so the expected results can be read as places on a screen of
 * 1080 by 1920. CameraMgr.Instance is shared, so each test builds a WorldFixture first and the
 * touch test takes its own raycaster out again.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class CameraSpaceTests
{
    /// <summary>
    /// The outside rows miss the left, right and top edges by only 2 pixels, and the last row lies
    /// 1 pixel inside a corner.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, true)]
    [InlineData(-2f, 960f, false)]
    [InlineData(1082f, 960f, false)]
    [InlineData(540f, 1922f, false)]
    [InlineData(1f, 1f, true)]
    public void A_point_is_in_view_only_inside_the_main_cameras_screen(float x, float y, bool expected)
    {
        using var f = new Game.Play.WorldFixture();
        Camera main = CameraMgr.Instance.mainCamera!;
        Vector3 world = main.ScreenToWorldPoint(new Vector3(x, y, 0f));

        Assert.Equal(expected, CameraMgr.Instance.IsInView(world));
    }

    [Fact]
    public void The_other_camera_is_made_once_under_its_own_root_in_the_camera_root()
    {
        using var f = new Game.Play.WorldFixture();
        CameraMgr cameras = CameraMgr.Instance;
        var at = new Vector3(5f, 6f, 0f);

        Camera first = cameras.CreateOtherCamera(at, Vector3.Zero, true, 3f);
        // Differs from the first call in every argument that is not zero there. The properties are
        // read only after it, so they also show that a repeated call leaves the existing camera's
        // position and projection alone.
        Camera second = cameras.CreateOtherCamera(Vector3.Zero, Vector3.Zero, false, 9f);

        Assert.Same(first, second);
        TransformNode root = first.Transform.Parent!;
        Assert.Equal(CameraMgr.OTHER_CAMERA_NAME + "Root", root.SceneObject.Name);
        Assert.Equal(FrameworkRoots.CAMERA_ROOT_NAME, root.Parent!.SceneObject.Name);
        Assert.Equal(at, first.Transform.Position);
        Assert.Equal(CameraClear.DepthOnly, first.ClearMode);
        Assert.True(first.Orthographic);
    }

    /// <summary>
    /// The camera belongs to the UI stage and is only moved below the camera manager's root.
    /// Disposing the manager must therefore let go of it without destroying the stage.
    /// </summary>
    [Fact]
    public void The_stage_camera_is_taken_once_at_depth_ten_and_survives_the_camera_root()
    {
        using var f = new Game.Play.WorldFixture();
        CameraMgr cameras = CameraMgr.Instance;

        Camera first = cameras.SetUpUICamera();
        Camera second = cameras.SetUpUICamera();

        Assert.Same(first, second);
        Assert.Same(UiToolkit.Current!.Stage!.StageCamera, first);
        Assert.Equal(CameraMgr.UI_CAMERA_DEPTH, first.Depth);
        Assert.Equal(CameraMgr.UI_CAMERA_ROOT_NAME, first.Transform.Parent!.SceneObject.Name);
        cameras.Dispose();
        Assert.True(UiToolkit.Current.Stage.IsAlive);
    }

    /// <summary>
    /// Three decimals are allowed on the way back because the point passes through several float
    /// conversions.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(100f, 1800f)]
    [InlineData(1000f, 20f)]
    public void World_to_UI_and_back_returns_the_same_point_with_y_counted_from_the_top(float x, float y)
    {
        using var f = new Game.Play.WorldFixture();
        CameraMgr cameras = CameraMgr.Instance;
        UiStage stage = UiStage.Ensure();
        Vector3 world = cameras.mainCamera!.ScreenToWorldPoint(new Vector3(x, y, 0f));

        Vector3 ui = cameras.WorldToUI(world);
        Vector3 back = CameraMgr.UIToWorld(ui);

        // Screen points for the camera count y from the bottom, those for the stage from the top.
        // So y = 1800 is passed on as 1920 - 1800 = 120.
        Assert.Equal(stage.ScreenToRoot(new Vector2(x, 1920f - y)).Y, ui.Y, 2);
        Assert.Equal(0f, ui.Z);
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(100f, 1800f)]
    public void The_flat_conversions_give_the_x_and_y_of_the_full_ones(float x, float y)
    {
        using var f = new Game.Play.WorldFixture();
        CameraMgr cameras = CameraMgr.Instance;
        UiStage.Ensure();
        Vector3 world = cameras.mainCamera!.ScreenToWorldPoint(new Vector3(x, y, 0f));
        // The Vector2 overload carries no z, so the full conversion is given z = 0 for a fair
        // comparison.
        Vector3 ui = cameras.WorldToUI(world with { Z = 0f });

        Vector2 flatUi = cameras.WorldToUI(new Vector2(world.X, world.Y));
        Vector2 flatBack = CameraMgr.UIToWorld(flatUi);

        Assert.Equal(new Vector2(ui.X, ui.Y), flatUi);
        Assert.Equal(world.X, flatBack.X, 3);
        Assert.Equal(world.Y, flatBack.Y, 3);
        // The way back ignores the z of a UI point: 7 and 0 give the same world point.
        Assert.Equal(CameraMgr.UIToWorld(ui with { Z = 7f }), CameraMgr.UIToWorld(ui));
    }

    /// <summary>
    /// Bounds decide here and not the position alone, so the outside row lies 500 pixels off the
    /// edge instead of the 2 used for points.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, true)]
    [InlineData(-500f, 960f, false)]
    public void A_renderer_is_visible_only_when_its_bounds_meet_the_view(float x, float y, bool expected)
    {
        using var f = new Game.Play.WorldFixture();
        Camera main = CameraMgr.Instance.mainCamera!;
        var o = new SceneObject("drawn");
        o.Transform.Position = main.ScreenToWorldPoint(new Vector3(x, y, 0f));
        MeshDrawer drawer = o.AddComponent<MeshDrawer>();

        Assert.Equal(expected, CameraMgr.IsRendererVisible(main, drawer));
    }

    [Fact]
    public void World_touch_switches_the_2D_and_the_3D_raycaster_together()
    {
        using var f = new Game.Play.WorldFixture();
        CameraMgr cameras = CameraMgr.Instance;
        Engine.Input.PhysicsRaycaster ray3D = new SceneObject("ray3d").AddComponent<Engine.Input.PhysicsRaycaster>();
        // Registers a 3D raycaster made for this test, so that both kinds are there to be
        // switched.
        cameras.SetPhysicsRaycaster(ray3D);
        try
        {
            cameras.SetWorldTouchEnabled(false);
            Assert.False(ray3D.Enabled);
            Assert.False(cameras.physics2DRaycaster!.Enabled);
            cameras.SetWorldTouchEnabled(true);
            Assert.True(ray3D.Enabled);
            Assert.True(cameras.physics2DRaycaster.Enabled);
        }
        finally
        {
            // The manager outlives the test, so it must not keep a raycaster from this scene. The
            // finally block clears it even when an assertion fails.
            cameras.SetPhysicsRaycaster(null);
        }
    }
}
