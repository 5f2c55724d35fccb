/*
 * Compares two entries by index once NullsFirst has ruled out null and same-object pairs.
 */
namespace OrvexPlugin;

/// <summary>Orders entries by <see cref="ReferenceCollectorData.index"/>, ascending; null first.</summary>
public sealed class ReferenceCollectorDataComparer : IComparer<ReferenceCollectorData>
{
    public static ReferenceCollectorDataComparer Instance { get; } = new();

    public int Compare(ReferenceCollectorData? x, ReferenceCollectorData? y)
    {
        if (NullsFirst.TryOrder(x, y, out int order))
            return order;
        // Both are non-null here; distinct entries sharing an index compare as 0.
        return x!.index.CompareTo(y!.index);
    }
}
