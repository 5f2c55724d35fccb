using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "TitleBarUICtrl": the title bar opens when the game starts (<see cref="CtrlMsg.GameStart"/>) or on
/// 300023 and stays; 300024 closes it. The login info (<see cref="CtrlMsg.UserInfoChanged"/>) refreshes what it
/// shows, a change of the balance ("Preferences_diamon") and the end of a diamond flight its counter.
/// </summary>
public sealed class TitleBarUICtrl : SingleViewUICtrl<TitleBarUI>
{
    private readonly Action<object?> onGameStart;
    private readonly Action<object?> onInfoChanged;
    private readonly Action<object?> onDiamondsChanged;
    private readonly Action<object?> onViewClosed;

    public TitleBarUICtrl()
        : base(UICtrlMsg.OpenTitleBarUI, UICtrlMsg.CloseTitleBarUI)
    {
        onGameStart = OpenUI;
        onInfoChanged = _ => RefreshVisibility();
        onDiamondsChanged = _ => RefreshDiamonds();
        onViewClosed = OnViewClosed;
    }

    /// <summary>Nothing while no bar is open.</summary>
    public void RefreshVisibility() => OpenView?.RefreshVisibility();

    /// <summary>Nothing while no bar is open.</summary>
    public void RefreshDiamonds() => OpenView?.RefreshDiamonds();

    protected override TitleBarUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onGameStart);
        ctrlDispatcher?.AddListener(CtrlMsg.UserInfoChanged, onInfoChanged);
        prefsChangeDispatcher?.AddListener(PreferenceEvents.diamon, onDiamondsChanged);
        AppDispatcher.Instance.AddListener(AppMsg.UIClosed, onViewClosed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onGameStart);
        ctrlDispatcher?.RemoveListener(CtrlMsg.UserInfoChanged, onInfoChanged);
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.diamon, onDiamondsChanged);
        AppDispatcher.Instance.RemoveListener(AppMsg.UIClosed, onViewClosed);
    }

    // the counter rolled by a flight is left as the flight wrote it; the last one gives it back the balance
    private void OnViewClosed(object? arg)
    {
        if (arg is RewardTrasitionUI)
            RefreshDiamonds();
    }
}
