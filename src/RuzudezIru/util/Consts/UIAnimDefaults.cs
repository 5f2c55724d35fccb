using System.Numerics;

namespace OrvexCore;

/// <summary>Opening and closing animation defaults of the views.</summary>
public static class UIAnimDefaults
{
    public static bool OpenAnimEnabled { get; set; } = true;

    public static bool CloseAnimEnabled { get; set; } = true;

    static UIAnimDefaults() => ProcessState.Register(typeof(UIAnimDefaults), static () =>
    {
        OpenAnimEnabled = true;
        CloseAnimEnabled = true;
    });

    public static readonly Vector2 OpenStartScale = new(0.65f, 0.65f);

    /// <summary>Seconds of the opening scale tween to (1, 1), eased back-out.</summary>
    public const float OPEN_ANIM_DURATION = 0.3f;

    /// <summary>Press scale of buttons whose names do not start with "obtn_".</summary>
    public const float BUTTON_PRESS_SCALE = 0.9f;
}
