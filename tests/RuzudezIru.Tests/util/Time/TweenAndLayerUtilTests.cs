/*
 * Checks the tween helpers of TweenUtil and the layer-mask arithmetic of LayerUtil. The tween
 * tests run against the shared Tweens settings, and the one that needs motion boots a host and
 * steps it. The layer test installs its own layer table, because a mask depends on a name's
 * position there.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Time;

public sealed class TweenAndLayerUtilTests : HostTest
{
    [Fact]
    public void Init_sets_the_capacities_and_the_default_ease_overshoot_and_period()
    {
        // Every setting is first moved away from the value expected below, so the assertions can
        // pass only if Init writes them all.
        Tweens.DefaultEase = Ease.OutBack;
        Tweens.DefaultOvershoot = 3f;
        Tweens.DefaultPeriod = 0.5f;
        Tweens.SetCapacity(8, 8);

        TweenUtil.Init();

        TweenManager m = Tweens.Manager;
        Assert.Equal((1024, 1024), (m.TweenCapacity, m.SequenceCapacity));
        Assert.Equal(Ease.Linear, m.DefaultEase);
        Assert.Equal(1.70158f, m.DefaultOvershoot);
        Assert.Equal(0f, m.DefaultPeriod);
        Assert.NotNull(m.Root);
    }

    [Fact]
    public void KillAll_stops_tweens_without_completing_them()
    {
        Host.Boot("Test");
        TweenUtil.Init();
        var box = new SceneObject("box");
        bool completed = false;
        Sequence seq = TweenUtil.Play(TweenUtil.Append(TweenUtil.NewSequence(), box.Transform.TweenMove(Vector3.One, 1f).OnComplete(() => completed = true)));
        Host.Step(3);

        TweenUtil.KillAll();
        // 120 steps are two seconds, well past the end of the one-second move, so a tween that was
        // still alive would have completed by now.
        Host.Step(120);

        Assert.False(completed);
        Assert.False(seq.IsActive);
        // Below 1 means that KillAll left the box part way and did not jump it to the end value.
        Assert.True(box.Transform.Position.X < 1f);
    }

    public static TheoryData<float, Vector3> LerpCases => new()
    {
        { 2f, new Vector3(0, 0, 0) },      // now = start
        { 1f, new Vector3(0, 0, 0) },      // before start
        { 3f, new Vector3(5, 10, 0) },     // half way
        { 4f, new Vector3(10, 20, 0) },    // now = start + duration
        { 9f, new Vector3(10, 20, 0) },    // past the end
    };

    [Theory]
    [MemberData(nameof(LerpCases))]
    public void LerpLinear_runs_from_start_to_end_and_clamps(float now, Vector3 expected) =>
        Assert.Equal(expected, TweenUtil.LerpLinear(now, 2f, 2f, Vector3.Zero, new Vector3(10, 20, 0)));

    /// <summary>
    /// With start and duration both zero there is no fraction to compute, and the end wins,
    /// although now equals start, which gives the start value when the duration is positive.
    /// </summary>
    [Fact]
    public void LerpLinear_with_no_duration_gives_the_end() =>
        Assert.Equal(Vector3.One, TweenUtil.LerpLinear(0f, 0f, 0f, Vector3.Zero, Vector3.One));

    [Fact]
    public void Layer_masks_follow_the_layer_numbers_and_an_unknown_name_is_bit_31_with_a_warning()
    {
        // A layer's number is its index, and empty names still take up a number: Board is at index
        // 8, so its mask is 1 << 8 = 256.
        Host.Host.Layers = new LayerTable(["Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI", "", "", "Board"]);

        Assert.Equal(256, LayerUtil.MaskOfLayer("Board"));
        Assert.Equal(~256, LayerUtil.MaskExceptLayer("Board"));
        Assert.Equal(257, LayerUtil.AddLayer(1, "Board"));
        Assert.Equal(1, LayerUtil.RemoveLayer(257, "Board"));
        Assert.Equal(0x11, LayerUtil.ToggleLayer(LayerUtil.ToggleLayer(0x11, "Board"), "Board"));
        // 0x11 has bits 0 and 4 set, and toggling Board adds bit 8, 0x100.
        Assert.Equal(0x111, LayerUtil.ToggleLayer(0x11, "Board"));
        Assert.Empty(Host.Log.Warnings);

        // int.MinValue is bit 31 alone, which is also what 1 << -1 gives in C#.
        Assert.Equal(int.MinValue, LayerUtil.MaskOfLayer("Nope"));
        Assert.Single(Host.Log.Warnings);
    }
}
