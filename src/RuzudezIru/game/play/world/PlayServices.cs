using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// What gameplay takes from outside the board: the stored values, sounds, localised texts, the account's country
/// and vibration. Each forwards to what is set here (the audio manager, the language ctrl and the login data once
/// they are wired in); unset, a sound is silent, a text is its key and the country is "US".
/// </summary>
public static class PlayServices
{
    public static PlayPrefs Prefs { get; set; } = new();

    /// <summary>Plays a clip by name as a dynamic sound effect.</summary>
    public static Action<string>? SoundPlayer { get; set; }

    /// <summary>The text of a key in the current language.</summary>
    public static Func<string, string>? TextLookup { get; set; }

    /// <summary>Registration country of the account; null when there is no login data.</summary>
    public static string? RegistrationCountry { get; set; }

    /// <summary>The login data's exchange switch (reward popups open only while it is on); off without login data.</summary>
    public static bool ExchangeOpen { get; set; }

    /// <summary>Keeps the stored values; unset, they live in memory only.</summary>
    public static Action<PlayPrefs>? PrefsSaver { get; set; }

    /// <summary>How many views have opened so far; unset, the UI manager's count (0 without one).</summary>
    public static Func<uint>? OpenedViews { get; set; }

    public static uint OpenedViewSerial() => OpenedViews?.Invoke() ?? UIMgr.Instance?.GetCurrUIOpenCumsumId() ?? 0;

    public static void SavePrefs() => PrefsSaver?.Invoke(Prefs);

    public static void PlaySound(string name) => SoundPlayer?.Invoke(name);

    public static string GetText(string key) => TextLookup?.Invoke(key) ?? key;

    /// <summary>A short vibration when the player allows it.</summary>
    public static void Vibrate()
    {
        if (Prefs.isVibration)
            VibrationUtil.VibrateDefault();
    }

    static PlayServices() => ProcessState.Register(typeof(PlayServices), Reset);

    /// <summary>Back to fresh values and no services (a new process, in tests).</summary>
    public static void Reset()
    {
        Prefs = new PlayPrefs();
        SoundPlayer = null;
        TextLookup = null;
        RegistrationCountry = null;
        PrefsSaver = null;
        OpenedViews = null;
        ExchangeOpen = false;
    }
}
