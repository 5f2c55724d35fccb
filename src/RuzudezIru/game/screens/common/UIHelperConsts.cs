using OrvexCore;

namespace RuzudezIru;

/// <summary>Whether the version-update window is on screen; the reconnect screen stays away while it is.</summary>
public static class UIHelperConsts
{
    public const string UPDATE_WINDOW_CLOSED = "我关闭了更新界面";

    static UIHelperConsts() => ProcessState.Register(typeof(UIHelperConsts), static () => updateWindowShown = false);

    public static bool updateWindowShown { get; private set; }

    /// <summary>
    /// Stores the flag. Closing logs "我关闭了更新界面" and, while the weak-network mode is off, sends ctrl message
    /// 190013, on which the reconnect ctrl may open its screen.
    /// </summary>
    public static void SetUpdateWindowShown(bool shown)
    {
        updateWindowShown = shown;
        if (shown)
            return;
        LogUtil.Log(UPDATE_WINDOW_CLOSED);
        if (!AppEnv.WeakNetworkEnabled)
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.UpdateUIClosed, null);
    }
}
