/*
 * Checks the end of life of a PlayableGraph and how an Animator addresses and advances its states.
 * The host is booted for the scene objects but never stepped: the tests call Play, Destroy and
 * Update themselves, so the results depend only on those calls.
 */
using Engine.Animation;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class PlayableGraphTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_destroyed_graph_stops_and_takes_no_outputs()
    {
        Animator animator = new SceneObject("a").AddComponent<Animator>();
        PlayableGraph graph = PlayableGraph.Create("g");
        AnimationPlayableOutput.Create(graph, "Animation", animator);
        graph.Play();

        graph.Destroy();
        // Play after Destroy is ignored without an exception, whereas adding an output to the
        // destroyed graph throws.
        graph.Play();

        Assert.False(graph.IsPlaying);
        Assert.Empty(graph.Outputs);
        Assert.Throws<InvalidOperationException>(() => AnimationPlayableOutput.Create(graph, "x", animator));
    }

    [Fact]
    public void Animator_states_only_on_layer_zero_and_update_moves_by_speed()
    {
        Animator animator = new SceneObject("a").AddComponent<Animator>();
        animator.Controller = new AnimatorController().AddState("Run", new AnimationClip("Run", 2f));
        int run = Animator.StringToHash("Run");

        // Layer 1 has no states, so this call is ignored and the current hash stays 0.
        animator.Play(run, 1, 0.5f);
        Assert.Equal(0, animator.CurrentStateHash);
        animator.Play(run, 0, 0.5f);
        animator.Speed = -1f;
        // Play started at half of the 2 second clip, 1 s; speed -1 over 0.5 s brings it to 0.5 s,
        // which is 0.25 normalised.
        animator.Update(0.5f);

        Assert.Equal(0.25f, animator.GetCurrentStateNormalizedTime(0), 5);
        Assert.True(animator.HasState(0, run));
        Assert.False(animator.HasState(1, run));
        var infos = new List<AnimatorClipInfo>();
        animator.GetCurrentClipInfo(0, infos);
        Assert.Equal("Run", Assert.Single(infos).Clip.Name);
    }
}
