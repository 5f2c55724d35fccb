using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "TutorialUICtrl": 300082 opens the tutorial popup, 300083 closes it; one view at a time.</summary>
public sealed class TutorialUICtrl : UICtrlBase
{
    public const uint OPEN_ID = UICtrlMsg.OpenTutorialUI;
    public const uint CLOSE_ID = UICtrlMsg.OpenTutorialUI + 1;

    private readonly Action<object?> open;
    private readonly Action<object?> close;

    public TutorialUI? view;

    public TutorialUICtrl()
    {
        open = OnOpenUI;
        close = OnCloseUI;
    }

    public override void OnOpenUI(object? argument) => OpenUI(argument);

    public override void OnCloseUI(object? argument) => CloseUI(argument);

    /// <summary>Ignored while the popup is open.</summary>
    public void OpenUI(object? data)
    {
        if (view != null)
            return;
        view = new TutorialUI(this);
        view.Open(data);
    }

    /// <summary>Ignored while the popup is closed.</summary>
    public void CloseUI(object? data)
    {
        if (view == null || view.isClosed)
            return;
        TutorialUI closing = view;
        view = null;
        closing.Close();
    }

    protected override void AddListeners()
    {
        uiCtrlDispatcher?.AddListener(OPEN_ID, open);
        uiCtrlDispatcher?.AddListener(CLOSE_ID, close);
    }

    protected override void RemoveListeners()
    {
        uiCtrlDispatcher?.RemoveListener(OPEN_ID, open);
        uiCtrlDispatcher?.RemoveListener(CLOSE_ID, close);
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
