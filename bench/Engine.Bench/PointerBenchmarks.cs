/*
 * Drives the pointer path from input to event handlers, with looping sounds playing beside it.
 * Setup builds a camera with a raycaster, an event system with its input module, a grid of blocks
 * and the sound sources, then runs FrameWithPointer to warm up. Each call queues one pointer event
 * in the host's next input frame and then runs the host frame that takes it in.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Audio;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;
using Engine.Testing;

namespace Engine.Bench;

/// <summary>
/// One host frame with the pointer moving over 100 hit-testable blocks (enter and exit every frame, a click every
/// fourth frame) and 8 sound sources playing. Should show 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class PointerBenchmarks
{
    private TestHost host = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost().Boot("Bench");
        var cam = new SceneObject("camera");
        cam.AddComponent<OrthoCamera>();
        cam.AddComponent<Physics2DRaycaster>();
        var es = new SceneObject("events");
        es.AddComponent<EventSystem>();
        es.AddComponent<PointerInputModule>();
        for (int i = 0; i < 100; i++)
        {
            var block = new SceneObject("b" + i);
            block.Transform.Position = new Vector3(i % 10, i / 10, 0f);
            block.AddComponent<BoxShape2D>();
            block.AddComponent<Handler>();
        }
        var clip = new SoundClip("loop", 44100, 44100, 1);
        for (int i = 0; i < 8; i++)
        {
            SoundSource s = new SceneObject("s" + i).AddComponent<SoundSource>();
            s.Clip = clip;
            s.Loop = true;
            s.Play();
        }
        // Sixty-four calls are sixteen rounds of the four-step pointer cycle, so every kind of
        // pointer event has occurred before timing starts.
        for (int i = 0; i < 64; i++)
            FrameWithPointer();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void FrameWithPointer()
    {
        host.Host.Activate();
        InputFrame next = host.Host.Input.Next;
        frame++;
        // The position switches on every call, so the pointer keeps changing blocks: (100, 100)
        // aims at world (1, 1), where block 11 stands, and (300, 100) at (3, 1), where block 13
        // stands.
        var at = new Vector2(frame % 2 == 0 ? 100f : 300f, 100f);
        if (frame % 4 == 0)
            next.Press(at);
        else if (frame % 4 == 1)
            next.Release(at);
        else
            next.Move(at);
        host.Host.Frame(1f / 60f);
    }

    private sealed class OrthoCamera : Component, IPointerCamera
    {
        public float Depth => 0f;

        public int CullingMask => -1;

        /// <summary>
        /// One hundred screen pixels make one world unit. The ray starts at z = -10 and runs along
        /// +Z towards the blocks at z = 0.
        /// </summary>
        public Ray ScreenPointToRay(Vector2 screenPosition) => new(new Vector3(screenPosition / 100f, -10f), Vector3.UnitZ);
    }

    private sealed class Handler : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler, IPointerDownHandler
    {
        public int Count;

        public void OnPointerEnter(PointerEventData eventData) => Count++;

        public void OnPointerExit(PointerEventData eventData) => Count++;

        public void OnPointerClick(PointerEventData eventData) => Count++;

        public void OnPointerDown(PointerEventData eventData) => Count++;
    }
}
