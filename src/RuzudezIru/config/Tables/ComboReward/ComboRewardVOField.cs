namespace RuzudezIru;

/// <summary>Column names of the "ComboReward" table.</summary>
public static class ComboRewardVOField
{
    public const string id = "id";
    public const string diamond = "diamond";
    public const string diamondRange = "diamondRange";
    public const string diamondAverage = "diamondAverage";
}
