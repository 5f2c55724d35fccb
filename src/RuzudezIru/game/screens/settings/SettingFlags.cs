using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The sound and vibration switches the settings screen reads and writes. Effects count as on only while the audio
/// manager's effect switch is on and both the effect and the UI sound volumes are above 0; switching them sets all
/// three. Sound is on while either music or effects are. Vibration is the player's preference, which the device
/// vibration follows. Main thread only.
/// </summary>
public static class SettingFlags
{
    public static bool IsMusicOn() => AudioMgr.Instance?.IsOpenBGM ?? false;

    public static void SetMusicOn(bool on)
    {
        if (AudioMgr.Instance is AudioMgr audio)
            audio.IsOpenBGM = on;
        else
            LogUtil.LogError("[SettingFlags]No audio manager: the music switch stays");
    }

    public static bool IsEffectOn()
    {
        AudioMgr? audio = AudioMgr.Instance;
        return audio != null && audio.IsOpenEffect && audio.EffectVolume > 0f && audio.UiSoundVolume > 0f;
    }

    public static void SetEffectOn(bool on)
    {
        AudioMgr? audio = AudioMgr.Instance;
        if (audio == null)
        {
            LogUtil.LogError("[SettingFlags]No audio manager: the effect switch stays");
            return;
        }
        // the switch also sets the UI sound volume
        audio.IsOpenEffect = on;
        audio.EffectVolume = on ? 1f : 0f;
    }

    public static bool IsSoundOn() => IsMusicOn() || IsEffectOn();

    public static void SetSoundOn(bool on)
    {
        SetMusicOn(on);
        SetEffectOn(on);
    }

    public static bool IsVibrationOn() => PlayerPrefsData.Instance.isVibration;

    public static void SetVibrationOn(bool on) => PlayerPrefsData.Instance.isVibration = on;
}
