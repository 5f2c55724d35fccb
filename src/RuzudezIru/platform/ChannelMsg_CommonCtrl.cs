using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "ChannelMsg_CommonCtrl": the common channel-message ctrl. It binds the login token: a completed
/// account binding from the phone (<c>ChannelMsg.LoginBindToken</c>, a <see cref="FirebaseUserInfo"/>) that succeeded
/// raises <c>CtrlMsg.AccountBound</c>, on which the login window closes. The record holds a token: only its type
/// name is logged. Main thread only.
/// </summary>
public sealed class ChannelMsg_CommonCtrl : BaseCtrl
{
    public const string BIND_TOKEN_LOG = "登陆绑定的Token   ";

    private readonly Action<object?> onLoginBindToken;

    public ChannelMsg_CommonCtrl() => onLoginBindToken = OnLoginBindToken;

    public void OnLoginBindToken(object? payload)
    {
        if (payload is not FirebaseUserInfo info)
        {
            LogUtil.LogError("[ChannelMsg_CommonCtrl]LoginBindToken Without A Binding Record: " + (payload?.GetType().Name ?? "null"));
            return;
        }
        LogUtil.Log(BIND_TOKEN_LOG + info.GetType().Name);
        if (info.isSuccess)
            ctrlDispatcher?.Dispatch(CtrlMsg.AccountBound, null);
    }

    protected override void AddListeners() => ChannelDispatcher.Instance?.AddListener(ChannelMsg.LoginBindToken, onLoginBindToken);

    protected override void RemoveListeners() => ChannelDispatcher.Instance?.RemoveListener(ChannelMsg.LoginBindToken, onLoginBindToken);

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
