/*
 * Checks two components that fit a picture to the screen: one adjusts a background camera's
 * orthographic size, the other poses and scales a sprite to fill the main camera's view. Each test
 * builds its objects, lets the component run and compares the result with values worked out by
 * hand. The camera component is checked after a host step, the sprite component straight after
 * activation.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;
using OrvexPlugin;
using RuzudezIru.Tests.Util.Render;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class CameraAndSpriteFitTests : HostTest
{
    /// <summary>
    /// Both rows fit a half width of 3.2. At 1080 x 1920 that needs 3.2 / 0.5625 = 5.688889, more
    /// than 4.8, so the size grows; at 1536 x 2048 it needs only 3.2 / 0.75 = 4.267, so 4.8 stays.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 4.8f, 5.688889f)]
    [InlineData(1536, 2048, 4.8f, 4.8f)]
    public void Background_camera_widens_only_when_the_design_width_does_not_fit(int w, int h, float size, float expected)
    {
        AppDisplay.Current.SetResolution(w, h, true);
        var o = new SceneObject("cam");
        Camera camera = o.AddComponent<Camera>();
        camera.OrthographicSize = size;
        o.AddComponent<Camera2dBGAdaptiveMB>();

        Host.Step();

        Assert.Equal(expected, camera.OrthographicSize, 5);
    }

    [Fact]
    public void Background_component_without_a_camera_warns()
    {
        new SceneObject("nocam").AddComponent<Camera2dBGAdaptiveMB>();

        Host.Step();

        Assert.Contains(Host.Log.Warnings, m => m.StartsWith("[Camera2dBGAdaptiveMB]No camera", StringComparison.Ordinal));
    }

    /// <summary>
    /// The scale is view size over sprite size: about (2.8125, 2.5) for ortho and (0.974, 0.866)
    /// for perspective.
    /// </summary>
    public static TheoryData<bool, Vector3> Fits => new()
    {
        // ortho: h = 2 x 5 = 10, w = 10 / 1920 x 1080 = 5.625; sprite 2 x 4
        { true, new Vector3(5.625f / 2f, 10f / 4f, 0f) },
        // perspective at distance 3: h = 3 x 2 x tan(30 deg), w = h x 1080 / 1920
        { false, new Vector3(3f * 2f * MathF.Tan(MathF.PI / 6f) * 0.5625f / 2f, 3f * 2f * MathF.Tan(MathF.PI / 6f) / 4f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void Sprite_fills_the_main_camera_view(bool ortho, Vector3 scale)
    {
        AppDisplay.Current.SetResolution(1080, 1920, true);
        var camObject = new SceneObject("main") { Tag = Camera.MAIN_CAMERA_TAG };
        camObject.Transform.Position = new Vector3(1f, 2f, -10f);
        // Turned on purpose, so the identity check below proves that the component resets the
        // camera's rotation.
        camObject.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        Camera camera = camObject.AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.FieldOfView) = (ortho, 5f, 60f);
        var o = new SceneObject("bg");
        // Kept inactive until the sprite and distance are set, because the component does its work
        // on activation.
        o.SetActive(false);
        SpriteDrawer sprite = SpriteFactory.AddSprite(o, 2f, 4f);
        o.AddComponent<SpriteFullAdaptiveMB>().distance = 3f;

        o.SetActive(true);

        Assert.Equal(SpriteFullAdaptiveMB.RENDER_QUEUE, sprite.Material.RenderQueue);
        Assert.Equal(Quaternion.Identity, camObject.Transform.Rotation);
        // x and y come from the camera; z is the distance itself, not -10 + 3.
        Assert.Equal(new Vector3(1f, 2f, 3f), o.Transform.LocalPosition);
        Assert.Equal(scale.X, o.Transform.LocalScale.X, 4);
        Assert.Equal(scale.Y, o.Transform.LocalScale.Y, 4);
        Assert.Equal(0f, o.Transform.LocalScale.Z);
    }

    [Fact]
    public void Sprite_without_a_main_camera_keeps_its_pose_but_gets_its_render_queue()
    {
        var o = new SceneObject("bg");
        SpriteDrawer sprite = SpriteFactory.AddSprite(o, 1f, 1f);
        o.AddComponent<SpriteFullAdaptiveMB>();

        // The literal pins the value of RENDER_QUEUE, which the test above compares only by name.
        Assert.Equal(2980, sprite.Material.RenderQueue);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
    }
}
