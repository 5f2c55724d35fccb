using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Facts about the logged-in player and a few shared actions, for screens and ctrls that should not know where
/// they live: coins and their money value, the registration country, the invitation code, the exchange switch,
/// whether the player was away, the player's head picture, the music and vibration switches, a tip. The login data
/// is that of the running login model, read on each use (an application restart makes a new model). Main thread only.
/// </summary>
public sealed class CommonGlobal : BaseSingleton<CommonGlobal>
{
    public const string DEFAULT_CURRENCY = "R$";

    /// <summary>The money value of one coin where the table has no row for the player's country.</summary>
    public const float DEFAULT_COIN_RATE = 4.6359099e-5f;

    public const string DEFAULT_COUNTRY = "US";

    public const string DEFAULT_HEAD_ITEM = "icon_defaultHead";

    /// <summary>Milliseconds since <c>offline_timestamp</c> after which the player counts as away.</summary>
    public const long AWAY_THRESHOLD_MS = 300;

    private const string tag = "[CommonGlobal] ";

    private float coinRate;
    private string currency = "";

    /// <summary>
    /// Applies the stored vibration switch "Common_isOpenVibration" (absent: the switch as it is); the start-up writes
    /// nothing back when the switch already agrees.
    /// </summary>
    public void Init()
    {
        bool stored = PrefsUtil.ReadBool(PrefsKeys.Common_isOpenVibration, VibrationUtil.IsOpenVibration());
        if (stored != VibrationUtil.IsOpenVibration())
            VibrationUtil.SetOpenVibration(stored);
    }

    public void SetVibration(bool on) => VibrationUtil.SetOpenVibration(on);

    /// <summary>Background music on or off, at full volume or none.</summary>
    public void SetMusic(bool on)
    {
        AudioMgr? audio = AudioMgr.Instance;
        if (audio == null)
        {
            LogUtil.LogWarning(tag + "SetMusic: no audio manager");
            return;
        }
        audio.IsOpenBGM = on;
        audio.BgmVolume = on ? 1f : 0f;
    }

    /// <summary>The last applied login's data; null before any login.</summary>
    public S2C_reg_login_data? LoginData => (ModuleMgr.Instance.GetModel("LoginModel") as LoginModel)?.loginData;

    public long CoinAmount => LoginData?.acct?.coin ?? 0;

    /// <summary>The account's registration country; "US" without login data or a country.</summary>
    public string RegCountry
    {
        get
        {
            string? country = LoginData?.info?.reg_country;
            return string.IsNullOrEmpty(country) ? DEFAULT_COUNTRY : country;
        }
    }

    public string InviteCode => LoginData?.info?.invite_code ?? "";

    /// <summary>The exchange (gift) switch of the login: <c>info.is_open_exchange</c>; off without login data.</summary>
    public bool IsOpenExchange => LoginData?.info?.is_open_exchange ?? false;

    /// <summary>
    /// The money value of one coin: the <c>Value</c> of the first "CardLocal" row with a code the country contains
    /// (kept once found, unless it is 0), else <see cref="DEFAULT_COIN_RATE"/>, not kept.
    /// </summary>
    public float CoinRate
    {
        get
        {
            if (coinRate != 0f)
                return coinRate;
            CardLocalVO? row = RowOfCountry();
            if (row == null)
                return DEFAULT_COIN_RATE;
            coinRate = row.Value;
            return row.Value;
        }
    }

    /// <summary>The <c>currency</c> of the same row as <see cref="CoinRate"/> (kept unless empty), else "R$", not kept.</summary>
    public string CurrencySymbol
    {
        get
        {
            if (currency.Length > 0)
                return currency;
            CardLocalVO? row = RowOfCountry();
            if (row == null)
                return DEFAULT_CURRENCY;
            currency = row.currency ?? "";
            return row.currency ?? "";
        }
    }

    /// <summary>The app went away (the record holds a stamp) more than <see cref="AWAY_THRESHOLD_MS"/> ago.</summary>
    public bool OfflineLongerThanThreshold
    {
        get
        {
            PlayerPrefsData prefs = PlayerPrefsData.Instance;
            long stamp = prefs.IsLoaded ? prefs.offline_timestamp : 0;
            return stamp > 0 && DateTimeUtil.StampNowMillis() - stamp > AWAY_THRESHOLD_MS;
        }
    }

    /// <summary>The URL of the default head picture in the common packages; null when they are not loaded.</summary>
    public string? DefaultHeadSprite => CommonPackageItems.Instance.GetItemUrl(DEFAULT_HEAD_ITEM);

    /// <summary>
    /// Shows the player's head picture in <paramref name="loader"/>: the default one for an empty address. Remote
    /// pictures need the image downloader, which this build lacks: the default one is shown (logged).
    /// </summary>
    public void LoadPlayerHead(UiLoader loader, string? url)
    {
        ArgumentNullException.ThrowIfNull(loader);
        if (!string.IsNullOrEmpty(url))
            LogUtil.LogWarning(tag + "LoadPlayerHead: no remote image downloader; showing the default head");
        loader.Url = DefaultHeadSprite;
    }

    /// <summary>Opens the tips view with <paramref name="text"/>.</summary>
    public void ShowTips(string text) => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenTipsUI, text);

    // the first row, in table order, with a code the country contains; the tables may not be loaded
    private CardLocalVO? RowOfCountry()
    {
        string country = RegCountry;
        CardLocalVOModel table = CardLocalVOModel.Instance;
        for (int i = 0; i < table.GetCount(); i++)
        {
            CardLocalVO? row = table.GetVOByIndex(i);
            if (row == null)
                continue;
            foreach (string code in row.Codename)
            {
                if (!string.IsNullOrEmpty(code) && country.Contains(code, StringComparison.Ordinal))
                    return row;
            }
        }
        return null;
    }
}
