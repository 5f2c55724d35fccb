using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "GameLoadingUICtrl", the ctrl of the waiting overlay: opened by 10037, <c>UICtrlMsg</c> 3 (a lost
/// connection), <c>AppMsg.ShowGameLoading</c> and <c>AppMsg.ShowGameLoadingTimed</c> (with a
/// <see cref="DelayedAction"/>); closed by 10038 and <c>AppMsg.HideGameLoading</c>. A second open while the overlay
/// shows changes nothing. Takes part in the framework's enable and disable only while
/// <see cref="UICtrlSwitches"/> entry 9 is on.
/// </summary>
public sealed class GameLoadingUICtrl : SwitchedViewUICtrl<GameLoadingUI>
{
    private readonly Action<object?> show;
    private readonly Action<object?> hide;

    public GameLoadingUICtrl()
        : base(UICtrlSwitches.GAME_LOADING_UI, UICtrlMsg.OpenGameLoadingUI, UICtrlMsg.CloseGameLoadingUI)
    {
        show = OnOpenUI;
        hide = OnCloseUI;
    }

    protected override GameLoadingUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        uiCtrlDispatcher?.AddListener(UICtrlMsg.OpenGameLoadingUIOnLost, show);
        AppDispatcher app = AppDispatcher.Instance;
        app.AddListener(AppMsg.ShowGameLoading, show);
        app.AddListener(AppMsg.ShowGameLoadingTimed, show);
        app.AddListener(AppMsg.HideGameLoading, hide);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.OpenGameLoadingUIOnLost, show);
        AppDispatcher app = AppDispatcher.Instance;
        app.RemoveListener(AppMsg.ShowGameLoading, show);
        app.RemoveListener(AppMsg.ShowGameLoadingTimed, show);
        app.RemoveListener(AppMsg.HideGameLoading, hide);
    }
}
