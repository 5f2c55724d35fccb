/*
 * Drives two sample components headlessly through the host's frame step and checks them by scene
 * state and captured log. The drag test calls the handler directly with made-up pointer events and
 * compares positions in screen space; the text test lets two frames run and reads the lines they
 * logged.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Debug.Samples;

public sealed class SampleTests : HostTest
{
    [Fact]
    public void A_drag_moves_the_object_with_the_pointer_in_the_camera_plane_and_no_movement_leaves_it()
    {
        Camera camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var sample = new SceneObject("dragged").AddComponent<WorldEventExample>();
        sample.camera = camera;
        sample.Transform.Position = new Vector3(1f, 2f, 0f);
        Host.Step();

        sample.OnDrag(new PointerEventData(null) { Delta = Vector2.Zero });
        Vector3 still = sample.Transform.Position;
        Vector3 screen = camera.WorldToScreenPoint(still);
        sample.OnDrag(new PointerEventData(null) { Delta = new Vector2(20f, -10f) });

        Assert.Equal(new Vector3(1f, 2f, 0f), still, new Vector3Comparer());
        // The 0 in z demands that the drag leaves the depth unchanged, while x and y follow the
        // pointer's 20 and -10.
        Assert.Equal(screen + new Vector3(20f, -10f, 0f), camera.WorldToScreenPoint(sample.Transform.Position), new Vector3Comparer());
        Assert.Equal(["0", "32"], Host.Log.Infos.Where(l => l is "0" or "32"));
    }

    [Fact]
    public void The_text_sample_logs_its_five_ways_each_frame()
    {
        new SceneObject("text").AddComponent<StringCGExample>();

        Host.Step(2);

        foreach (string way in (string[])["s1 : ", "s2 : ", "s3 : ", "s4 : ", "s5 : "])
            Assert.Equal(2, Host.Log.Infos.Count(l => l.StartsWith(way, StringComparison.Ordinal)));
        string s4 = Host.Log.Infos.First(l => l.StartsWith("s4 : ", StringComparison.Ordinal));
        // The label is five characters long, so [5..] leaves the bare text, which both ways must
        // build alike.
        Assert.Equal(s4[5..], Host.Log.Infos.First(l => l.StartsWith("s5 : ", StringComparison.Ordinal))[5..]);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that are equal within a tolerance must share a hash, and one constant is the
        /// simple way to keep that contract.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
