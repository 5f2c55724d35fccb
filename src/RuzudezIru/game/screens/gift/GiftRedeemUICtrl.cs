using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "GiftRedeemUICtrl": 3100000 opens the gift page (only with gifts), 3100001 closes it; while it is
/// open the page re-lifts on a guide step change (3100002), refills on a chosen game (3100003) or a committed gift
/// list, and refreshes its account and diamonds on their record events. One page at a time.
/// </summary>
public sealed class GiftRedeemUICtrl : SingleViewUICtrl<GiftRedeemUI>
{
    private readonly Action<object?> onGuideStep;
    private readonly Action<object?> onRefreshList;
    private readonly Action<object?> onAccount;
    private readonly Action<object?> onDiamonds;

    public GiftRedeemUICtrl()
        : base(UICtrlMsg.OpenGiftRedeemUI, UICtrlMsg.CloseGiftRedeemUI)
    {
        onGuideStep = _ => OpenView?.RefreshGuide();
        onRefreshList = _ => OpenView?.OnRefreshUI();
        onAccount = _ => OpenView?.RefreshAccount();
        onDiamonds = _ => OpenView?.RefreshDiamonds();
    }

    /// <summary>Without gifts nothing opens (logged); a second open while the page is up is ignored.</summary>
    public override void OpenUI(object? data)
    {
        if (GiftGlobal.Instance.GiftInfoList is not { Count: > 0 })
        {
            LogUtil.LogError("[GiftRedeemUICtrl] GiftInfoList is null.");
            return;
        }
        base.OpenUI(data);
    }

    protected override GiftRedeemUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        uiCtrlDispatcher?.AddListener(UICtrlMsg.GiftRedeemRefresh, onGuideStep);
        uiCtrlDispatcher?.AddListener(UICtrlMsg.GiftRedeemGameChosen, onRefreshList);
        prefsChangeDispatcher?.AddListener(PreferenceEvents.giftDataList, onRefreshList);
        prefsChangeDispatcher?.AddListener(PreferenceEvents.bindAccount, onAccount);
        prefsChangeDispatcher?.AddListener(PreferenceEvents.diamon, onDiamonds);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.GiftRedeemRefresh, onGuideStep);
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.GiftRedeemGameChosen, onRefreshList);
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.giftDataList, onRefreshList);
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.bindAccount, onAccount);
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.diamon, onDiamonds);
    }
}
