namespace Engine.Tweening;

/// <summary>
/// A tween as it was when the handle was taken: once that tween is killed (and perhaps recycled for another use) the
/// handle reads inactive and its controls do nothing. The default handle refers to nothing.
/// </summary>
public readonly struct TweenHandle : IEquatable<TweenHandle>
{
    private readonly Tween? tween;
    private readonly int generation;

    public TweenHandle(Tween tween)
    {
        this.tween = tween;
        generation = tween.Generation;
    }

    public bool IsActive => tween != null && tween.Generation == generation && tween.IsActive;

    public bool IsPlaying => IsActive && tween!.IsPlaying;

    /// <summary>The tween while this handle is live, else null.</summary>
    public Tween? Tween => IsActive ? tween : null;

    public void Kill(bool complete = false)
    {
        if (IsActive)
            tween!.Kill(complete);
    }

    public void Complete()
    {
        if (IsActive)
            tween!.Complete();
    }

    public void Pause()
    {
        if (IsActive)
            tween!.Pause();
    }

    public void Play()
    {
        if (IsActive)
            tween!.Play();
    }

    public static implicit operator TweenHandle(Tween tween) => new(tween);

    public bool Equals(TweenHandle other) => ReferenceEquals(tween, other.tween) && generation == other.generation;

    public override bool Equals(object? obj) => obj is TweenHandle other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(tween, generation);

    public static bool operator ==(TweenHandle a, TweenHandle b) => a.Equals(b);

    public static bool operator !=(TweenHandle a, TweenHandle b) => !a.Equals(b);
}
