/*
 * Tests two parts that need a WorldFixture: the WorldSpaceMgr root object and the
 * CameraDynamicResolution overlay. The root test follows its life from first request to disposal.
 * The overlay tests call its GUI pass directly or click through the host, then compare the scales,
 * the label text and the frame times. Timing data comes from a static source that one test
 * replaces and must put back.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Game.Play;

namespace RuzudezIru.Tests.Ui;

public sealed class WorldSpaceAndResolutionTests
{
    [Fact]
    public void The_world_space_root_is_made_once_when_needed_takes_objects_in_and_goes_on_dispose()
    {
        using var f = new WorldFixture();
        WorldSpaceMgr mgr = WorldSpaceMgr.Instance!;
        try
        {
            mgr.Init();
            // Init alone creates no root; the first EnsureRoot call does, and later calls return
            // that same object.
            Assert.Null(mgr.Root);
            SceneObject root = mgr.EnsureRoot();
            Assert.Same(root, mgr.EnsureRoot());
            var o = new SceneObject("thing");
            o.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
            mgr.In(o);
            mgr.SetWorldMaskActive(false);

            Assert.Same(root, mgr.Root);
            Assert.Equal(FrameworkRoots.WORLD_SPACE_ROOT_NAME, root.Name);
            Assert.Same(root, FrameworkRoots.WorldSpaceRoot);
            Assert.Same(root.Transform, o.Transform.Parent);
            // Taking an object in changes its parent but keeps its local position.
            Assert.Equal(new Vector3(1f, 2f, 0f), o.Transform.LocalPosition);
        }
        finally
        {
            // Disposal sits in the finally block so that a failed assertion still takes the root
            // away. The step after it lets the frame run before Root is checked for null.
            mgr.DisposeBefore();
        }
        f.Step(1);
        Assert.Null(mgr.Root);
    }

    /// <summary>
    /// Scales start at 1 and move by 0.1 per press. Ten presses down would reach 0 but stop at 0.1,
    /// and twelve stay there; three give 0.7. Three down and five up would give 1.2 but stop at 1.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.1f)]
    [InlineData(12, 0, 0.1f)]
    [InlineData(3, 0, 0.7f)]
    [InlineData(3, 5, 1f)]
    public void The_overlay_buttons_step_both_scales_within_their_bounds_and_resize_the_buffers(int lower, int raise, float expected)
    {
        using var f = new WorldFixture();
        CameraDynamicResolution overlay = new SceneObject("overlay").AddComponent<CameraDynamicResolution>();

        // The first argument of the GUI pass stands for the lowering button and the second for the
        // raising one, so no real click is needed.
        for (int i = 0; i < lower; i++)
            overlay.OnGuiPass(true, false);
        for (int i = 0; i < raise; i++)
            overlay.OnGuiPass(false, true);

        Assert.Equal(expected, overlay.widthScale, 3);
        Assert.Equal(expected, overlay.heightScale, 3);
        Assert.Equal(expected, ScreenInfo.Current!.WidthScaleFactor, 3);
    }

    [Fact]
    public void The_overlay_draws_its_two_buttons_and_its_label_and_a_click_on_the_lowering_one_steps_down()
    {
        using var f = new WorldFixture();
        CameraDynamicResolution overlay = new SceneObject("overlay").AddComponent<CameraDynamicResolution>();
        Engine.Testing.TestHost host = f.Host;
        host.Step(2);

        host.ClickGui(CameraDynamicResolution.LOWER_BUTTON);
        // The click is handed to the host first and takes effect in the step that follows,
        // lowering the scales from 1 to 0.9.
        host.Step();

        Assert.Equal(0.9f, overlay.widthScale, 3);
        Assert.True(host.Host.DevGui.TryFind(CameraDynamicResolution.RAISE_BUTTON, out _));
        Assert.Contains(host.Host.DevGui.Widgets, w => w.Text.StartsWith("<size=100>Scale: 0.900x0.900", StringComparison.Ordinal));
    }

    [Fact]
    public void The_overlay_measures_from_the_third_frame_and_keeps_the_last_times_when_too_few_come_back()
    {
        using var f = new WorldFixture();
        // The source reports two records on its first call and one on its second. Two are enough
        // for a measurement; one makes the overlay log a skipped frame and keep its earlier times.
        var answers = new Queue<int>([2, 1]);
        int asked = 0;
        CameraDynamicResolution.TimingSource = (records, wanted) =>
        {
            asked++;
            records[0] = new FrameTimingRecord(4.5, 7.25);
            return answers.Count > 0 ? answers.Dequeue() : 0;
        };
        try
        {
            CameraDynamicResolution overlay = new SceneObject("overlay").AddComponent<CameraDynamicResolution>();
            f.Step(1);
            Assert.StartsWith("Scale: 1.000x1.000\nResolution: 1080x1920\n", overlay.overlayText);
            f.Step(1);
            // After two frames the source has not been called; the third frame makes the first
            // request.
            Assert.Equal(0, asked);

            f.Step(1);
            Assert.Equal((4.5, 7.25), (overlay.gpuFrameTime, overlay.cpuFrameTime));
            Assert.EndsWith("ScaleFactor: 1.000x1.000\nGPU: 4.500 CPU: 7.250", overlay.overlayText);
            overlay.frameTimings[0] = default;
            f.Step(1);

            Assert.Equal(2, asked);
            Assert.Equal((4.5, 7.25), (overlay.gpuFrameTime, overlay.cpuFrameTime));
            Assert.Contains("Skipping frame " + overlay.frameCount + ", didn't get enough frame timings.", f.Log);
            Assert.Equal("<size=100>" + overlay.overlayText + "</size>", overlay.OnGuiPass(false, false));
        }
        finally
        {
            // The source is static and would outlive this test, so it is cleared even when an
            // assertion fails.
            CameraDynamicResolution.TimingSource = null;
        }
    }
}
