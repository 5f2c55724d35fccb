namespace Engine.Ui;

/// <summary>
/// A float moving from a start to an end value over a duration, advanced by the toolkit ticker. The update
/// callback sees the exact end value on the last tick; then the completion callback runs once.
/// </summary>
public sealed class UiValueTween : IUiTickable
{
    private readonly Action<float> onUpdate;
    private readonly Action? onComplete;
    private float elapsed;

    internal UiValueTween(float from, float to, float duration, UiEaseType ease, Action<float> onUpdate, Action? onComplete)
    {
        From = from;
        To = to;
        Duration = Math.Max(0f, duration);
        Ease = ease;
        this.onUpdate = onUpdate;
        this.onComplete = onComplete;
    }

    public float From { get; }

    public float To { get; }

    public float Duration { get; }

    public UiEaseType Ease { get; }

    /// <summary>True: advances with unscaled time.</summary>
    public bool IgnoreEngineTimeScale { get; set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Stops without the completion callback; with <paramref name="complete"/> jumps to the end value first and runs it.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (complete)
        {
            onUpdate(To);
            onComplete?.Invoke();
        }
    }

    bool IUiTickable.Tick(float scaledDelta, float unscaledDelta)
    {
        if (!IsPlaying)
            return true;
        elapsed += IgnoreEngineTimeScale ? unscaledDelta : scaledDelta;
        if (elapsed < Duration)
        {
            onUpdate(From + (To - From) * UiEase.Evaluate(Ease, elapsed / Duration));
            return false;
        }
        IsPlaying = false;
        onUpdate(To);
        onComplete?.Invoke();
        return true;
    }
}
