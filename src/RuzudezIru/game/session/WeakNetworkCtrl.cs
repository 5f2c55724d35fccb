using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "WeakNetworkCtrl": the weak-network (offline) mode. It decides whether a login from the local
/// caches may start and starts it, reconciles the server's copy of the player's record with the device's at every
/// login (by <c>data_ver</c>, pushing the keys the server lacks), keeps the record on the device while the game
/// cannot send, and holds the session online where a feature needs it. Main thread only.
/// </summary>
public sealed partial class WeakNetworkCtrl : BaseCtrl
{
    private const string tag = "[WeakNetworkCtrl]";

    private readonly Action<object?> onNetworkAvailabilityChanged;

    public WeakNetworkCtrl() => onNetworkAvailabilityChanged = OnNetworkAvailabilityChanged;

    public static WeakNetworkCtrl? Instance { get; private set; }

    static WeakNetworkCtrl() => ProcessState.Register(typeof(WeakNetworkCtrl), static () => Instance = null);

    /// <summary>The current session was started offline, from the cached (or built-in) login reply.</summary>
    public bool IsInWeakNetworkMode { get; private set; }

    /// <summary>The result of the last <see cref="CheckOfflineModeAvailable"/>.</summary>
    public bool OfflineModeAvailable { get; private set; }

    /// <summary>True while at least one online hold is taken (<see cref="AcquireOnlineHold"/>).</summary>
    public bool OnlineRequired { get; private set; }

    public int OnlineRequiredHolds { get; private set; }

    /// <summary>
    /// The reconnect prompt may open: weak-network play is off, a feature holds the session online, or an offline
    /// start is not possible. Otherwise the game plays on offline without it.
    /// </summary>
    public bool ReconnectPromptAllowed => !AppEnv.WeakNetworkEnabled || OnlineRequired || !OfflineModeAvailable;

    /// <summary>Set by the login ctrl at the start of every login attempt: on for a weak-network login, off for an online one.</summary>
    public void SetWeakNetworkMode(bool on)
    {
        IsInWeakNetworkMode = on;
        LogUtil.Log(tag + "IsInWeakNetworkMode: " + (on ? "True" : "False"));
    }

    /// <summary>
    /// An offline start may run now: weak-network logins are allowed, the session cannot send, and either this
    /// session already runs offline or the caches an offline start needs are there and read (the built-in ones
    /// count while the built-in offline data is used).
    /// </summary>
    public bool CanEnterWeakNetworkMode()
    {
        if (!AppEnv.WeakNetworkEnabled || NetSessionFlags.IsOnline())
            return false;
        return IsInWeakNetworkMode || CachesReady();
    }

    /// <summary>Asked after each login: whether a later offline start would be possible; kept in <see cref="OfflineModeAvailable"/>.</summary>
    public bool CheckOfflineModeAvailable()
    {
        OfflineModeAvailable = false;
        if (IsInWeakNetworkMode || CachesReady())
            OfflineModeAvailable = true;
        return OfflineModeAvailable;
    }

    /// <summary>
    /// Asks the login ctrl for the offline login; false (logged) when it did not start, so the caller goes on as
    /// without an offline start.
    /// </summary>
    public bool StartWeakNetworkLogin()
    {
        LoginCtrl? login = LoginCtrl.Instance;
        if (login == null)
        {
            LogUtil.LogError(tag + "StartWeakNetworkLogin: no login ctrl");
            return false;
        }
        login.OfflineLogin();
        return IsInWeakNetworkMode;
    }

    public void RequestConnectLogin() => LoginCtrl.Instance?.ConnectLogin();

    /// <summary>
    /// A feature needs the server from now until <see cref="ReleaseOnlineHold"/>: while the session cannot send, the
    /// reconnect prompt opens and a connection is started.
    /// </summary>
    public void AcquireOnlineHold()
    {
        OnlineRequiredHolds++;
        if (OnlineRequiredHolds >= 1)
            OnlineRequired = true;
        if (NetSessionFlags.IsOnline())
            return;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUIOnLost, null);
        RequestConnectLogin();
    }

    public void ReleaseOnlineHold()
    {
        OnlineRequiredHolds--;
        if (OnlineRequiredHolds > 0)
            return;
        OnlineRequiredHolds = 0;
        OnlineRequired = false;
    }

    /// <summary>
    /// A successful login reply, before its data reaches the models: an online one is kept for the next offline
    /// start, then the preferences are reconciled (<see cref="MergePreferences"/>).
    /// </summary>
    public void OnLoginReply(S2C_reg_login reply)
    {
        if (!IsInWeakNetworkMode)
            CacheLoginReply(reply);
        MergePreferences(reply);
    }

    /// <summary>Saves <paramref name="reply"/>, as received, to the login cache while weak-network logins are allowed.</summary>
    public void CacheLoginReply(S2C_reg_login reply)
    {
        if (AppEnv.WeakNetworkEnabled)
            LoginLocalCache.SaveS2CLoginMsgLocalCache(reply);
    }

    /// <summary>
    /// The reply an offline login runs on: the cached login reply with the server preferences cache as its
    /// <c>pref</c> (null when that is missing or does not read); null when weak-network logins are off or no
    /// cached reply reads.
    /// </summary>
    public S2C_reg_login? BuildOfflineLoginReply()
    {
        if (!AppEnv.WeakNetworkEnabled)
            return null;
        S2C_reg_login? reply = LoginLocalCache.ReadS2CLoginMsgLocalCache();
        if (reply?.data == null)
            return null;
        reply.data.pref = LoginLocalCache.ReadServerPreferencesCache();
        return reply;
    }

    protected override void AddListeners() => ctrlDispatcher?.AddListener(CtrlMsg.WeakNetworkMsg16, onNetworkAvailabilityChanged);

    protected override void RemoveListeners() => ctrlDispatcher?.RemoveListener(CtrlMsg.WeakNetworkMsg16, onNetworkAvailabilityChanged);

    protected override void OnInit()
    {
        Instance = this;
        lastServerPreferences = null;
    }

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
        IsInWeakNetworkMode = false;
        OfflineModeAvailable = false;
        OnlineRequired = false;
        OnlineRequiredHolds = 0;
        lastServerPreferences = null;
    }

    // a network came back while the session cannot send: log in again
    private void OnNetworkAvailabilityChanged(object? arg)
    {
        if (arg is true && !NetSessionFlags.IsOnline())
            RequestConnectLogin();
    }

    // the game settings set, the operation configuration and the login reply an offline start runs on
    private static bool CachesReady() =>
        ConfigReady()
        && LoginLocalCache.HasOperationConfig() && LoginLocalCache.HasS2CLoginMsgLocalCache()
        && LoginLocalCache.IsOperationConfigValid() && LoginLocalCache.IsS2CLoginMsgLocalCacheValid();

    // a stored game settings set must read back; none stored is fine (the shipped one is used)
    private static bool ConfigReady()
    {
        if (WSNetMgr.Instance.IsAllSecure)
            return !LoginWssConfig.HasLocalConfig() || LoginWssConfig.IsLocalConfigValid();
        return !LoginObsoleteConfig.HasLocalConfig() || LoginObsoleteConfig.IsLocalConfigValid();
    }
}
