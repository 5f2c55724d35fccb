using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "InfoCtrl": announces the account information of each applied login reply. The server's
/// information pushes are not handled yet. Main thread only.
/// </summary>
public sealed class InfoCtrl : BaseCtrl
{
    public static InfoCtrl? Instance { get; private set; }

    static InfoCtrl() => ProcessState.Register(typeof(InfoCtrl), static () => Instance = null);

    /// <summary>
    /// Called when a login reply's data is stored: <c>CtrlMsg.UserInfoChanged</c> when the reply has account
    /// information, then <c>CtrlMsg.InfoUpdated</c>.
    /// </summary>
    public void OnLoginInfo(S2C_reg_login reply)
    {
        if (reply.data?.info != null)
            ctrlDispatcher?.Dispatch(CtrlMsg.UserInfoChanged, null);
        FinishApply();
    }

    /// <summary>Announces that account information was applied.</summary>
    public void FinishApply() => ctrlDispatcher?.Dispatch(CtrlMsg.InfoUpdated, null);

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
    }
}
