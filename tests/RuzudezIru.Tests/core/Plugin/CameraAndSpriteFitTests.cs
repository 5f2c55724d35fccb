using System.Numerics;
using Engine.Scene;
using OrvexCore;
using OrvexPlugin;
using RuzudezIru.Tests.Core.App;
using RuzudezIru.Tests.Util.Render;
using FakeCamera = RuzudezIru.Tests.Util.Render.FakeCamera;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class CameraAndSpriteFitTests : HostTest
{
    [Theory]
    [InlineData(1080, 1920, 4.8f, 5.688889f)]
    [InlineData(1536, 2048, 4.8f, 4.8f)]
    public void Background_camera_widens_only_when_the_design_width_does_not_fit(int w, int h, float size, float expected)
    {
        AppDisplay.Current = new FakeDisplay(w, h);
        var o = new SceneObject("cam");
        FakeCamera camera = o.AddComponent<FakeCamera>();
        camera.OrthographicSize = size;
        o.AddComponent<Camera2dBGAdaptiveMB>();

        Host.Step();

        Assert.Equal(expected, camera.OrthographicSize, 5);
    }

    public static TheoryData<bool, float, float, float, Vector3> Fits => new()
    {
        // ortho: h = 2 x 5 = 10, w = 10 / 1920 x 1080 = 5.625; sprite 2 x 4
        { true, 5f, 60f, 0.5f, new Vector3(5.625f / 2f, 10f / 4f, 0f) },
        // perspective at distance 3: h = 3 x 2 x tan(30 deg), w = h x 0.5
        { false, 5f, 60f, 0.5f, new Vector3(3f * 2f * MathF.Tan(MathF.PI / 6f) * 0.5f / 2f, 3f * 2f * MathF.Tan(MathF.PI / 6f) / 4f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void Sprite_fills_the_main_camera_view(bool ortho, float size, float fov, float aspect, Vector3 scale)
    {
        AppDisplay.Current = new FakeDisplay(1080, 1920);
        var camObject = new SceneObject("main") { Tag = CameraViews.MAIN_CAMERA_TAG };
        camObject.Transform.Position = new Vector3(1f, 2f, -10f);
        camObject.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        FakeCamera camera = camObject.AddComponent<FakeCamera>();
        (camera.Orthographic, camera.OrthographicSize, camera.FieldOfView, camera.Aspect) = (ortho, size, fov, aspect);
        var o = new SceneObject("bg");
        o.SetActive(false);
        o.AddComponent<FakeRenderer>().Size = new Vector3(2f, 4f, 0f);
        o.AddComponent<SpriteFullAdaptiveMB>().distance = 3f;

        o.SetActive(true);

        Assert.Equal(SpriteFullAdaptiveMB.RENDER_QUEUE, o.GetComponent<FakeRenderer>()!.RenderQueue);
        Assert.Equal(Quaternion.Identity, camObject.Transform.Rotation);
        Assert.Equal(new Vector3(1f, 2f, 3f), o.Transform.LocalPosition);
        Assert.Equal(scale.X, o.Transform.LocalScale.X, 4);
        Assert.Equal(scale.Y, o.Transform.LocalScale.Y, 4);
        Assert.Equal(0f, o.Transform.LocalScale.Z);
    }

    [Fact]
    public void Sprite_without_a_main_camera_keeps_its_pose_but_gets_its_render_queue()
    {
        var o = new SceneObject("bg");
        FakeRenderer renderer = o.AddComponent<FakeRenderer>();
        o.AddComponent<SpriteFullAdaptiveMB>();

        Assert.Equal(2980, renderer.RenderQueue);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
    }

    public override void Dispose()
    {
        AppDisplay.Reset();
        base.Dispose();
    }
}
