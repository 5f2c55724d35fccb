using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftGuideUICtrl": 3100016 opens the guide overlay, 3100017 closes it; a new guide step turns its page. One view at a time.</summary>
public sealed class GiftGuideUICtrl : SingleViewUICtrl<GiftGuideUI>
{
    private readonly Action<object?> onStep;

    public GiftGuideUICtrl()
        : base(UICtrlMsg.OpenGiftGuideUI, UICtrlMsg.CloseGiftGuideUI) => onStep = _ => OpenView?.Refresh();

    protected override GiftGuideUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        prefsChangeDispatcher?.AddListener(PreferenceEvents.gGuide, onStep);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.gGuide, onStep);
    }
}
