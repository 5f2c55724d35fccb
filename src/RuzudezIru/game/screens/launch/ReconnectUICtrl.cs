using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "ReconnectUICtrl", the ctrl of <see cref="ReconnectUI"/>. When to open the view, and what a retry
/// and a report do, belong to the connection logic and are not built yet: opening does nothing so far. The view
/// calls <see cref="Retry"/> and <see cref="Feedback"/>.
/// </summary>
public class ReconnectUICtrl : UICtrlBase
{
    public override void OnOpenUI(object? argument)
    {
    }

    public override void OnCloseUI(object? argument)
    {
    }

    /// <summary>The screen's retry button.</summary>
    public virtual void Retry()
    {
    }

    /// <summary>The screen's report button, with the screen's error text.</summary>
    public virtual void Feedback(string text)
    {
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
