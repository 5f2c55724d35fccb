using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "WeakNetworkCtrl": the weak-network (offline) mode. It decides whether a login from the local
/// cache may start, starts it, builds the reply it runs on, and keeps every online login reply for the next
/// offline start. Main thread only.
/// </summary>
public sealed class WeakNetworkCtrl : BaseCtrl
{
    private const string tag = "[WeakNetworkCtrl]";

    public static WeakNetworkCtrl? Instance { get; private set; }

    static WeakNetworkCtrl() => ProcessState.Register(typeof(WeakNetworkCtrl), static () => Instance = null);

    /// <summary>The current session was started offline, from the cached (or built-in) login reply.</summary>
    public bool IsInWeakNetworkMode { get; private set; }

    /// <summary>Set by the login ctrl at the start of every login attempt: on for a weak-network login, off for an online one.</summary>
    public void SetWeakNetworkMode(bool on)
    {
        IsInWeakNetworkMode = on;
        LogUtil.Log(tag + "IsInWeakNetworkMode: " + (on ? "True" : "False"));
    }

    /// <summary>
    /// Weak-network logins are allowed, the session cannot send, and a login reply to start from reads: the cache
    /// of an earlier run or, with the built-in offline data on, the built-in one.
    /// </summary>
    public bool CanEnterWeakNetworkMode() =>
        AppEnv.WeakNetworkEnabled && !NetSessionFlags.IsOnline()
        && (IsInWeakNetworkMode || (LoginLocalCache.HasS2CLoginMsgLocalCache() && LoginLocalCache.IsS2CLoginMsgLocalCacheValid()));

    public void StartWeakNetworkLogin() => LoginCtrl.Instance?.OfflineLogin();

    /// <summary>A successful login reply, before its data reaches the models: an online one is kept for the next offline start.</summary>
    public void OnLoginReply(S2C_reg_login reply)
    {
        if (!IsInWeakNetworkMode)
            CacheLoginReply(reply);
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

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
        IsInWeakNetworkMode = false;
    }
}
