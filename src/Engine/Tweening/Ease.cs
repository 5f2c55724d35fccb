namespace Engine.Tweening;

/// <summary>Shapes of a tween's progress over one loop; "In" eases start slow, "Out" ones end slow.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,

    /// <summary>Goes past the start before moving on; the overshoot sets how far.</summary>
    InBack,
    OutBack,
    InOutBack,

    /// <summary>Oscillates; the overshoot is the amplitude and the period the wave length (0: 0.3).</summary>
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
