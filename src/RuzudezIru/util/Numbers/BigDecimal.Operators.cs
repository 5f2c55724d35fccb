namespace OrvexCore.Data;

public sealed partial class BigDecimal
{
    public static implicit operator BigDecimal(long v) => new(v);

    public static implicit operator BigDecimal(ulong v) => new(v);

    public static implicit operator BigDecimal(int v) => new(v);

    public static implicit operator BigDecimal(uint v) => new(v);

    public static implicit operator BigDecimal(float v) => new(v);

    public static implicit operator BigDecimal(double v) => new(v);

    public static implicit operator BigDecimal(string text) => new(text);

    public static implicit operator string(BigDecimal number) => number.value;

    public static BigDecimal operator +(BigDecimal left, BigDecimal right) => new(Add(left.value, right.value, SCALE_NOT_GIVEN));

    public static BigDecimal operator -(BigDecimal left, BigDecimal right) => new(Subtract(left.value, right.value, SCALE_NOT_GIVEN));

    public static BigDecimal operator *(BigDecimal left, BigDecimal right) => new(Multiply(left.value, right.value, SCALE_NOT_GIVEN));

    public static BigDecimal operator /(BigDecimal left, BigDecimal right) => new(Divide(left.value, right.value, SCALE_NOT_GIVEN));

    public static BigDecimal operator %(BigDecimal left, BigDecimal right) => new(Modulus(left.value, right.value, SCALE_NOT_GIVEN));

    /// <summary>Integer power: the right operand's fraction is ignored.</summary>
    public static BigDecimal operator ^(BigDecimal left, BigDecimal right) => new(Pow(left.value, right.value, SCALE_NOT_GIVEN));

    public static bool operator >(BigDecimal left, BigDecimal right) => CompareTo(left.value, right.value, SCALE_NOT_GIVEN) > 0;

    public static bool operator >=(BigDecimal left, BigDecimal right) => CompareTo(left.value, right.value, SCALE_NOT_GIVEN) >= 0;

    public static bool operator <(BigDecimal left, BigDecimal right) => CompareTo(left.value, right.value, SCALE_NOT_GIVEN) < 0;

    public static bool operator <=(BigDecimal left, BigDecimal right) => CompareTo(left.value, right.value, SCALE_NOT_GIVEN) <= 0;

    /// <summary>Value equality at the default scale ("1.0" == "1"); a missing operand equals only another missing one.</summary>
    public static bool operator ==(BigDecimal? left, BigDecimal? right)
    {
        if (left is null || right is null)
            return left is null && right is null;
        return CompareTo(left.value, right.value, SCALE_NOT_GIVEN) == 0;
    }

    public static bool operator !=(BigDecimal? left, BigDecimal? right) => !(left == right);
}
