namespace OrvexCore;

/// <summary>The player preferences' periodic work interval: the frame time when first read, plus 0.5 s.</summary>
public static class PrefsTimerInterval
{
    private const float extra_seconds = 0.5f;

    /// <summary>Seconds.</summary>
    public static readonly float Value = AppConst.FrameTime + extra_seconds;
}
