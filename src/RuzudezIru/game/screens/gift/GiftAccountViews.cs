using G017_gameRedeem;

namespace RuzudezIru;

/// <summary>What the link and change-account screens share over "com_changeAccount".</summary>
public static class GiftAccountViews
{
    public const string COMPONENT = "com_changeAccount";

    /// <summary>The frame picture of the chosen game.</summary>
    public static void ShowFrame(com_changeAccount? com) =>
        GiftSprites.Show(com?.loader0, GiftSprites.FRAME, GiftGlobal.Instance.Prefs.curGiftRewardType);

    /// <summary>The typed account bound to the chosen game; false, with the tip shown, when it is refused.</summary>
    public static bool BindTyped(com_changeAccount? com) => GiftGlobal.Instance.BindAccount(com?.input4?.Text);
}
