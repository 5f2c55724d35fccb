using System.Collections.Immutable;
using Engine.Animation;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Helpers over the engine's animation state machine: layer 0, clip-info 0, start at normalised time 0.</summary>
public static class AnimatorUtil
{
    public const string OUTPUT_NAME = "Animation";

    private static readonly ImmutableArray<string> body_roots = ["root_head", "root_arm", "root_leg"];

    // scratch for the clip queries: filled and read within one call
    private static readonly List<AnimatorClipInfo> clipInfos = new();

    static AnimatorUtil() => ProcessState.Register(typeof(AnimatorUtil), clipInfos.Clear);

    public static int LayerIndex => 0;

    public static int ClipInfoIndex => 0;

    public static float NormalizedStartTime => 0f;

    public static int AnimStateHash(string stateName) => Animator.StringToHash(stateName);

    public static void PlayStateHash(Animator animator, int hash) => animator.Play(hash);

    public static void PlayState(Animator animator, string stateName) =>
        animator.Play(AnimStateHash(stateName), LayerIndex, NormalizedStartTime);

    public static bool HasState(Animator animator, string stateName) => animator.HasState(LayerIndex, AnimStateHash(stateName));

    /// <summary>Expects a controller.</summary>
    public static bool HasClip(Animator animator, string clipName)
    {
        foreach (AnimationClip c in ClipsOf(animator))
            if (c.Name == clipName)
                return true;
        return false;
    }

    /// <summary>Expects a controller and a current clip.</summary>
    public static bool IsPlayingClip(Animator animator, string clipName)
    {
        animator.GetCurrentClipInfo(LayerIndex, clipInfos);
        return clipInfos[ClipInfoIndex].Clip.Name == clipName;
    }

    public static float GetNormalizedTime(Animator animator) => animator.GetCurrentStateNormalizedTime(LayerIndex);

    /// <summary>Evaluates the pose now.</summary>
    public static void Refresh(Animator animator) => animator.Update(0f);

    /// <summary>(1 / sampleRate) x frames x 30 x 0.033333335 in single precision, left to right.</summary>
    public static float FramesToSeconds(int frames, int sampleRate)
    {
        float seconds = 1f / sampleRate;
        seconds *= frames;
        seconds *= AnimStateNames.FRAME_RATE;
        seconds *= AnimStateNames.FRAME_TIME;
        return seconds;
    }

    /// <summary>Length of the controller's first clip named <paramref name="clipName"/>; 0 for any missing piece.</summary>
    public static float GetClipLength(Animator? animator, string? clipName)
    {
        if (animator == null || string.IsNullOrEmpty(clipName) || animator.Controller?.AnimationClips is not { } clips)
            return 0f;
        foreach (AnimationClip c in clips)
            if (c.Name == clipName)
                return c.Length;
        return 0f;
    }

    /// <summary>
    /// Plays <paramref name="clip"/> on <paramref name="animator"/> through a new graph on game time. The animator
    /// keeps the graph and releases it when it is destroyed.
    /// </summary>
    public static PlayableGraph PlayClip(Animator animator, AnimationClip clip)
    {
        PlayableGraph graph = PlayableGraph.Create();
        graph.TimeUpdateMode = DirectorUpdateMode.GameTime;
        var output = AnimationPlayableOutput.Create(graph, OUTPUT_NAME, animator);
        output.SetSourcePlayable(AnimationClipPlayable.Create(graph, clip));
        graph.Play();
        animator.KeepGraph(graph);
        return graph;
    }

    /// <summary>Plays the controller's first clip backwards from its end, in playback mode. Expects a controller with a clip.</summary>
    public static void PlayFirstClipReversed(Animator animator, string unused)
    {
        AnimationClip first = ClipsOf(animator)[0];
        animator.StartPlayback();
        animator.Speed = -1f;
        animator.Play(AnimStateHash(first.Name), LayerIndex, 1f);
    }

    /// <summary>Adds the event to the first current clip of layer 0 named <paramref name="clipName"/>; nothing without one.</summary>
    public static void AddClipEvent(Animator animator, string clipName, float time, string functionName, float value)
    {
        animator.GetCurrentClipInfo(LayerIndex, clipInfos);
        foreach (AnimatorClipInfo info in clipInfos)
        {
            if (info.Clip.Name != clipName)
                continue;
            info.Clip.AddEvent(new AnimationEvent { FunctionName = functionName, FloatParameter = value, Time = time });
            return;
        }
    }

    public static void OverrideClips(Animator source, Animator target, IReadOnlyList<AnimationClip> clips)
    {
        AnimatorController controller = source.Controller ?? throw new InvalidOperationException("[AnimatorUtil]No controller on " + source.Name);
        target.Controller = MakeOverrideController(controller, clips);
    }

    /// <summary>Each clip replaces the controller's clip of the same name.</summary>
    public static AnimatorOverrideController MakeOverrideController(AnimatorController controller, IReadOnlyList<AnimationClip> clips)
    {
        var result = new AnimatorOverrideController(controller);
        foreach (AnimationClip c in clips)
            result[c.Name] = c;
        return result;
    }

    public static float EvaluateCurve(AnimationCurve curve, float t) => curve.Evaluate(t);

    /// <summary>Children "root_head", "root_arm", "root_leg" on the animator object's layer (world position kept), then a rebind.</summary>
    public static void AddBodyRoots(Animator animator)
    {
        SceneObject owner = animator.SceneObject;
        foreach (string name in body_roots)
        {
            var o = new SceneObject(name) { Layer = owner.Layer };
            o.Transform.SetParent(owner.Transform, true);
        }
        animator.Rebind();
    }

    private static IReadOnlyList<AnimationClip> ClipsOf(Animator animator) =>
        animator.Controller?.AnimationClips ?? throw new InvalidOperationException("[AnimatorUtil]No controller clips on " + animator.Name);
}
