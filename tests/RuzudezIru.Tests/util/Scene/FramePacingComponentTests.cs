/*
 * Covers components that depend on frame time or frame settings: rotation, unscaled particles,
 * on-demand rendering and the isometric floor line. Each test attaches the component to a new
 * scene object, steps the host by known amounts and compares the result. Tests that stop
 * FrameClock set its time scale back to 1 afterwards, since it is reached statically.
 */
using System.Numerics;
using Engine.Effects;
using Engine.Scene;
using Engine.Timing;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Util.Render;

namespace RuzudezIru.Tests.Util.SceneComponents;

public sealed class FramePacingComponentTests : HostTest
{
    [Fact]
    public void Rotate_turns_100_degrees_per_scaled_second_and_stops_at_time_scale_zero()
    {
        var o = new SceneObject("spin");
        o.AddComponent<Rotate>();
        Host.StepBy(0.25f);
        // Taken as a baseline after the first step, so the test does not depend on how far that
        // step turned the object. The next 0.25 s adds 100 * 0.25 = 25 degrees.
        float first = o.Transform.EulerAngles.Y;

        Host.StepBy(0.25f);
        Assert.Equal(first + 25f, o.Transform.EulerAngles.Y, 3);
        FrameClock.TimeScale = 0f;
        Host.StepBy(0.25f);

        Assert.Equal(first + 25f, o.Transform.EulerAngles.Y, 3);
        FrameClock.TimeScale = 1f;
    }

    [Fact]
    public void Unscaled_particles_keep_simulating_at_time_scale_zero()
    {
        var o = new SceneObject("fx");
        ParticleSystem particles = o.AddComponent<ParticleSystem>();
        var child = new SceneObject("child");
        child.Transform.SetParent(o.Transform, false);
        ParticleSystem childParticles = child.AddComponent<ParticleSystem>();
        Assert.NotNull(TimeScaleUtil.AddUnscaledParticles(o));
        Host.StepBy(0.25f);
        float start = particles.Time;
        float childStart = childParticles.Time;

        FrameClock.TimeScale = 0f;
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);
        FrameClock.TimeScale = 1f;

        Assert.Equal(start + 0.5f, particles.Time, 4);
        // Only a lower bound, with a small tolerance: the child must gain at least the 0.5 s of
        // the two frozen steps.
        Assert.True(childParticles.Time >= childStart + 0.5f - 1e-4f);
    }

    [Fact]
    public void On_demand_rendering_sets_no_vsync_and_60_fps()
    {
        // Both start away from the expected 0 and 60, so the component has to write them.
        FrameClock.VSyncCount = 2;
        FrameClock.TargetFrameRate = 30;
        new SceneObject("pace").AddComponent<OnDemandRendering>();

        Host.Step();

        Assert.Equal((0, 60), (FrameClock.VSyncCount, FrameClock.TargetFrameRate));
    }

    [Fact]
    public void Isometric_object_measures_its_sprite_and_places_the_floor_line()
    {
        var o = new SceneObject("iso");
        o.Transform.Position = new Vector3(1f, 10f, 0f);
        SpriteFactory.AddSprite(o, 4f, 6f);
        IsometricStaticObject iso = o.AddComponent<IsometricStaticObject>();
        iso.m_floorHeight = 1f;
        Host.Step();

        iso.GetFloorLine(out Vector3 start, out Vector3 end);

        // Half of the 4 by 6 sprite is 2 by 3. The line runs from 1 - 2 to 1 + 2 in x, at y = 10 -
        // 3 + 1 = 8.
        Assert.Equal((2f, 3f), (iso.HalfWidth, iso.HalfHeight));
        Assert.Equal(new Vector3(-1f, 8f, 0f), start);
        Assert.Equal(new Vector3(3f, 8f, 0f), end);
    }
}
