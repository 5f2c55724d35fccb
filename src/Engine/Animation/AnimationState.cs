namespace Engine.Animation;

/// <summary>The play state of one clip on a <see cref="LegacyAnimation"/>.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip)
    {
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    /// <summary>Seconds.</summary>
    public float Length => Clip.Length;

    public WrapMode WrapMode { get; set; }

    /// <summary>Whether the component advances this state each frame.</summary>
    public bool Enabled { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Time over length (0 for an empty clip).</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1f;

    /// <summary>The normalised time at the last <see cref="LegacyAnimation.Sample"/>; -1 before any.</summary>
    public float SampledNormalizedTime { get; internal set; } = -1f;
}
