namespace OrvexCore.Data;

public sealed partial class BigDecimal
{
    /// <summary>Text equality, character by character: "1.0" does not equal "1" (use == for values).</summary>
    public bool Equals(BigDecimal? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return string.Equals(value, other.value, StringComparison.Ordinal);
    }

    public override bool Equals(object? obj) =>
        obj is BigDecimal other && string.Equals(value, other.value, StringComparison.Ordinal);

    /// <summary>
    /// True when both are missing; false when one is or their types differ; text equality for two numbers.
    /// Two objects of one other type cannot be compared and fail with <see cref="ArgumentException"/>.
    /// </summary>
    public static new bool Equals(object? left, object? right)
    {
        if (left == null && right == null)
            return true;
        if (left == null || right == null)
            return false;
        if (left.GetType() != right.GetType())
            return false;
        if (left is not BigDecimal a || right is not BigDecimal b)
            throw new ArgumentException("BigDecimal.Equals compares BigDecimal operands only");
        return string.Equals(a.value, b.value, StringComparison.Ordinal);
    }

    // values that compare equal have different texts ("1.0", "1"), so no text-based hash can agree with ==
    public override int GetHashCode() => 0;
}
