namespace OrvexPlugin;

/// <summary>The order of two references of which one may be missing: missing first, the same reference equal.</summary>
internal static class NullsFirst
{
    /// <summary>True when the order is settled without looking inside: either is null, or both are one object.</summary>
    public static bool TryOrder(object? x, object? y, out int order)
    {
        order = ReferenceEquals(x, y) ? 0 : x == null ? -1 : y == null ? 1 : 0;
        return ReferenceEquals(x, y) || x == null || y == null;
    }
}
