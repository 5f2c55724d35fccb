/*
 * Pins the camera's conversions between world, viewport and screen, and how its depth, mask,
 * viewport and clip distances shape a frame. A fresh DrawScene supplies the host, a main camera
 * and helpers to add content; a test changes some state, then asks the camera directly or builds a
 * frame and reads its commands. Many numbers rest on the fixture's starting view: a camera at z =
 * -10 that sees 10 x 20 units on a 1000 x 2000 screen.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly DrawScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The columns are orthographic, camera position, roll in degrees, viewport and world point.
    /// The points lie in front of their cameras, at depths 10, 4, 10, 15 and 23, because a
    /// perspective projection cannot be undone at depth zero.
    /// </summary>
    public static TheoryData<bool, Vector3, float, Rect, Vector3> RoundTrips => new()
    {
        { true, new Vector3(0f, 0f, -10f), 0f, Rect.Unit, new Vector3(1.5f, -2.25f, 0f) },
        { true, new Vector3(100f, 100f, 0f), 0f, Rect.Unit, new Vector3(103f, 95f, 4f) },
        { true, new Vector3(3f, -1f, -10f), 30f, new Rect(0.25f, 0.5f, 0.5f, 0.5f), new Vector3(-2f, 7f, 0f) },
        { false, new Vector3(0f, 0f, -10f), 0f, Rect.Unit, new Vector3(2f, 3f, 5f) },
        { false, new Vector3(1f, 2f, -20f), 45f, new Rect(0f, 0f, 1f, 0.5f), new Vector3(-4f, 1f, 3f) },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void World_to_screen_to_world_gives_the_point_back(bool orthographic, Vector3 cameraPosition, float roll,
        Rect viewport, Vector3 world)
    {
        Camera camera = scene.Camera;
        camera.Orthographic = orthographic;
        camera.Viewport = viewport;
        camera.Transform.Position = cameraPosition;
        camera.Transform.LocalEulerAngles = new Vector3(0f, 0f, roll);

        Vector3 screen = camera.WorldToScreenPoint(world);
        Vector3 back = camera.ScreenToWorldPoint(screen);
        Vector3 viaViewport = camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world));

        AssertNear(world, back);
        AssertNear(world, viaViewport);
        // Screen Z carries the distance along the view axis in world units, which the way back
        // needs to place the point. Roll turns about that same axis and so leaves it unchanged.
        Assert.Equal(world.Z - cameraPosition.Z, screen.Z, 3);
    }

    [Theory]
    [InlineData(720, 1280, 6.4f)]
    [InlineData(1080, 2400, 8f)]
    public void Orthographic_size_is_half_the_visible_height(int width, int height, float size)
    {
        scene.Test.Host.Screen.SetResolution(width, height, true);
        Camera camera = scene.Camera;
        camera.OrthographicSize = size;
        camera.Transform.Position = new Vector3(100f, 100f, -10f);

        Vector3 top = camera.WorldToScreenPoint(new Vector3(100f, 100f + size, 0f));
        // The half width follows from the aspect ratio: at 720 x 1280 and size 6.4 it is 6.4 * 720
        // / 1280 = 3.6, so the left edge is at x = 96.4.
        Vector3 bottomLeft = camera.WorldToScreenPoint(new Vector3(100f - size * width / height, 100f - size, 0f));

        Assert.Equal(height, top.Y, 2);
        Assert.Equal(width / 2f, top.X, 2);
        Assert.Equal(0f, bottomLeft.X, 2);
        Assert.Equal(0f, bottomLeft.Y, 2);
    }

    [Fact]
    public void A_perspective_camera_sees_the_field_of_view_at_each_distance()
    {
        Camera camera = scene.Camera;
        camera.Orthographic = false;
        camera.FieldOfView = 90f;

        // 90 degrees: at distance d the top edge is d above the axis
        Vector3 top = camera.WorldToViewportPoint(new Vector3(0f, 15f, 5f));
        // The camera stands at z = -10, so this point is only 7.5 away and the view reaches 7.5
        // up. At height 15 its viewport y is 0.5 + 15 / (2 * 7.5) = 1.5.
        Vector3 nearer = camera.WorldToViewportPoint(new Vector3(0f, 15f, -2.5f));

        Assert.Equal(1f, top.Y, 4);
        Assert.Equal(15f, top.Z, 4);
        Assert.True(nearer.Y > 1f);
    }

    /// <summary>
    /// Both ends of the range count as inside. With a view 10 units wide, 10.01 gives 1.001 and
    /// falls just outside.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, 0f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(5f, 10f, true)]
    [InlineData(10.01f, 0f, false)]
    public void A_point_is_in_view_when_its_viewport_point_lies_in_zero_to_one(float x, float y, bool inView)
    {
        // x and y from the bottom-left corner of the view, which spans 10 x 20 units
        Vector3 v = scene.Camera.WorldToViewportPoint(new Vector3(x - 5f, y - 10f, 0f));

        Assert.Equal(inView, v.X is >= 0f and <= 1f && v.Y is >= 0f and <= 1f);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main_and_the_list_holds_enabled_cameras()
    {
        Camera other = scene.AddCamera("Other", 5f);
        Camera second = scene.AddCamera("SecondMain", 1f);
        second.SceneObject.Tag = Camera.MAIN_CAMERA_TAG;
        var all = new List<Camera>();

        Assert.Same(scene.Camera, Camera.Main);
        Assert.Equal(3, Camera.GetAllCameras(all));

        // Disabling the main camera passes the role to the next enabled one with the tag; "Other"
        // has no such tag and is passed over.
        scene.Camera.Enabled = false;
        Assert.Same(second, Camera.Main);
        // The list still holds three cameras from the first call, so the result also shows that
        // the call replaces its contents.
        Camera.GetAllCameras(all);
        Assert.Equal([other, second], all);

        // An inactive object takes its camera out as well, which leaves only "Other" in the list
        // and nothing tagged as main.
        second.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
        Assert.Equal(1, Camera.AllCamerasCount);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_with_equal_depths_in_enable_order()
    {
        scene.Camera.Depth = 10f;
        Camera a = scene.AddCamera("A", 0f);
        Camera b = scene.AddCamera("B", 0f);
        // The background colours act as labels, since a BeginPass command carries the colour but
        // is not compared by camera here. The scene camera was enabled first, yet depth 10 puts it
        // last.
        a.BackgroundColor = new Color(1f, 0f, 0f);
        b.BackgroundColor = new Color(0f, 1f, 0f);
        scene.Camera.BackgroundColor = new Color(0f, 0f, 1f);

        List<DrawCommand> passes = DrawScene.OfKind(scene.Frame(), DrawCommandKind.BeginPass);

        Assert.Equal([a.BackgroundColor, b.BackgroundColor, scene.Camera.BackgroundColor], passes.ConvertAll(p => p.Color));
    }

    [Fact]
    public void A_new_resolution_changes_the_pixel_rectangle_and_the_list_size()
    {
        scene.Camera.Viewport = new Rect(0f, 0.5f, 1f, 0.5f);
        scene.Test.Host.Screen.SetResolution(500, 800, false);

        DrawList list = scene.Frame();

        // The viewport is the upper half of the screen and y counts from the bottom: 0.5 * 800 =
        // 400 for both the offset and the height.
        Assert.Equal(new Rect(0f, 400f, 500f, 400f), scene.Camera.PixelRect);
        Assert.Equal((500, 800), (list.ScreenWidth, list.ScreenHeight));
        Assert.Equal(new Rect(0f, 400f, 500f, 400f), DrawScene.OfKind(list, DrawCommandKind.BeginPass)[0].Rect);
        Assert.False(scene.Test.Host.Screen.FullScreen);
        scene.Test.Host.Screen.ResizeBuffers(0.05f, 2f);
        // The factors are clamped to the range 0.1 to 1, and the native size stays as it was
        // despite the new resolution.
        Assert.Equal((0.1f, 1f), (scene.Test.Host.Screen.WidthScaleFactor, scene.Test.Host.Screen.HeightScaleFactor));
        Assert.Equal((1000, 2000), (scene.Test.Host.Screen.NativeWidth, scene.Test.Host.Screen.NativeHeight));
    }

    [Fact]
    public void Culling_by_layer_draws_only_the_layers_in_the_mask()
    {
        var layers = scene.Test.Host.Layers;
        SpriteDrawer world = scene.AddSprite("world", Vector3.Zero);
        SpriteDrawer ui = scene.AddSprite("ui", Vector3.Zero);
        SpriteDrawer worldUi = scene.AddSprite("worldUi", Vector3.Zero);
        ui.SceneObject.Layer = layers.NameToLayer("UI");
        worldUi.SceneObject.Layer = layers.NameToLayer("WorldUI");
        scene.Camera.CullingMask = layers.GetMask("Default", "WorldUI");
        // Depth 10 makes this the second pass, so "ui" comes last although it was added before
        // "worldUi". Clearing depth only keeps the colours of the first pass.
        Camera uiCamera = scene.AddCamera("UICamera", 10f);
        uiCamera.CullingMask = layers.GetMask("UI");
        uiCamera.ClearMode = CameraClear.DepthOnly;

        DrawList list = scene.Frame();

        Assert.Equal(["world", "worldUi", "ui"], DrawScene.QuadTextures(list));
        // An unknown layer name adds no bit to the mask.
        Assert.Equal(0, layers.GetMask("NoSuchLayer"));
    }

    /// <summary>
    /// The box is 1 unit wide and the view ends at x = -5. Centred at -5.4 the box reaches to -4.9
    /// and is partly inside; at -5.6 it stops at -5.1 and is out.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(-5.4f, 0f, 0f, true)]   // the box reaches over the left edge
    [InlineData(-5.6f, 0f, 0f, false)]  // just left of the screen
    [InlineData(0f, 10.6f, 0f, false)]  // just above it
    [InlineData(0f, 0f, -10.5f, false)] // behind the camera
    [InlineData(0f, 0f, 995f, false)]   // past the far clip
    public void A_box_is_visible_when_part_of_it_is_in_the_view(float x, float y, float z, bool visible)
    {
        var half = new Vector3(0.5f, 0.5f, 0.1f);
        var centre = new Vector3(x, y, z);

        Assert.Equal(visible, scene.Camera.IsVisible(new Bounds(centre - half, centre + half)));
    }

    [Fact]
    public void Sprites_outside_the_clip_distances_are_not_drawn()
    {
        scene.AddSprite("inside", Vector3.Zero);
        scene.AddSprite("behind", new Vector3(0f, 0f, -20f));
        // Its distance is 0, which is less than the near clip of 0.3, while "inside" is 10 away
        // and lies between both clips.
        scene.AddSprite("onCameraPlane", new Vector3(0f, 0f, -10f));
        scene.Camera.NearClip = 0.3f;
        scene.Camera.FarClip = 50f;

        Assert.Equal(["inside"], DrawScene.QuadTextures(scene.Frame()));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // The tolerance is a distance in world units and absorbs float rounding from the matrix
        // round trip.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
