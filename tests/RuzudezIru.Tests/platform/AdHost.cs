using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Platform;

/// <summary>
/// A headless host with the framework's timers, the player's record, a login model (unless left out), the scripted
/// ad channel, a fixed device clock and a started <see cref="ChannelMgr"/>; it records the waiting-mask and tip
/// app messages and the common ctrl messages.
/// </summary>
internal sealed class AdHost : IDisposable
{
    public static readonly DateTime START = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public AdHost(Preferences? record = null, bool loginModel = true, Engine.Storage.MemoryPrefsBackend? prefs = null)
    {
        Test = new TestHost(new TestHostOptions { PrefsBackend = prefs });
        ProcessState.Reset();
        TimerMgr.Instance!.Init();
        if (loginModel)
            ModuleMgr.Instance.AddModel(ModelNames.LoginModel, Login);
        Prefs = PlayerPrefsData.Instance;
        Prefs.Init();
        Prefs.StartUp();
        Prefs.Use(record ?? new Preferences());
        OrvexCore.Channel.Init(Channel);
        DateTimeUtil.UseClock(Clock);
        AppDispatcher.Instance.AddListener(AppMsg.ShowGameLoadingTimed, arg => Mask.Add("open " + ((DelayedAction)arg!).waitTime.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        AppDispatcher.Instance.AddListener(AppMsg.HideGameLoading, _ => Mask.Add("close"));
        AppDispatcher.Instance.AddListener(AppMsg.ShowTips, arg => Tips.Add((string)arg!));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.CommonMsg, arg => Common.Add(((MsgArgs)arg!).msg + " " + ((MsgArgs)arg).int1Value));
        Mgr = ChannelMgr.Instance;
        Mgr.Init();
        Mgr.StartUp();
    }

    public static long StartMillis => new DateTimeOffset(START).ToUnixTimeMilliseconds();

    public TestHost Test { get; }

    public CapturedLog Log => Test.Log;

    public PlayerPrefsData Prefs { get; }

    public LoginModel Login { get; } = new();

    public ScriptedAdChannel Channel { get; } = new();

    public ChannelCallBackApi CallBack => Channel.CallBack!;

    public ChannelMgr Mgr { get; }

    public FixedDeviceClock Clock { get; } = new(START);

    /// <summary>"open seconds" and "close" of the waiting mask, in order.</summary>
    public List<string> Mask { get; } = [];

    public List<string> Tips { get; } = [];

    /// <summary>The <see cref="CtrlMsg.CommonMsg"/> arguments as "msg int1Value".</summary>
    public List<string> Common { get; } = [];

    /// <summary>The answers a callback got, in order.</summary>
    public List<bool> Answers { get; } = [];

    public Action<bool> Answer => Answers.Add;

    public void Step(int frames = 1) => Test.Step(frames);

    public void Dispose()
    {
        Test.Dispose();
        ProcessState.Reset();
    }
}
