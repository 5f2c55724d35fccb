/*
 * Checks the engine-side helpers for transforms, object paths, vectors, curves, activity,
 * parenting, layers, destruction, colliders, particles and scene survival. A test builds a small
 * object tree, often through Child, calls a helper, and reads the outcome back from the objects
 * themselves. Changes that only take effect with the passing of frames are driven with Host.Step
 * after Host.Boot. Two nested components act as probes: one records enable and disable callbacks,
 * the other gives the chained setters something to return.
 */
using System.Numerics;
using Engine.Effects;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.EngineHelpers;

public sealed class SceneObjectHelperTests : HostTest
{
    /// <summary>
    /// Passing false keeps the child's local pose instead of its world pose, so the child takes on
    /// the parent's position and scale. The world-centre test depends on this: its parent is
    /// already scaled by 2 when the child is attached.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    /// <summary>
    /// Whole turns are removed, but a positive multiple of 360 ends at 360 while 0 and -360 end at
    /// 0. The large case checks that size does not matter: 1e10 is exact in single precision, and
    /// 10,000,000,000 - 27,777,777 * 360 = 280.
    /// </summary>
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(725f, 5f)]
    [InlineData(360f, 360f)]
    [InlineData(0f, 0f)]
    [InlineData(-360f, 0f)]
    [InlineData(720f, 360f)]
    [InlineData(1e10f, 280f)]
    public void Local_angles_are_brought_into_0_to_360_keeping_360(float given, float expected) =>
        Assert.Equal(expected, TransformUtil.WrapAngle360(given), 2);

    [Fact]
    public void Single_axis_angle_setters_change_one_axis_of_the_rotation()
    {
        var o = new SceneObject("o");
        TransformUtil.SetLocalEulerZ(o.Transform, -30f);
        Assert.Equal(330f, o.Transform.LocalEulerAngles.Z, 2);

        // Z must still be 330 from the call before, which shows that setting X rebuilds the
        // rotation from the other current angles. X itself is 725 - 2 * 360 = 5.
        TransformUtil.SetLocalEulerX(o.Transform, 725f);
        Assert.Equal(new Vector3(5f, 0f, 330f), Round(o.Transform.LocalEulerAngles));

        var p = new SceneObject("p");
        TransformUtil.SetEulerZ(p.Transform, -30f);
        Assert.Equal(330f, p.Transform.EulerAngles.Z, 2);
    }

    /// <summary>
    /// Angles read back from a rotation carry small float errors, so they are rounded before whole
    /// vectors are compared for equality.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));

    [Fact]
    public void Single_axis_position_and_scale_setters_keep_the_other_axes()
    {
        var parent = new SceneObject("P");
        parent.Transform.Position = new Vector3(10, 0, 0);
        SceneObject o = Child(parent, "o");
        o.Transform.LocalPosition = new Vector3(1, 2, 3);

        // Y is set in world space and X in local space. The parent sits at (10, 0, 0), so world Y
        // 7 is also local Y 7, while local X 4 becomes world X 14.
        TransformUtil.SetPositionY(o.Transform, 7f);
        TransformUtil.SetLocalPositionX(o.Transform, 4f);
        TransformUtil.SetLocalScaleZ(o.Transform, 3f);

        Assert.Equal(new Vector3(4, 7, 3), o.Transform.LocalPosition);
        Assert.Equal(new Vector3(14, 7, 3), o.Transform.Position);
        Assert.Equal(new Vector3(1, 1, 3), o.Transform.LocalScale);

        TransformUtil.ResetLocal(o.Transform);
        Assert.Equal((Vector3.Zero, Vector3.One, Quaternion.Identity), (o.Transform.LocalPosition, o.Transform.LocalScale, o.Transform.LocalRotation));
    }

    [Fact]
    public void Paths_run_from_the_root_and_relative_paths_need_the_root_and_a_separator()
    {
        var root = new SceneObject("Root");
        SceneObject b = Child(Child(root, "A"), "B");
        // The second tree is built to mislead a plain text comparison: its path "Root2/A" begins
        // with "Root" and its child is also named "A". Only a root followed by a separator may
        // count as an ancestor.
        var root2 = new SceneObject("Root2");
        SceneObject outside = Child(root2, "A");

        Assert.Equal("Root", SceneObjectUtil.GetPath(root));
        Assert.Equal("Root/A/B", SceneObjectUtil.GetPath(b));
        Assert.Equal("A/B", SceneObjectUtil.GetRelativePath(root, b));
        // The root itself, an object in another tree and an ancestor of the given root all yield
        // an empty string, so callers cannot tell these cases apart by the result.
        Assert.Equal("", SceneObjectUtil.GetRelativePath(root, root));
        Assert.Equal("", SceneObjectUtil.GetRelativePath(root, outside));
        Assert.Equal("", SceneObjectUtil.GetRelativePath(b, root));
    }

    /// <summary>
    /// Supplied through a member because a Vector3 cannot be an attribute argument. Two elements
    /// leave Z at 0; null or any other length shown gives the zero vector instead of an exception.
    /// </summary>
    public static TheoryData<float[]?, Vector3> Vector3Cases => new()
    {
        { new[] { 1f, 2f, 3f }, new Vector3(1, 2, 3) },
        { new[] { 1f, 2f }, new Vector3(1, 2, 0) },
        { new[] { 1f, 2f, 3f, 4f }, Vector3.Zero },
        { new[] { 1f }, Vector3.Zero },
        { null, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Vector3Cases))]
    public void ToVector3_reads_two_or_three_elements_and_nothing_else(float[]? a, Vector3 expected) =>
        Assert.Equal(expected, VectorUtil.ToVector3(a));

    [Fact]
    public void ToVector2_needs_exactly_two_and_curves_pass_their_end_points()
    {
        Assert.Equal(new Vector2(1, 2), VectorUtil.ToVector2([1f, 2f]));
        // A third element is not cut off: the wrong length gives the zero vector.
        Assert.Equal(Vector2.Zero, VectorUtil.ToVector2([1f, 2f, 3f]));
        Vector3 a = Vector3.Zero, b = new(1, 2, 0), c = new(3, 0, 0), d = new(4, 4, 4);
        Assert.Equal(d, BezierUtil.Evaluate(a, b, c, d, 1f));
        Assert.Equal(a, BezierUtil.Evaluate(a, b, c, 0f));
        // With three points the middle one is the control point: 0.25 * a + 0.5 * (1, 2, 0) + 0.25
        // * (3, 0, 0) = (1.25, 1, 0).
        Assert.Equal(new Vector3(1.25f, 1f, 0f), BezierUtil.Evaluate(a, b, c, 0.5f));
        // Two points give a straight line, and t is not clamped, so t = 2 lands at twice the
        // distance.
        Assert.Equal(new Vector3(2f, 4f, 0f), BezierUtil.Evaluate(a, b, 2f));
    }

    [Fact]
    public void SetActiveIfChanged_compares_the_objects_own_flag_only()
    {
        var parent = new SceneObject("P");
        SceneObject o = Child(parent, "o");
        ActivityHooks hooks = o.AddComponent<ActivityHooks>();
        // Drops whatever adding the component to an active object has recorded, so that only the
        // calls below count.
        hooks.Calls.Clear();

        // Of these four calls only the second and the fourth change the flag, hence exactly two
        // callbacks.
        EngineUtil.SetActiveIfChanged(o, true);
        EngineUtil.SetActiveIfChanged(o, false);
        EngineUtil.SetActiveIfChanged(o, false);
        EngineUtil.SetActiveIfChanged(o, true);
        Assert.Equal(["disabled", "enabled"], hooks.Calls);

        parent.SetActive(false);
        // Cleared after the parent goes inactive, because that also disables the child. From here
        // on nothing may be recorded: the child's flag is already true, then it is switched off
        // while the child is inactive anyway, and so reviving the parent does not enable it.
        hooks.Calls.Clear();
        EngineUtil.SetActiveIfChanged(o, true);
        Assert.True(o.ActiveSelf);
        Assert.False(o.ActiveInHierarchy);

        EngineUtil.SetActiveIfChanged(o, false);
        Assert.False(o.ActiveSelf);
        parent.SetActive(true);
        Assert.Empty(hooks.Calls);
    }

    /// <summary>
    /// Keeps the callbacks in the order they arrive, so a test can check both their number and
    /// their sequence.
    /// </summary>
    private sealed class ActivityHooks : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnDisabled() => Calls.Add("disabled");
    }

    [Fact]
    public void SetParent_with_a_dead_parent_does_nothing_and_a_live_one_keeps_the_local_pose()
    {
        var child = new SceneObject("c");
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var dead = new SceneObject("dead");
        EngineObject.DestroyNow(dead);
        var live = new SceneObject("live");
        live.Transform.Position = new Vector3(5, 0, 0);

        SceneObjectUtil.SetParent(child, dead);
        // The cast selects the TransformNode overload; a bare null would fit both overloads and
        // not compile.
        SceneObjectUtil.SetParent(child, (TransformNode?)null);
        Assert.Null(child.Transform.Parent);

        SceneObjectUtil.SetParent(child, live.Transform);
        Assert.Same(live.Transform, child.Transform.Parent);
        // Local (1, 0, 0) is kept under a parent at (5, 0, 0), so the world position moves to 6.
        Assert.Equal(new Vector3(6, 0, 0), child.Transform.Position);
    }

    [Fact]
    public void SetLayerRecursive_reaches_the_object_and_its_active_descendants()
    {
        var root = new SceneObject("R");
        SceneObject on = Child(root, "on");
        SceneObject off = Child(root, "off");
        SceneObject underOff = Child(off, "under");
        off.SetActive(false);

        SceneObjectUtil.SetLayerRecursive(root, "UI");
        // "UI" resolves to layer 4. The walk stops at the inactive object, so the object below it
        // keeps 0 although its own flag is still on.
        Assert.Equal([4, 4, 0, 0], new[] { root.Layer, on.Layer, off.Layer, underOff.Layer });

        SceneObjectUtil.SetLayerRecursive(root, 2);
        Assert.Equal(2, on.Layer);

        // An unknown layer name and the number 256 are each refused with one logged error, and the
        // layer stays at 2.
        SceneObjectUtil.SetLayerRecursive(root, "Nope");
        SceneObjectUtil.SetLayerRecursive(root, 256);
        Assert.Equal(2, root.Layer);
        Assert.Equal(2, Host.Log.Errors.Count);

        // Unlike SetLayerRecursive, this call also reaches the inactive branch.
        ObjectChain.SetLayer(root, "Water");
        Assert.Equal([3, 3, 3, 3], new[] { root.Layer, on.Layer, off.Layer, underOff.Layer });
    }

    [Fact]
    public void DestroyChildren_waits_for_the_end_of_the_frame()
    {
        Host.Boot("Test");
        var root = new SceneObject("R");
        SceneObject a = Child(root, "a");
        SceneObject b = Child(root, "b");

        SceneObjectUtil.DestroyChildren(root);
        // The children are only scheduled for destruction here; they stay alive until the frame
        // has been stepped.
        Assert.True(EngineObject.Alive(a) && EngineObject.Alive(b));
        Host.Step();

        Assert.False(EngineObject.Alive(a) || EngineObject.Alive(b));
        Assert.True(EngineObject.Alive(root));
    }

    [Fact]
    public void World_centre_of_a_box_goes_through_position_rotation_and_lossy_scale()
    {
        var parent = new SceneObject("P");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        SceneObject o = Child(parent, "o");
        parent.Transform.Position = new Vector3(1, 2, 3);
        o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

        // The offset (1, 0, 0) is doubled by the parent's scale, turned a quarter about Z to (0,
        // 2, 0), then added to the world position (1, 2, 3), which gives (1, 4, 3).
        Vector3 c = ColliderUtil.GetWorldCenter(o.Transform, new Vector3(1, 0, 0));

        Assert.Equal(1f, c.X, 4);
        Assert.Equal(4f, c.Y, 4);
        Assert.Equal(3f, c.Z, 4);
    }

    [Fact]
    public void Replay_restarts_active_effects_and_Halt_clears_and_stops_them()
    {
        Host.Boot("Test");
        var root = new SceneObject("fx");
        ParticleSystem own = root.AddComponent<ParticleSystem>();
        ParticleSystem sub = Child(root, "sub").AddComponent<ParticleSystem>();
        SceneObject hidden = Child(root, "hidden");
        ParticleSystem off = hidden.AddComponent<ParticleSystem>();
        hidden.SetActive(false);
        Host.Step(30);
        // A recognisable time on the inactive system: if Replay touched it, the 5 would be gone.
        off.Time = 5f;

        ParticleUtil.Replay(root);
        Assert.Equal((0f, 0f, 5f), (own.Time, sub.Time, off.Time));
        Assert.True(own.IsPlaying && sub.IsPlaying);

        ParticleUtil.Halt(root);
        Assert.False(own.IsPlaying || own.IsEmitting || sub.IsPlaying);
        // Counts cannot be negative, so a sum of 0 means both systems are empty.
        Assert.Equal(0, own.ParticleCount + sub.ParticleCount);
    }

    /// <summary>
    /// Has no behaviour of its own; it shows that the chain hands back the caller's component type
    /// and not just a base type.
    /// </summary>
    private sealed class Marker : Component
    {
    }

    [Fact]
    public void Chained_setters_return_the_component_and_keep_alive_marks_the_top_object()
    {
        var parent = new SceneObject("P");
        var o = new SceneObject("o");
        Marker m = o.AddComponent<Marker>();

        Marker back = m.SetLocalScale(2f).SetParent(parent.Transform, false).SetLocalPosition(new Vector3(1, 0, 0)).SetAsFirstSibling();

        Assert.Same(m, back);
        Assert.Equal(new Vector3(2, 2, 2), o.Transform.LocalScale);
        Assert.Same(parent.Transform, o.Transform.Parent);
        // The component's object now hangs below P, so the mark has to end up on P, the top of the
        // tree.
        KeepAliveUtil.KeepAcrossScenes(m);
        Assert.True(parent.IsKeptAcrossScenes);
    }
}
