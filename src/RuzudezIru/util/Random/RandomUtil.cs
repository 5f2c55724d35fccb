namespace OrvexCore;

/// <summary>The logged weighted pick used by the board's refill rules and reward screens.</summary>
public static class RandomUtil
{
    /// <summary>
    /// One of the items, drawn with probability proportional to the weight at the same position (the last item
    /// when the weights sum to 0 or less). Arrays and lists both serve; missing, empty or mismatched ones log an
    /// error and give default.
    /// </summary>
    public static T? RandomByWeight<T>(IReadOnlyList<T>? items, IReadOnlyList<int>? weights)
    {
        if (items == null || weights == null || items.Count != weights.Count || items.Count == 0)
        {
            LogUtil.LogError("[RandomUtil]: RandomByWeight params error");
            return default;
        }
        return items[MathUtil.WeightedIndex(weights)];
    }
}
