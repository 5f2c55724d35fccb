namespace OrvexCore;

/// <summary>Template paths shared by screens.</summary>
public static class StringMgr
{
    public const string com_rewardItemPath = "Prefab/btn_redeem";
    public const string com_balanceItem = "Prefab/com_balanceItem";
}
