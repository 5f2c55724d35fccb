using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>
/// A headless host with the framework's timers, a login model and the player's record fronting
/// <paramref name="record"/>, a recording channel and statistics sink, a fixed device clock, and the UI-ctrl
/// messages of the ids a test watches recorded in order as (id, argument).
/// </summary>
internal sealed class EconomyHost : IDisposable
{
    public static readonly DateTime START = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public EconomyHost(Preferences? record = null)
    {
        Host = new TestHost();
        ProcessState.Reset();
        TimerMgr.Instance!.Init();
        ModuleMgr.Instance.AddModel(ModelNames.LoginModel, Login);
        Prefs = PlayerPrefsData.Instance;
        Prefs.Init();
        Prefs.StartUp();
        Prefs.Use(record ?? new Preferences());
        OrvexCore.Channel.Init(Channel);
        QVStatistics.Sink = Stats;
        DateTimeUtil.UseClock(Clock);
        AppDispatcher.Instance.AddListener(AppMsg.ShowTips, arg => Tips.Add(arg as string));
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.giftDataList, _ => GiftListCommits++);
    }

    public TestHost Host { get; }

    public CapturedLog Log => Host.Log;

    public PlayerPrefsData Prefs { get; }

    public LoginModel Login { get; } = new();

    public EconomyChannel Channel { get; } = new();

    public RecordingSink Stats { get; } = new();

    public FixedDeviceClock Clock { get; } = new(START);

    /// <summary>The texts of the tips shown (<see cref="AppMsg.ShowTips"/>).</summary>
    public List<string?> Tips { get; } = [];

    /// <summary>The watched UI-ctrl messages, in order.</summary>
    public List<(uint Id, object? Arg)> Sent { get; } = [];

    public static long StartMillis => new DateTimeOffset(START).ToUnixTimeMilliseconds();

    /// <summary>A login reply applied to <see cref="Login"/> with the exchange switch and the registration time.</summary>
    public void LoginInfo(bool exchangeOpen, long regTimeMs = 0) =>
        Login.Fill(new S2C_reg_login_data { info = new Info { is_open_exchange = exchangeOpen, reg_time = regTimeMs }, statis = new Statis() }, StartMillis);

    public void WatchUi(params uint[] ids)
    {
        foreach (uint id in ids)
        {
            uint captured = id;
            UICtrlDispatcher.Instance.AddListener(id, arg => Sent.Add((captured, arg)));
        }
    }

    /// <summary>The rows of the "GiftRedeem" table from now on.</summary>
    public static void GiftRows(params GiftRedeemVO[] rows) => GiftRedeemVOModel.Instance.GetVOList().AddRange(rows);

    /// <summary>A diamond (giftType 1) or level (0) row: price, videos, a 24-h window, places [min, max), places per video, grace and rate.</summary>
    public static GiftRedeemVO Row(int id, int giftType = 1, int price = 5, int videos = 3, int[]? rank = null, int perVideo = 2,
        int grace = 60, int rate = 1) => new()
    {
        id = id,
        giftCount = new() { [(int)GiftRewardType.Roblox] = 25, [(int)GiftRewardType.PUBG_Mobile] = 10 },
        giftType = giftType,
        step1_redeem = price,
        step2_video = videos,
        step2_waitTime = 24,
        step3_rank = rank ?? [100, 200],
        step3_addRankByVideo = perVideo,
        step3_addRankByTime = [grace, rate],
    };

    /// <summary>How often the record's gift list was committed since the host started.</summary>
    public int GiftListCommits { get; set; }

    public void Dispose() => Host.Dispose();
}
