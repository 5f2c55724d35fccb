using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "WeakNetworkCtrl": decides whether a login from the local cache may start, and starts it.</summary>
public sealed class WeakNetworkCtrl : BaseCtrl
{
    public static WeakNetworkCtrl? Instance { get; private set; }

    static WeakNetworkCtrl() => ProcessState.Register(typeof(WeakNetworkCtrl), static () => Instance = null);

    /// <summary>Weak-network logins are allowed, the session is offline and a local login cache exists.</summary>
    public bool CanEnterWeakNetworkMode() =>
        AppEnv.WeakNetworkEnabled && !NetSessionFlags.IsOnline() && File.Exists(PathConst.CacheLoginMsgFile);

    public void StartWeakNetworkLogin() => LoginCtrl.Instance?.OfflineLogin();

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
    }
}
