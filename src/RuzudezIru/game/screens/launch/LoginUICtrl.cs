using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "LoginUICtrl", the ctrl of the login window (<see cref="LoginUIBinding"/>): 10025 opens it, 10026
/// closes it, and so does <c>CtrlMsg.AccountBound</c> (190005, the platform login bound an account). Takes part in
/// the framework's enable and disable only while <see cref="UICtrlSwitches"/> entry 10 is on.
/// </summary>
public sealed class LoginUICtrl : SwitchedViewUICtrl<LoginUI>
{
    private readonly Action<object?> onBound;

    public LoginUICtrl()
        : base(UICtrlSwitches.LOGIN_UI, UICtrlMsg.OpenLoginUI, UICtrlMsg.CloseLoginUI) => onBound = OnCloseUI;

    protected override LoginUI CreateView(object? data) => new LoginUIBinding(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        ctrlDispatcher?.AddListener(CtrlMsg.AccountBound, onBound);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        ctrlDispatcher?.RemoveListener(CtrlMsg.AccountBound, onBound);
    }
}
