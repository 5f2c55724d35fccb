namespace RuzudezIru;

/// <summary>The stored progress of one gift of the gift-redeem table, kept in the player's record.</summary>
public sealed class GiftData
{
    /// <summary>The row id of the gift-redeem table.</summary>
    public int id;

    public GiftState giftState;

    public GiftRewardType giftRewardType = GiftRewardType.PUBG_Mobile;

    /// <summary>In the task step the videos watched so far; in the queue the current place; 0 otherwise.</summary>
    public int curTask;

    /// <summary>When the current state or time window began, milliseconds since 1970.</summary>
    public long beginTime;
}
