namespace Engine.Animation;

/// <summary>
/// The state machine an <see cref="Animator"/> runs: the state names of layer 0 and the clips it uses. A state
/// plays the clips whose names equal its own.
/// </summary>
public class AnimatorController
{
    private readonly List<AnimationClip> clips = new();

    public List<string> States { get; } = new();

    /// <summary>Null models a controller without a clip list.</summary>
    public virtual IReadOnlyList<AnimationClip>? AnimationClips => clips;

    public AnimatorController AddState(string name, params AnimationClip[] stateClips)
    {
        States.Add(name);
        clips.AddRange(stateClips);
        return this;
    }

    public virtual bool HasState(int stateHash)
    {
        foreach (string s in States)
            if (Animator.StringToHash(s) == stateHash)
                return true;
        return false;
    }
}
