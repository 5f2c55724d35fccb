using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "PreferencesDataReadyCtrl": the bookkeeping of each start of the game data (after every login's
/// preload, <c>CtrlMsg.PreloadComplete</c>): logins per calendar day, the server's online days and the number of
/// starts, all through <see cref="PlayerPrefsData"/>. A new day (<c>CtrlMsg.NewLoginDay</c>) and a new online day
/// (<c>CtrlMsg.NewOnlineDay</c>) are announced when the main scene next shows (<c>CtrlMsg.GameStartEarly</c>), so
/// screens that answer them can open; <c>CtrlMsg.OnlineDayChanged</c> goes at once. Main thread only.
/// </summary>
public sealed class PreferencesDataReadyCtrl : BaseCtrl
{
    private const string tag = "[PreferencesDataReadyCtrl]";

    private readonly List<uint> deferredMessages = new();
    private readonly Action<object?> onGameDataReady;
    private readonly Action<object?> onMainSceneReady;
    private LoginModel? loginModel;

    public PreferencesDataReadyCtrl()
    {
        onGameDataReady = OnGameDataReady;
        onMainSceneReady = OnMainSceneReady;
    }

    /// <summary>Messages waiting for the next showing of the main scene, in the order they were queued.</summary>
    public IReadOnlyList<uint> DeferredMessages => deferredMessages;

    /// <summary>
    /// The day bookkeeping: the record's <c>date</c> against today (a login time of the server's, or the device's
    /// date offline or without one), and the server's <c>online_day</c> against <c>lastLoginDays</c> when the login
    /// brought statistics.
    /// </summary>
    public void UpdateDailyLogin()
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        string today = DateTimeUtil.FormatDayKey(Today());
        if (today == prefs.date)
        {
            prefs.loginGameTodayTimes += 1;
        }
        else
        {
            prefs.date = today;
            deferredMessages.Add(CtrlMsg.NewLoginDay);
            prefs.loginGameTodayTimes = 1;
            NetSessionFlags.IsNewDay = true;
        }
        Statis? statis = loginModel?.loginData?.statis;
        if (statis == null || statis.online_day == prefs.lastLoginDays)
            return;
        prefs.lastLoginDays = statis.online_day;
        deferredMessages.Add(CtrlMsg.NewOnlineDay);
        ctrlDispatcher?.Dispatch(CtrlMsg.OnlineDayChanged, null);
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.PreloadComplete, onGameDataReady);
        ctrlDispatcher?.AddListener(CtrlMsg.GameStartEarly, onMainSceneReady);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.PreloadComplete, onGameDataReady);
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStartEarly, onMainSceneReady);
    }

    protected override void OnInit() => loginModel = moduleMgr?.GetModel("LoginModel") as LoginModel;

    protected override void OnDispose()
    {
        loginModel = null;
        deferredMessages.Clear();
    }

    private void OnGameDataReady(object? arg)
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (!prefs.IsLoaded)
        {
            LogUtil.LogError(tag + "The game data started before the preferences loaded: no day bookkeeping");
            return;
        }
        UpdateDailyLogin();
        prefs.gameStartCount += 1;
    }

    // what was queued before this showing goes now; what its listeners queue waits for the next one
    private void OnMainSceneReady(object? arg)
    {
        int due = deferredMessages.Count;
        for (int i = 0; i < due; i++)
            ctrlDispatcher?.Dispatch(deferredMessages[i], null);
        deferredMessages.RemoveRange(0, due);
    }

    // an offline login's time is the cached one, not today's
    private DateTime Today()
    {
        long loginTime = loginModel?.loginData?.info?.login_time ?? 0;
        bool offline = WeakNetworkCtrl.Instance?.IsInWeakNetworkMode ?? false;
        return offline || loginTime <= 0 ? DateTimeUtil.Now : DateTimeUtil.MillisToDate(loginTime);
    }
}
