namespace RuzudezIru;

/// <summary>Where one gift order stands: not redeemed, task step, waiting queue, done.</summary>
public enum GiftState
{
    normal = 0,
    task = 1,
    rank = 2,
    success = 3,
}
