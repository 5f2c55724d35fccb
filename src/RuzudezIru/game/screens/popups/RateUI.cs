using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The rate-us popup over "G116_rate/com_rateUs": a row of stars (page 1 of a star's <c>ctrl0</c> is lit). Four
/// stars or more open the store page, one to three thank the player with a toast; both close the popup. Its buttons
/// do nothing once it closes. Registered as "RateUI".
/// </summary>
public sealed class RateUI : UIViewBase
{
    public const int HIGH_RATING = 4;
    public const string ASK_FEEDBACK = "Please give us feedback.";
    public const string THANKS = "Thank for your feedback.";

    public G116_rate.com_rateUs? com;

    /// <summary>The stars picked, 0 before a star was clicked.</summary>
    public int rating;

    public RateUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.RateUI;

    private RateUICtrl? Ctrl => ctrl as RateUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G116_rate", "com_rateUs");

    protected override void OnBind()
    {
        com = component as G116_rate.com_rateUs;
        com?.btnClose?.OnClick.Set(() =>
        {
            if (!isClosed)
                Ctrl?.CloseUI(null);
        });
    }

    /// <summary>Every star starts empty and answers its click.</summary>
    protected override void OnInitUI(object? data)
    {
        UiList? row = com?.list1;
        if (row == null)
            return;
        for (int i = 0; i < row.NumChildren; i++)
        {
            UiObject star = row.GetChildAt(i);
            SetLit(star, false);
            star.OnClick.Set(() => OnStarClick(star));
        }
    }

    /// <summary>Lights stars 1 to the clicked one, then submits the rating.</summary>
    public void OnStarClick(UiObject star)
    {
        if (isClosed || com?.list1 is not UiList row)
            return;
        rating = row.GetChildIndex(star) + 1;
        for (int a = 0; a < row.NumChildren; a++)
            SetLit(row.GetChildAt(a), a <= rating - 1);
        if (rating == 0)
        {
            RateUICtrl.Toast(ASK_FEEDBACK);
            return;
        }
        if (rating >= HIGH_RATING)
            Channel.Current?.openAppInGooglePlay();
        else
            RateUICtrl.Toast(THANKS);
        Ctrl?.CloseUI(null);
    }

    private static void SetLit(UiObject star, bool lit)
    {
        if (star is G116_rate.btn_star { ctrl0: UiController c })
            c.SelectedIndex = lit ? 1 : 0;
    }
}
