namespace RuzudezIru;

/// <summary>Column names of the "CheckIn" table.</summary>
public static class CheckInVOField
{
    public const string id = "id";
    public const string reward = "reward";
    public const string limitReward = "limitReward";
}
