using OrvexPlugin;

namespace OrvexCore;

/// <summary>Orders reference-collector entries by <see cref="ReferenceCollectorData.key"/>, ordinal; null first.</summary>
public sealed class ReferenceKeyComparer : IComparer<ReferenceCollectorData?>
{
    public static ReferenceKeyComparer Instance { get; } = new();

    public int Compare(ReferenceCollectorData? x, ReferenceCollectorData? y)
    {
        if (ReferenceEquals(x, y))
            return 0;
        if (x == null)
            return -1;
        if (y == null)
            return 1;
        return string.CompareOrdinal(x.key, y.key);
    }
}
