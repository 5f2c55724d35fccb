namespace RuzudezIru;

public static partial class QVStatistics
{
    /// <summary>Where a rewarded video was watched.</summary>
    public enum PlacementType
    {
        SignIn = 0,
        Big = 1,
        FlipCard = 2,
        Combo = 3,
        Receive = 4,
        Prop = 5,
    }
}
