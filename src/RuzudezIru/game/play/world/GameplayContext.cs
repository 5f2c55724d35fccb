namespace RuzudezIru;

/// <summary>
/// What the board game takes from outside the board, made once by the composition place
/// (<see cref="GamePlayEntry.Compose"/>) and handed to the world, which hands it to its systems. The player's numbers
/// are read and changed only through <see cref="Prefs"/>. A service left unset is logged by name each time the game
/// is entered (<see cref="MissingServices"/>) and does nothing when used. Main thread only.
/// </summary>
public sealed class GameplayContext
{
    public GameplayContext(PlayerPrefsData prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        Prefs = prefs;
    }

    /// <summary>The player's record: the board, the HUD and the props read and change their values only through it.</summary>
    public PlayerPrefsData Prefs { get; }

    /// <summary>Keeps what <see cref="Prefs"/> changed so far at once; the board calls it at the end of a move, a restart and a revival.</summary>
    public Action? Saver { get; init; }

    /// <summary>Plays a clip by name as a dynamic sound effect.</summary>
    public Action<string>? SoundPlayer { get; init; }

    /// <summary>The text of a key of the common language table in the current language.</summary>
    public Func<string, string>? Texts { get; init; }

    /// <summary>The account's registration country (the composed game's is "US" without login data).</summary>
    public Func<string?>? RegistrationCountry { get; init; }

    /// <summary>The login's exchange switch: the reward popups open only while it is on.</summary>
    public Func<bool>? ExchangeSwitch { get; init; }

    /// <summary>One short vibration of the device.</summary>
    public Action? Vibrator { get; init; }

    /// <summary>Where screens are asked for.</summary>
    public IScreenRequests? Screens { get; init; }

    /// <summary>Draws the diamonds of a combo reward.</summary>
    public Func<float>? ComboRewards { get; init; }

    public void Save() => Saver?.Invoke();

    public void PlaySound(string name) => SoundPlayer?.Invoke(name);

    /// <summary>The key itself when no text service is set.</summary>
    public string Text(string key) => Texts?.Invoke(key) ?? key;

    public string? Country => RegistrationCountry?.Invoke();

    /// <summary>Off when no switch is set.</summary>
    public bool IsExchangeOpen => ExchangeSwitch?.Invoke() ?? false;

    /// <summary>A vibration when the player allows it.</summary>
    public void VibrateIfAllowed()
    {
        if (Prefs.isVibration)
            Vibrator?.Invoke();
    }

    /// <summary>Sends the UI-ctrl message <paramref name="id"/> with its argument.</summary>
    public void RequestScreen(uint id, object? arg) => Screens?.Send(id, arg);

    /// <summary>The diamonds of the next combo reward; 0 without the service.</summary>
    public float DrawComboReward() => ComboRewards?.Invoke() ?? 0f;

    /// <summary>How many views have opened so far; 0 without a screen service.</summary>
    public uint OpenedViews => Screens?.OpenedViews ?? 0;

    /// <summary>The names of the services left unset, in declaration order.</summary>
    public List<string> MissingServices()
    {
        var missing = new List<string>();
        if (Saver == null)
            missing.Add(nameof(Saver));
        if (SoundPlayer == null)
            missing.Add(nameof(SoundPlayer));
        if (Texts == null)
            missing.Add(nameof(Texts));
        if (RegistrationCountry == null)
            missing.Add(nameof(RegistrationCountry));
        if (ExchangeSwitch == null)
            missing.Add(nameof(ExchangeSwitch));
        if (Vibrator == null)
            missing.Add(nameof(Vibrator));
        if (Screens == null)
            missing.Add(nameof(Screens));
        if (ComboRewards == null)
            missing.Add(nameof(ComboRewards));
        return missing;
    }
}
