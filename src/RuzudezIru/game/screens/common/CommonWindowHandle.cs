using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The ctrl a common window's buttons and open callback get: bound to that one window, so a button without an
/// action, or a callback that asks to close, closes its own window and never another.
/// </summary>
public sealed class CommonWindowHandle : UICtrlBase
{
    private readonly CommonWindowUICtrl owner;

    internal CommonWindowHandle(CommonWindowUICtrl owner) => this.owner = owner;

    /// <summary>The window this handle closes.</summary>
    public CommonWindowUI? Window { get; internal set; }

    /// <summary>Opens another window through the owning ctrl.</summary>
    public override void OnOpenUI(object? argument) => owner.OnOpenUI(argument);

    /// <summary>Closes this handle's window.</summary>
    public override void OnCloseUI(object? argument) => owner.CloseWindow(Window);

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
