using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "AgreementUICtrl": 300203 opens the agreement screen, 300204 closes it; one view at a time.</summary>
public sealed class AgreementUICtrl : SingleViewUICtrl<AgreementUI>
{
    public AgreementUICtrl()
        : base(UICtrlMsg.OpenAgreementUI, UICtrlMsg.CloseAgreementUI)
    {
    }

    protected override AgreementUI CreateView(object? data) => new(this);
}
