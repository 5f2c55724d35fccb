/*
 * Compares keys by their UTF-16 code units, so the order is the same under every culture: "B"
 * comes before "a".
 */
using OrvexPlugin;

namespace OrvexCore;

/// <summary>Orders reference-collector entries by <see cref="ReferenceCollectorData.key"/>, ordinal; null first.</summary>
public sealed class ReferenceKeyComparer : IComparer<ReferenceCollectorData?>
{
    public static ReferenceKeyComparer Instance { get; } = new();

    public int Compare(ReferenceCollectorData? x, ReferenceCollectorData? y)
    {
        if (NullsFirst.TryOrder(x, y, out int order))
            return order;
        // Neither entry may be null here; a null key sorts before any text.
        return string.CompareOrdinal(x!.key, y!.key);
    }
}
