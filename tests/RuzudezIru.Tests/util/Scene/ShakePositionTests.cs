/*
 * Checks how ShakePosition moves an object along a curve and puts it back. Make builds a shaker at
 * local (1, 2, 3) with magnitude 2 and steps the host once; the tests then call Shake, step on,
 * and turn the position back into a curve sample with Sampled. The curve returns its own input, so
 * a sample shows directly how far through the duration the shake is.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using OrvexCore;
using OrvexPlugin;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.SceneComponents;

public sealed class ShakePositionTests : HostTest
{
    /// <summary>
    /// A quarter of the 0.5 s duration, and exact in binary, so samples can be compared without a
    /// tolerance.
    /// </summary>
    private const float step = 0.125f;

    /// <summary>A shake whose curve value equals its input, so the x offset over magnitude is the sampled fraction.</summary>
    private ShakePosition Make(float duration, bool withData = true)
    {
        var parent = new SceneObject("parent");
        var o = new SceneObject("shaker");
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        ShakePosition shake = o.AddComponent<ShakePosition>();
        shake.duration = duration;
        shake.magnitude = 2f;
        if (withData)
            shake.shakeData = new ShakePositionData
            {
                shakeCurve = new AnimationCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(2f, 2f, 1f, 1f)),
            };
        // Gives the component a frame before the shake and sets the frame time that the first
        // sample uses: 0.125 / 0.5 = 0.25.
        Host.StepBy(step);
        return shake;
    }

    /// <summary>
    /// Undoes x = 1 + sample * 2, so it holds only while the object is unrotated and magnitude is
    /// 2.
    /// </summary>
    private static float Sampled(ShakePosition s) => (s.Transform.LocalPosition.X - 1f) / 2f;

    [Fact]
    public void Curve_is_sampled_each_frame_past_its_end_then_the_object_returns()
    {
        ShakePosition shake = Make(0.5f);
        var samples = new List<float>();

        shake.Shake();
        samples.Add(Sampled(shake));
        for (int i = 0; i < 4; i++)
        {
            Host.StepBy(step);
            samples.Add(Sampled(shake));
        }
        // Still shaking at 1.25, past the nominal end; the object returns on the step after that.
        // The curve's last key is at 2, so 1.25 is not clamped.
        Assert.True(shake.IsShaking);
        Host.StepBy(step);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1.25f], samples);
        Assert.False(shake.IsShaking);
        Assert.Equal(new Vector3(1f, 2f, 3f), shake.Transform.LocalPosition);
        Assert.Equal(shake.ShakeInitPos, shake.Transform.LocalPosition);
    }

    [Fact]
    public void Shake_without_data_stays_idle_and_a_second_shake_is_ignored()
    {
        ShakePosition bare = Make(0.5f, withData: false);
        bare.Shake();
        Assert.False(bare.IsShaking);

        ShakePosition shake = Make(0.5f);
        shake.Shake();
        Host.StepBy(step);
        float during = Sampled(shake);
        // A restart would bring the sample back to 0.25; it has to stay at 0.5.
        shake.Shake();

        Assert.Equal(0.5f, during);
        Assert.Equal(0.5f, Sampled(shake));
    }

    [Fact]
    public void Direction_is_turned_by_the_object_rotation()
    {
        ShakePosition shake = Make(0.5f);
        // A quarter turn about Z sends the x offset into y, so x stays 1 and y becomes 2 + 0.25 *
        // 2 = 2.5.
        shake.Transform.EulerAngles = new Vector3(0f, 0f, 90f);

        shake.Shake();

        Assert.Equal(1f, shake.Transform.LocalPosition.X, 4);
        Assert.Equal(2f + 0.25f * 2f, shake.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void Disabling_mid_shake_restores_the_start_and_goes_idle()
    {
        ShakePosition shake = Make(0.5f);
        shake.Shake();
        Host.StepBy(step);

        shake.Enabled = false;

        Assert.False(shake.IsShaking);
        Assert.Equal(new Vector3(1f, 2f, 3f), shake.Transform.LocalPosition);
        // Shows that disabling leaves no state behind that would block a new shake.
        shake.Enabled = true;
        shake.Shake();
        Assert.True(shake.IsShaking);
    }

    [Fact]
    public void Zero_duration_samples_the_curve_end_once_and_never_yields_nan()
    {
        // Dividing elapsed time by this duration would give infinity or NaN; the sample must be 1
        // instead, which puts x at 3 for one frame.
        ShakePosition shake = Make(0f);

        shake.Shake();
        float sampled = Sampled(shake);
        Host.StepBy(step);

        Assert.Equal(1f, sampled);
        Assert.False(float.IsNaN(shake.Transform.LocalPosition.X));
        Assert.False(shake.IsShaking);
        Assert.Equal(new Vector3(1f, 2f, 3f), shake.Transform.LocalPosition);
    }
}
