using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The app-update prompts a login reply asks for, and what a lost network does. A prompt whose screen is missing
/// never holds the game: the optional notice closes itself at once, and the forced one hands the update to the
/// platform's store. Main thread only.
/// </summary>
public static class ProtocolUpdateEvents
{
    private const string tag = "[ProtocolUpdateEvents]";

    /// <summary>Opens the optional update notice; closing it runs <paramref name="onClose"/>.</summary>
    public static void ShowOptionalUpdate(Update update, Action onClose)
    {
        UICtrlDispatcher screens = UICtrlDispatcher.Instance;
        if (!screens.HasListeners(UICtrlMsg.ShowUpdateNotice))
        {
            LogUtil.LogError(tag + "No Update Notice Screen: Closing It At Once");
            onClose();
            return;
        }
        screens.Dispatch(UICtrlMsg.ShowUpdateNotice, new UpdateNoticeArgs(update, onClose));
    }

    /// <summary>Opens the forced update window; the login does not go on in this run.</summary>
    public static void ShowForcedUpdate(Update update)
    {
        UICtrlDispatcher screens = UICtrlDispatcher.Instance;
        if (!screens.HasListeners(UICtrlMsg.ShowForceUpdate))
        {
            LogUtil.LogError(tag + "No Forced Update Screen: Opening The Store's Update");
            Channel.Current?.updateApp(SerializeUtil.ToJson(update));
            return;
        }
        screens.Dispatch(UICtrlMsg.ShowForceUpdate, update);
    }

    /// <summary>
    /// The network went away: reconnecting is allowed again; unless the session still works, the reconnect window
    /// opens and, while the socket is down, a login starts (unless one waits for its delay) behind the loading window.
    /// </summary>
    public static void OnNetworkLost()
    {
        NetSessionFlags.ReconnectAllowed = true;
        if (NetSessionFlags.IsOnline())
            return;
        UICtrlDispatcher screens = UICtrlDispatcher.Instance;
        screens.Dispatch(UICtrlMsg.OpenReconnectUIOnLost, null);
        if (WSNetMgr.Instance.isConnected)
            return;
        LoginCtrl? login = LoginCtrl.Instance;
        if (login != null && !login.isDelayLogin)
            login.ConnectLogin();
        screens.Dispatch(UICtrlMsg.OpenGameLoadingUIOnLost, null);
    }
}
