namespace RuzudezIru;

public static partial class QVStatistics
{
    /// <summary>How a gift order is paid for.</summary>
    public enum Order_type
    {
        diamond_order = 0,
        level_order = 1,
    }
}
