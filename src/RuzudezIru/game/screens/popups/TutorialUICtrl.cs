using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "TutorialUICtrl": 300082 opens the tutorial popup, 300083 closes it; one view at a time.</summary>
public sealed class TutorialUICtrl : SingleViewUICtrl<TutorialUI>
{
    public const uint OPEN_ID = UICtrlMsg.OpenTutorialUI;
    public const uint CLOSE_ID = UICtrlMsg.OpenTutorialUI + 1;

    public TutorialUICtrl()
        : base(OPEN_ID, CLOSE_ID)
    {
    }

    protected override TutorialUI CreateView(object? data) => new(this);
}
