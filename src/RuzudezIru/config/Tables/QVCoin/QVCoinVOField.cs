namespace RuzudezIru;

/// <summary>Column names of the "QVCoin" table.</summary>
public static class QVCoinVOField
{
    public const string id = "id";
    public const string level = "level";
    public const string rewardRange = "rewardRange";
    public const string rewardAverage = "rewardAverage";
}
