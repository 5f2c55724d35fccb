using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>
/// The gift screens over every loaded package (<see cref="ScreenFixture"/>): a fixed device clock, the gift rows
/// and stored orders a test gives, <see cref="GiftGlobal"/> built over them, every gift ctrl started, the gift
/// messages recorded in order as (id, argument), the tips and the statistics.
/// </summary>
internal sealed class GiftScreens : IDisposable
{
    public static readonly uint[] GiftIds = Enumerable.Range(0, 22).Select(i => UICtrlMsg.OpenGiftRedeemUI + (uint)i).ToArray();

    private readonly ScreenFixture screens = new();
    private readonly List<(uint id, Action<object?> listener)> listening = [];
    private readonly Action<object?> tip;

    public GiftScreens(Preferences? record = null)
    {
        Player.Use(record ?? new Preferences { curGiftRewardType = GiftRewardType.Roblox, gGuide = (int)GiftGuide.g_giftFinish });
        DateTimeUtil.UseClock(Clock);
        QVStatistics.Sink = Stats;
        tip = arg => Tips.Add(arg as string);
        AppDispatcher.Instance.AddListener(AppMsg.ShowTips, tip);
        foreach (uint id in GiftIds)
        {
            uint captured = id;
            Action<object?> listener = arg => Sent.Add((captured, arg));
            listening.Add((id, listener));
            UICtrlDispatcher.Instance.AddListener(id, listener);
        }
        Redeem = screens.Start(new GiftRedeemUICtrl());
        ChooseGame = screens.Start(new GiftChooseGameUICtrl());
        LinkAccount = screens.Start(new GiftLinkAccountUICtrl());
        ChangeAccount = screens.Start(new GiftChangeAccountUICtrl());
        AccountWait = screens.Start(new GiftAccountWaitUICtrl());
        LinkSuccess = screens.Start(new GiftLinkSuccessUICtrl());
        TipLink = screens.Start(new GiftTipLinkUICtrl());
        RedeemWait = screens.Start(new GiftRedeemWaitUICtrl());
        RedeemSuccess = screens.Start(new GiftRedeemSuccessUICtrl());
        Guide = screens.Start(new GiftGuideUICtrl());
    }

    public ScreenFixture Screens => screens;

    public PlayerPrefsData Player => screens.Player;

    public FixedDeviceClock Clock { get; } = new(EconomyHost.START);

    public RecordingSink Stats { get; } = new();

    public List<string?> Tips { get; } = [];

    public List<(uint Id, object? Arg)> Sent { get; } = [];

    public GiftRedeemUICtrl Redeem { get; }
    public GiftChooseGameUICtrl ChooseGame { get; }
    public GiftLinkAccountUICtrl LinkAccount { get; }
    public GiftChangeAccountUICtrl ChangeAccount { get; }
    public GiftAccountWaitUICtrl AccountWait { get; }
    public GiftLinkSuccessUICtrl LinkSuccess { get; }
    public GiftTipLinkUICtrl TipLink { get; }
    public GiftRedeemWaitUICtrl RedeemWait { get; }
    public GiftRedeemSuccessUICtrl RedeemSuccess { get; }
    public GiftGuideUICtrl Guide { get; }

    public Engine.Testing.CapturedLog Log => screens.Host.Log;

    public static long StartMillis => EconomyHost.StartMillis;

    /// <summary>The value of <paramref name="key"/> in the only statistics event that carries it.</summary>
    public object? Stat(string key) => Assert.Single(Stats.Events, e => e.Properties.Any(p => p.Key == key)).Properties.First(p => p.Key == key).Value;

    /// <summary>The ids sent so far, in order.</summary>
    public List<uint> SentIds => Sent.Select(s => s.Id).ToList();

    /// <summary>These rows and stored orders, then the gift list built over them.</summary>
    public void Gifts(GiftRedeemVO[] rows, params GiftData[] stored)
    {
        EconomyHost.GiftRows(rows);
        Player.giftDataList.AddRange(stored);
        GiftGlobal.Instance.Init();
    }

    /// <summary>The gift page opened through its message; fails with the log when it did not open.</summary>
    public GiftRedeemUI OpenPage()
    {
        Send(UICtrlMsg.OpenGiftRedeemUI);
        GiftRedeemUI page = Redeem.OpenView ?? throw new Xunit.Sdk.XunitException("no gift page: " + string.Join(" | ", Log.Errors));
        Assert.NotNull(page.com);
        return page;
    }

    /// <summary>The top layer the gift guide lifts controls onto.</summary>
    public Engine.Ui.UiWindow Highest => Screens.Ui.GetLayer(UILayer.Highest)!;

    public void Send(uint id, object? arg = null) => UICtrlDispatcher.Instance.Dispatch(id, arg);

    public void Dispose()
    {
        foreach ((uint id, Action<object?> listener) in listening)
            UICtrlDispatcher.Instance.RemoveListener(id, listener);
        AppDispatcher.Instance.RemoveListener(AppMsg.ShowTips, tip);
        screens.Dispose();
    }
}
