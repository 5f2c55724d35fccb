using RuzudezIru;

namespace OrvexCore;

/// <summary>
/// The game's side of the phone's ad and statistics SDKs: reward videos and interstitials with their answers
/// (<c>ChannelMgr.Video.cs</c>, <c>ChannelMgr.Interstitial.cs</c>), statistics events (plain, valued, social,
/// timed in milliseconds of the device clock, ad revenue), the install referrer, the install's SDK channel, parsed
/// purchase answers re-sent as <see cref="ChannelMsg"/> ids, error reports and toasts (<c>ChannelMgr.Events.cs</c>).
/// Every call goes to <see cref="Channel.Current"/>; every answer comes back on <see cref="ChannelDispatcher"/>.
/// Main thread only.
/// </summary>
public sealed partial class ChannelMgr : BaseMgr<ChannelMgr>
{
    public const string TAG = "[ChannelMgr]";

    public const string SDK_CHANNEL_KEY = "ChannelMgr_sdkChannel";

    /// <summary>Ms spans up to this are reported by callers that set no limit of their own.</summary>
    public const double NO_LIMIT_MS = 4294967295d;

    private readonly Dictionary<string, double> eventStartTimes = new();

    static ChannelMgr() => ProcessState.Register(typeof(ChannelMgr), static () => IsBannerShown = false);

    public ChannelMgr()
    {
        watchInterstitialArgs = new MsgArgs(CtrlCommonMsg.WatchInterstitial, 1);
        watchVideoArgs = new MsgArgs(CtrlCommonMsg.WatchVideo, 1);
        onPollTick = _ => PollRewardVideo();
        onMaskTimeout = OnMaskTimeout;
        onCloseGrace = OnCloseGraceOver;
        CreateHandlers();
    }

    /// <summary>True after <see cref="ShowBanner"/>, false after <see cref="HideBanner"/>.</summary>
    public static bool IsBannerShown { get; private set; }

    /// <summary>The receiver of the phone's answers, on the "[Channel]" object; null before the channel started.</summary>
    public static ChannelCallBackApi? CallBackApi => Channel.Current?.CallBack;

    /// <summary>Where the install referrer goes; the game server's session unless a test sets another.</summary>
    public ISessionSender Sender { get; set; } = WSNetSessionSender.Shared;

    public override void Init()
    {
        base.Init();
        AddHandlers();
    }

    /// <summary>Makes the paused 5-s poll that keeps the reward video loaded.</summary>
    public override void StartUp()
    {
        base.StartUp();
        videoReadyPollTimer?.Remove();
        videoReadyPollTimer = TimerUtil.RealtimeTimer?.AddLoopTimer(poll_interval_seconds, onPollTick);
        videoReadyPollTimer?.SetRunning(false);
    }

    public override void Dispose()
    {
        RemoveHandlers();
        videoReadyPollTimer?.Remove();
        videoReadyPollTimer = null;
        CancelVideoTimers();
        eventStartTimes.Clear();
        base.Dispose();
    }

    public void ShowBanner()
    {
        IsBannerShown = true;
        Channel.Current?.showBannerAdView();
    }

    public void HideBanner()
    {
        IsBannerShown = false;
        Channel.Current?.hideBannerAdView();
    }

    public void SendEvent(string key) => Channel.Current?.onEvent(key);

    public void SendEventParam(string key, string value) => Channel.Current?.onEventParam(key, value);

    public void SendEventValue(string key, int value, bool withLog) => Channel.Current?.onEventValue(key, value, withLog);

    public void SendFBEvent(string key) => Channel.Current?.onFBEvent(key);

    public void SendFBEvent(string key, double value) => Channel.Current?.onFBEvent(key, value);

    public void SendFBEvent(string key, string value) => Channel.Current?.onFBEvent(key, value);

    /// <summary>The parameters go as their JSON text.</summary>
    public void SendFBEvent(string key, Dictionary<string, object?> parameters) => SendFBEvent(key, SerializeUtil.ToJson(parameters));

    public void SendFBEvent(string key, double valueToSum, string parametersJson) => Channel.Current?.onFBEvent(key, valueToSum, parametersJson);

    public void SendFBEvent(string key, double valueToSum, Dictionary<string, object?> parameters) =>
        SendFBEvent(key, valueToSum, SerializeUtil.ToJson(parameters));

    /// <summary>The ad record with all six values, then "<paramref name="type"/>_sdk_<paramref name="eventName"/>" with the sdk as its value.</summary>
    public void SendAdEvent(string sdk, string type, string id, string name, string eventName, double revenue)
    {
        Channel.Current?.logAd(sdk, type, id, name, eventName, revenue);
        string key = type + "_sdk_" + eventName;
        SendEventParam(key, sdk);
        LogUtil.Log(TAG + "SendAdEvent:" + key + " | " + sdk);
    }

    /// <summary>Starts timing <paramref name="key"/> now, replacing an earlier start.</summary>
    public void StartEventTiming(string key) => eventStartTimes[key] = DateTimeUtil.DateToStampTimes1000(DateTimeUtil.Now);

    /// <summary>
    /// Reports the milliseconds since <paramref name="key"/> started, when it started and the span lies between 0
    /// and <paramref name="maxMs"/>; the start is forgotten either way.
    /// </summary>
    public void EndEventTiming(string key, double maxMs, bool withLog)
    {
        if (!eventStartTimes.Remove(key, out double start))
            return;
        double elapsed = DateTimeUtil.DateToStampTimes1000(DateTimeUtil.Now) - start;
        if (elapsed < 0d || elapsed > maxMs)
            return;
        SendEventValue(key, (int)Math.Min(elapsed, int.MaxValue), withLog);
    }

    public void CancelEventTiming(string key) => eventStartTimes.Remove(key);

    /// <summary>Copies the stored SDK channel, when there is one, into the user session as "sdkChannel".</summary>
    public void ApplySdkChannel()
    {
        if (!PrefsUtil.HasKey(SDK_CHANNEL_KEY))
            return;
        string channel = PrefsUtil.ReadString(SDK_CHANNEL_KEY);
        if (!string.IsNullOrEmpty(channel))
            UserSessionCtrl.SetStatus("sdkChannel", channel);
    }

    /// <summary>The login model's new-user flag; null when no login model is registered (new-user events are then skipped).</summary>
    private static bool? IsNewUser => ModuleMgr.Instance.GetModel(ModelNames.LoginModel) is LoginModel login ? login.isNewUser : null;

    /// <summary>"new_user_" + <paramref name="key"/> for a new user, else <paramref name="key"/>; nothing without a login model.</summary>
    private void SendUserEvent(string key)
    {
        bool? newUser = IsNewUser;
        if (newUser != null)
            SendEvent(newUser.Value ? "new_user_" + key : key);
    }
}
