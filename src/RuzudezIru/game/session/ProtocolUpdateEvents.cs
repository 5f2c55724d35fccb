using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The app-update prompts a login reply asks for. A prompt whose screen is missing never holds the game: the
/// optional notice closes itself at once, and the forced one hands the update to the platform's store. Main
/// thread only.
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
}
