using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;
using Engine.Ui;

namespace Engine.Bench;

/// <summary>
/// How one host frame (every step, the draw list included) grows with what the scene holds: 100, 1,000 and 10,000
/// sprites, world-canvas texts, UI objects on the stage, or running tweens, all in view of one camera. The sprites,
/// texts and UI objects never move, as most of a screen does not; with <see cref="Content.MovingSprites"/> a tenth of
/// the sprites move each frame (a different tenth each time). Goal: a frame under 0.5 ms at 10,000 sprites.
/// </summary>
[MemoryDiagnoser]
public class GrowthBenchmarks
{
    private TestHost host = null!;
    private readonly List<TransformNode> moving = [];
    private int frame;

    public enum Content
    {
        Sprites,
        Texts,
        UiObjects,
        Tweens,
        MovingSprites,
    }

    [Params(100, 1_000, 10_000)]
    public int Count { get; set; }

    [Params(Content.Sprites, Content.Texts, Content.UiObjects, Content.Tweens, Content.MovingSprites)]
    public Content Kind { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost().Boot("Growth");
        var cameraObject = new SceneObject("Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().OrthographicSize = 12f;
        switch (Kind)
        {
            case Content.Sprites:
            case Content.MovingSprites:
                var sprite = Sprite.WholeTexture(new Texture("block", null, 64, 64));
                for (int i = 0; i < Count; i++)
                {
                    var o = new SceneObject("s" + i);
                    o.Transform.Position = Spot(i);
                    o.AddComponent<SpriteDrawer>().Sprite = sprite;
                    if (Kind == Content.MovingSprites)
                        moving.Add(o.Transform);
                }
                break;
            case Content.Texts:
                var canvas = new SceneObject("Canvas");
                canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
                canvas.AddComponent<WorldCanvas>();
                for (int i = 0; i < Count; i++)
                {
                    var o = new SceneObject("t" + i);
                    o.Transform.SetParent(canvas.Transform, false);
                    o.Transform.LocalPosition = Spot(i) * 100f;
                    CanvasText text = o.AddComponent<CanvasText>();
                    text.Size = new Vector2(80f, 40f);
                    text.Text = (i % 100).ToString(System.Globalization.CultureInfo.InvariantCulture);
                }
                break;
            case Content.UiObjects:
                UiStage stage = UiStage.Ensure();
                for (int i = 0; i < Count; i++)
                {
                    var graph = new UiGraph();
                    graph.DrawRect(20f, 20f, 0f, default, new UiColor(1f, 0.5f, 0.2f, 1f));
                    graph.SetXY(i % 100 * 7, i / 100 * 7);
                    stage.Root.AddChild(graph);
                }
                break;
            case Content.Tweens:
                for (int i = 0; i < Count; i++)
                {
                    var o = new SceneObject("w" + i);
                    o.Transform.TweenScale(2f, 1f).SetLoops(-1, LoopType.Yoyo);
                }
                break;
        }
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        frame++;
        // every tenth sprite, starting one further each frame, steps sideways and back
        for (int i = frame % 10; i < moving.Count; i += 10)
        {
            Vector3 p = moving[i].LocalPosition;
            moving[i].LocalPosition = new Vector3(p.X + (frame % 20 < 10 ? 0.01f : -0.01f), p.Y, p.Z);
        }
        host.Host.Activate();
        host.Host.Frame(1f / 60f);
    }

    // a square grid around the origin, inside the camera's view
    private Vector3 Spot(int i)
    {
        int side = (int)MathF.Ceiling(MathF.Sqrt(Count));
        float step = 20f / side;
        return new Vector3(-10f + i % side * step, -10f + i / side * step, 0f);
    }
}
