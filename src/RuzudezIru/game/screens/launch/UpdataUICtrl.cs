using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "UpdataUICtrl", the ctrl of the app-update prompt: <c>UICtrlMsg.ShowUpdateNotice</c> (an offered
/// update with what closing runs) opens it on page 1, <c>UICtrlMsg.ShowForceUpdate</c> (a required one) on page 0,
/// 10007 with a page number opens it as it is, 10008 closes it. A required update arriving while the offered one
/// shows turns the open prompt to page 0 and keeps what closing runs, so the login can still go on. Closing runs
/// the close action once and clears the update-window flag. A prompt that does not open never holds the game:
/// the offered one closes at once (its action runs) and the required one opens the store. Takes part in the
/// framework's enable and disable only while <see cref="UICtrlSwitches"/> entry 12 is on.
/// </summary>
public sealed class UpdataUICtrl : SwitchedViewUICtrl<UpdataUI>
{
    private readonly Action<object?> onNotice;
    private readonly Action<object?> onForced;

    /// <summary>The update shown; null before the first prompt.</summary>
    public Update? update;

    /// <summary>What closing the prompt runs (the offered update's login resume); null for a required update.</summary>
    public Action? onClose;

    public UpdataUICtrl()
        : base(UICtrlSwitches.UPDATA_UI, UICtrlMsg.OpenUpdataUI, UICtrlMsg.CloseUpdataUI)
    {
        onNotice = OnUpdateNotice;
        onForced = OnForcedUpdate;
    }

    /// <summary>Runs the close action once, closes the prompt and clears the update-window flag; nothing while none is open.</summary>
    public override void CloseUI(object? data)
    {
        if (OpenView == null)
            return;
        Action? closing = onClose;
        onClose = null;
        closing?.Invoke();
        base.CloseUI(data);
        UIHelperConsts.SetUpdateWindowShown(false);
    }

    /// <summary>Opens the store's update page with the update as JSON ("mode", "scope", "url", "pgname").</summary>
    public void GoUpdate()
    {
        if (update == null)
        {
            LogUtil.LogError("[UpdataUICtrl]No update to open the store for");
            return;
        }
        Channel.Current?.updateApp(SerializeUtil.ToJson(update));
    }

    protected override UpdataUI CreateView(object? data) => new(this);

    protected override void OnOpenFailed(object? data)
    {
        Action? closing = onClose;
        onClose = null;
        UIHelperConsts.SetUpdateWindowShown(false);
        if (closing != null)
        {
            LogUtil.LogError("[UpdataUICtrl]No update prompt: the offered update closes at once");
            closing();
        }
        else
        {
            LogUtil.LogError("[UpdataUICtrl]No update prompt: opening the store's update");
            GoUpdate();
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        uiCtrlDispatcher?.AddListener(UICtrlMsg.ShowUpdateNotice, onNotice);
        uiCtrlDispatcher?.AddListener(UICtrlMsg.ShowForceUpdate, onForced);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.ShowUpdateNotice, onNotice);
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.ShowForceUpdate, onForced);
    }

    private void OnUpdateNotice(object? argument)
    {
        if (argument is not UpdateNoticeArgs args)
        {
            LogUtil.LogError("[UpdataUICtrl]An update notice without its arguments is ignored");
            return;
        }
        if (OpenView != null)
        {
            // one prompt at a time: a second offer runs its close action at once so its login is not held
            LogUtil.LogWarning("[UpdataUICtrl]A prompt shows: the new offer closes at once");
            args.onClose();
            return;
        }
        UIHelperConsts.SetUpdateWindowShown(true);
        update = args.update;
        onClose = args.onClose;
        OpenUI(UpdataUI.OFFERED_PAGE);
    }

    private void OnForcedUpdate(object? argument)
    {
        if (argument is not Update required)
        {
            LogUtil.LogError("[UpdataUICtrl]A required update without its record is ignored");
            return;
        }
        UIHelperConsts.SetUpdateWindowShown(true);
        update = required;
        if (OpenView is UpdataUI shown)
        {
            shown.ShowPage(UpdataUI.REQUIRED_PAGE);
            return;
        }
        onClose = null;
        OpenUI(UpdataUI.REQUIRED_PAGE);
    }
}
