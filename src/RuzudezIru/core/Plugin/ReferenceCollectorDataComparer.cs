namespace OrvexPlugin;

/// <summary>Orders entries by <see cref="ReferenceCollectorData.index"/>, ascending; null first.</summary>
public sealed class ReferenceCollectorDataComparer : IComparer<ReferenceCollectorData>
{
    public static ReferenceCollectorDataComparer Instance { get; } = new();

    public int Compare(ReferenceCollectorData? x, ReferenceCollectorData? y)
    {
        if (ReferenceEquals(x, y))
            return 0;
        if (x == null)
            return -1;
        if (y == null)
            return 1;
        return x.index.CompareTo(y.index);
    }
}
