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

    public static void PlaySound(string name) => SoundPlayer?.Invoke(name);

    public static string GetText(string key) => TextLookup?.Invoke(key) ?? key;

    /// <summary>A short vibration when the player allows it.</summary>
    public static void Vibrate()
    {
        if (Prefs.isVibration)
            VibrationUtil.VibrateDefault();
    }

    /// <summary>Back to fresh values and no services (a new process, in tests).</summary>
    public static void Reset()
    {
        Prefs = new PlayPrefs();
        SoundPlayer = null;
        TextLookup = null;
        RegistrationCountry = null;
    }
}
