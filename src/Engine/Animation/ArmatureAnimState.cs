namespace Engine.Animation;

/// <summary>One playing (or finished) animation of an armature. <see cref="PlayTimes"/> 0 repeats forever.</summary>
public sealed class ArmatureAnimState
{
    internal ArmatureAnimState(string name, float duration, int playTimes, int layer, string? group, float fadeInTime)
    {
        Name = name;
        Duration = duration;
        PlayTimes = playTimes;
        Layer = layer;
        Group = group;
        FadeInTime = fadeInTime;
    }

    public string Name { get; }

    /// <summary>One play in seconds.</summary>
    public float Duration { get; }

    public int PlayTimes { get; }

    public int Layer { get; }

    public string? Group { get; }

    /// <summary>Seconds; 0 when played without a fade.</summary>
    public float FadeInTime { get; }

    public float Time { get; internal set; }

    public int CurrentPlayTimes { get; internal set; }

    public bool IsPlaying { get; internal set; } = true;

    public bool IsCompleted { get; internal set; }

    /// <summary>True once a later fade-in on the same layer and group faded it out.</summary>
    public bool IsFadingOut { get; internal set; }
}
