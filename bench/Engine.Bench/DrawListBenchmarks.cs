/*
 * Times RenderSystem.Build alone, without the rest of a host frame, on a scene that stays still
 * after Setup. The scene goes through two cameras: the main one sees the blocks and their labels,
 * while the stage camera shows only the quads that UiQuads writes into the list.
 * MeasureAllocatedBytesPerFrame runs the same Setup and build outside BenchmarkDotNet and reads
 * the thread's allocation counter around the loop.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Bench;

/// <summary>
/// Building one frame's draw list for a board-like scene: 25 sprites, 25 world-canvas texts and 300 UI quads drawn by a
/// stage-camera source. The list is rebuilt in place, so after warm-up a build should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmarks
{
    private TestHost test = null!;
    private RenderSystem rendering = null!;

    [GlobalSetup]
    public void Setup()
    {
        test = new TestHost(new TestHostOptions { ScreenWidth = 1080, ScreenHeight = 2340 }).Boot("Bench");
        var cameraObject = new SceneObject("MainCamera") { Tag = Camera.MAIN_CAMERA_TAG };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera main = cameraObject.AddComponent<Camera>();
        main.OrthographicSize = 6.4f;
        // With an empty culling mask this camera picks up no scene objects, so its part of the
        // list comes from the UiQuads source registered for it below.
        Camera stage = new SceneObject("StageCamera").AddComponent<Camera>();
        stage.Depth = 10f;
        stage.CullingMask = 0;
        stage.ClearMode = CameraClear.DepthOnly;

        var texture = new Texture("Block", null, 128, 128);
        var sprite = new Sprite("Block", texture, new Rect(0f, 0f, 128f, 128f), new Vector2(0.5f, 0.5f));
        for (int i = 0; i < 25; i++)
        {
            var block = new SceneObject("Block" + i);
            // A 5 by 5 grid centred on the origin: block 7 lands at x = 7 % 5 - 2 = 0 and y = 7 /
            // 5 - 2 = -1.
            block.Transform.Position = new Vector3(i % 5 - 2f, i / 5 - 2f, 0f);
            block.AddComponent<SpriteDrawer>().Sprite = sprite;
            var canvasObject = new SceneObject("Canvas");
            canvasObject.Transform.SetParent(block.Transform, false);
            canvasObject.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            canvasObject.AddComponent<WorldCanvas>();
            var label = new SceneObject("level");
            label.Transform.SetParent(canvasObject.Transform, false);
            label.AddComponent<CanvasText>().Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        test.Host.Rendering.AddCameraSource(stage, new UiQuads(300));
        rendering = test.Host.Rendering;
        // Grows the list and its buffers before anything is measured, so that the builds counted
        // later can reuse them.
        for (int i = 0; i < 10; i++)
            rendering.Build(test.Host);
    }

    [GlobalCleanup]
    public void Cleanup() => test.Dispose();

    [Benchmark]
    public int BuildDrawList()
    {
        rendering.Build(test.Host);
        return rendering.List.Count;
    }

    /// <summary>Allocated bytes per build over <paramref name="frames"/> builds after warm-up (run with "--alloc-check").</summary>
    public static double MeasureAllocatedBytesPerFrame(int frames)
    {
        var bench = new DrawListBenchmarks();
        bench.Setup();
        // Read after Setup, so scene creation and warm-up stay out of the difference. The counter
        // covers the current thread only, and frames must be above zero because it is the divisor.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
            bench.BuildDrawList();
        long after = GC.GetAllocatedBytesForCurrentThread();
        bench.Cleanup();
        return (after - before) / (double)frames;
    }

    private sealed class UiQuads(int count) : IDrawSource
    {
        public void Draw(DrawList list, Camera? camera)
        {
            for (int i = 0; i < count; i++)
            {
                // Twenty 40-unit squares to a row, 50 apart: quad 45 starts at x = 5 * 50 = 250, y
                // = 2 * 50 = 100. The row comes from integer division, so the order of the
                // operators matters.
                float x = i % 20 * 50f, y = i / 20 * 50f;
                list.Quad(null, Rect.Unit, new Vector2(x, y), new Vector2(x + 40f, y), new Vector2(x + 40f, y + 40f),
                    new Vector2(x, y + 40f), Color.White, BlendMode.Alpha);
            }
        }
    }
}
