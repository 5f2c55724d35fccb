using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The diamond goal of the gift orders on a reward popup: a bar towards the next diamond order's price and its caption.</summary>
public static class RewardGoalBar
{
    /// <summary>
    /// Hides both without a diamond order left (price −1); else the bar's maximum is the price and its value the
    /// balance kept between 0 and 2^31.
    /// </summary>
    public static void Show(UiProgressBar? bar, UiTextField? caption)
    {
        float goal = GiftGlobal.Instance.GetNextDiamondGiftPrice();
        bool shown = goal >= 0f;
        if (bar != null)
            bar.Visible = shown;
        if (caption != null)
            caption.Visible = shown;
        if (!shown || bar == null)
            return;
        bar.Max = goal;
        bar.Value = (float)Math.Clamp(GamePlayEntry.Context.Prefs.diamon, 0d, QVCtrl.MAX_DIAMONDS);
    }
}
