/*
 * Checks which animation states an armature keeps when others fade in or play, and what disposing
 * the armature leaves alive. The constructor adds one armature with two half-second animations to
 * a scene object, and each test drives its Animation player directly. The booted host has to exist
 * before the scene object is made, which the field initialiser ensures by running ahead of the
 * constructor body.
 */
using Engine.Animation;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class ArmaturePlayerTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly ArmatureComponent armature;

    public ArmaturePlayerTests()
    {
        armature = new SceneObject("a").AddComponent<ArmatureComponent>();
        armature.Animation.AddAnimation("walk", 0.5f);
        armature.Animation.AddAnimation("jump", 0.5f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Fade_in_fades_out_the_same_layer_and_group_only()
    {
        // The fourth argument tells the calls apart: walk and the last jump both pass 0 with a
        // null group, so jump displaces walk, while the middle call passes 1 and is untouched.
        ArmatureAnimState walk = armature.Animation.FadeIn("walk", 0.1f, 0, 0, null, ArmatureFadeOutMode.SameLayerAndGroup)!;
        ArmatureAnimState other = armature.Animation.FadeIn("jump", 0.1f, 0, 1, null, ArmatureFadeOutMode.SameLayerAndGroup)!;
        ArmatureAnimState jump = armature.Animation.FadeIn("jump", 0.1f, 1, 0, null, ArmatureFadeOutMode.SameLayerAndGroup)!;

        Assert.True(walk.IsFadingOut);
        Assert.False(other.IsFadingOut);
        // A state that is fading out is no longer listed, though the reference held here still
        // reports it.
        Assert.Null(armature.Animation.GetState("walk"));
        Assert.Same(jump, armature.Animation.States[^1]);
        Assert.Equal(2, armature.Animation.States.Count);
    }

    [Fact]
    public void Play_without_a_name_repeats_the_last_and_unknown_names_give_null()
    {
        Assert.Equal("walk", armature.Animation.Play(null)!.Name);
        armature.Animation.Play("jump", 1);
        Assert.Equal("jump", armature.Animation.Play(null, 1)!.Name);
        Assert.Null(armature.Animation.Play("fly"));
    }

    [Fact]
    public void Dispose_without_proxy_keeps_the_object()
    {
        // False spares the scene object; only the component is destroyed, checked after one step.
        armature.Dispose(false);
        host.Step();

        Assert.True(armature.IsDestroyed);
        Assert.False(armature.SceneObject.IsDestroyed);
        Assert.False(armature.DisposedProxy);
    }
}
