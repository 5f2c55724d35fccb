using Engine.Scene;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Data-only stand-in of the clip-list animation component. A playing state advances by the scaled frame step; at
/// the clip's end a looping state wraps and any other stops. Sampling records the pose time; it poses nothing.
/// </summary>
public sealed class LegacyAnimation : Component
{
    private readonly List<AnimationState> states = new();

    public int SampleCount { get; private set; }

    public int ClipCount => states.Count;

    /// <summary>The state of the clip named <paramref name="clipName"/>, or null.</summary>
    public AnimationState? this[string clipName]
    {
        get
        {
            foreach (AnimationState s in states)
                if (s.Name == clipName)
                    return s;
            return null;
        }
    }

    /// <summary>Adds a clip; one of the same name is replaced.</summary>
    public AnimationState AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Name == clip.Name)
            {
                states[i] = new AnimationState(clip);
                return states[i];
            }
        }
        var state = new AnimationState(clip);
        states.Add(state);
        return state;
    }

    public bool IsPlaying
    {
        get
        {
            foreach (AnimationState s in states)
                if (s.Enabled)
                    return true;
            return false;
        }
    }

    public bool IsClipPlaying(string clipName) => this[clipName]?.Enabled == true;

    /// <summary>Starts the clip from its beginning and stops the others; false for an unknown clip.</summary>
    public bool Play(string clipName)
    {
        AnimationState? target = this[clipName];
        if (target == null)
            return false;
        foreach (AnimationState s in states)
            s.Enabled = false;
        target.Time = 0f;
        target.Enabled = true;
        return true;
    }

    public void Stop()
    {
        foreach (AnimationState s in states)
        {
            s.Enabled = false;
            s.Time = 0f;
        }
    }

    /// <summary>Records every enabled state's pose time now.</summary>
    public void Sample()
    {
        SampleCount++;
        foreach (AnimationState s in states)
            if (s.Enabled)
                s.SampledNormalizedTime = s.NormalizedTime;
    }

    protected override void OnFrame()
    {
        float dt = FrameClock.DeltaTime;
        foreach (AnimationState s in states)
        {
            if (!s.Enabled)
                continue;
            s.Time += dt * s.Speed;
            if (s.Time < s.Length)
                continue;
            if (s.WrapMode == WrapMode.Loop && s.Length > 0f)
                s.Time %= s.Length;
            else if (s.WrapMode == WrapMode.ClampForever)
                s.Time = s.Length;
            else
            {
                s.Time = s.Length;
                s.Enabled = false;
            }
        }
    }
}
