using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// The global vibration switch; while it is off every vibration and haptic request is dropped. The game reads the
/// stored "Common_isOpenVibration" at start-up and passes it to <see cref="SetOpenVibration"/>.
/// </summary>
public static class VibrationUtil
{
    private static bool isOpen = true;

    public static bool IsOpenVibration() => isOpen;

    public static void SetOpenVibration(bool open)
    {
        isOpen = open;
        PrefsUtil.WriteBool(PrefsKeys.Common_isOpenVibration, open);
    }

    /// <summary>When on and both values are non-zero: the channel's vibration of <paramref name="milliseconds"/> at <paramref name="amplitude"/>.</summary>
    public static void Vibrate(long milliseconds, int amplitude)
    {
        if (!isOpen || milliseconds == 0 || amplitude == 0)
            return;
        Channel.Current?.vibrate(milliseconds, amplitude);
    }

    public static void CancelVibrate()
    {
        if (isOpen)
            Channel.Current?.virateCancel();
    }

    /// <summary>When on: the engine's plain handheld vibration.</summary>
    public static void VibrateDefault()
    {
        if (isOpen)
            Handheld.Vibrate();
    }

    /// <summary>The haptic component's default vibration; this engine has none, so nothing happens.</summary>
    public static void Haptic()
    {
    }

    /// <summary>The haptic component's haptic of <paramref name="kind"/>; this engine has none, so nothing happens.</summary>
    public static void Haptic(HapticKind kind)
    {
    }

    public static void HapticSelection() => Haptic(HapticKind.Selection);

    public static void HapticSuccess() => Haptic(HapticKind.Success);

    public static void HapticWarning() => Haptic(HapticKind.Warning);

    public static void HapticFailure() => Haptic(HapticKind.Failure);

    public static void HapticLightImpact() => Haptic(HapticKind.LightImpact);

    public static void HapticMediumImpact() => Haptic(HapticKind.MediumImpact);

    public static void HapticHeavyImpact() => Haptic(HapticKind.HeavyImpact);

    public static void HapticNone() => Haptic(HapticKind.None);

    static VibrationUtil() => ProcessState.Register(typeof(VibrationUtil), Reset);

    /// <summary>Back to on (a new process, in tests).</summary>
    internal static void Reset() => isOpen = true;
}
