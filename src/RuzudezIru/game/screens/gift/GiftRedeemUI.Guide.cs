using Engine.Ui;
using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

// the gift guide on the page: what each step lifts, and the header buttons
public sealed partial class GiftRedeemUI
{
    private readonly Action onClose;
    private readonly Action onChangeAccount;
    private readonly Action onChooseGame;
    private readonly Action onGuideCardTouch = static () => GiftGlobal.Instance.NextGuideStep();

    /// <summary>The first card while the card step has lifted it; null otherwise.</summary>
    public com_card? guideCard;

    /// <summary>The guide is running, or it finished but its overlay is still open: a card's redeem only moves it on.</summary>
    public bool IsGuideBlocking => !Gifts.IsGuideFinished || (uiMgr?.IsExistUI(UINames.GiftGuideUI) ?? false);

    /// <summary>The guide is not finished: its overlay opens (3100016) and the current step is lifted.</summary>
    public void OpenGuideIfNeeded()
    {
        if (Gifts.IsGuideFinished)
            return;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftGuideUI, null);
        RefreshGuide();
    }

    /// <summary>
    /// Lifts the control the guide step points at onto <see cref="UILayer.Highest"/> and puts back the one before.
    /// A step that cannot be shown (a control or the card missing) is logged, closes the overlay (3100017) and
    /// finishes the guide, so a broken guide never blocks the page.
    /// </summary>
    public void RefreshGuide()
    {
        if (com == null || uiMgr == null)
        {
            GuideFailed();
            return;
        }
        bool shownStep = Gifts.GuideStep switch
        {
            GiftGuide.g_giftStep1 => Lift(com.button10),
            GiftGuide.g_giftStep2 => PutBack(com.button10) && Lift(com.button7),
            GiftGuide.g_giftStep3 => PutBack(com.button7) && LiftFirstCard(),
            GiftGuide.g_giftFinish => FinishGuide(),
            _ => true,
        };
        if (!shownStep)
            GuideFailed();
    }

    private bool LiftFirstCard()
    {
        UiList? list = com!.list12;
        if (guideCard == null && list is { NumChildren: > 0 })
            guideCard = list.GetChildAt(0) as com_card;
        if (guideCard == null)
            return false;
        uiMgr!.SetObjectUILayer(UILayer.Highest, guideCard);
        guideCard.OnTouchBegin.Set(onGuideCardTouch);
        return true;
    }

    private bool FinishGuide()
    {
        com_gameRedeem page = com!;
        if (!PutBack(page.image4) || !PutBack(page.text5))
            return false;
        if (guideCard != null)
        {
            com_card card = guideCard;
            guideCard = null;
            card.OnTouchBegin.Remove(onGuideCardTouch);
            uiMgr!.ResetObjectUILayer(card);
            card.SetXY(0f, 0f);
            // the card is back on the list: the list is laid out again without a second first card
            OnRefreshUI();
        }
        return Lift(page.button2);
    }

    private void GuideFailed()
    {
        LogUtil.LogError(tag + " guide is error.");
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseGiftGuideUI, null);
        Gifts.SetGuideStep(GiftGuide.g_giftFinish);
    }

    private bool Lift(UiObject? control)
    {
        if (control == null)
            return false;
        uiMgr!.SetObjectUILayer(UILayer.Highest, control);
        return true;
    }

    private bool PutBack(UiObject? control)
    {
        if (control == null)
            return false;
        uiMgr!.ResetObjectUILayer(control);
        return true;
    }

    // a closing page takes back whatever the guide lifted, else it would stay on the top layer
    private void PutBackLifted()
    {
        if (com == null || uiMgr == null)
            return;
        foreach (UiObject? control in new UiObject?[] { com.button2, com.button7, com.button10, com.image4, com.text5, guideCard })
        {
            if (control != null)
                uiMgr.ResetObjectUILayer(control);
        }
        guideCard?.OnTouchBegin.Remove(onGuideCardTouch);
        guideCard = null;
    }

    /// <summary>
    /// The close button ends the finished guide: back in place, overlay closed (3100017), page closed and the step
    /// set to finished. Change account (3100004) and choose game (3100010) open their screens once the guide is
    /// finished; while it runs they go back in place and move it on.
    /// </summary>
    public void OnClickButton(UiObject? sender)
    {
        if (com == null || sender == null)
            return;
        bool finished = Gifts.IsGuideFinished;
        if (sender == com.button2)
        {
            uiMgr?.ResetObjectUILayer(sender);
            if (!finished)
                return;
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseGiftGuideUI, null);
            CloseByCtrl();
            Gifts.SetGuideStep(GiftGuide.g_giftFinish);
        }
        else if (sender == com.button7 || sender == com.button10)
        {
            if (finished)
            {
                UICtrlDispatcher.Instance.Dispatch(sender == com.button7 ? UICtrlMsg.OpenGiftChangeAccountUI : UICtrlMsg.OpenGiftChooseGameUI, null);
                return;
            }
            uiMgr?.ResetObjectUILayer(sender);
            Gifts.NextGuideStep();
        }
    }
}
