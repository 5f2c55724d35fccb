using System.Globalization;
using System.Numerics;

namespace OrvexCore.Data;

public sealed partial class BigDecimal
{
    private const int max_pow_digits = 100_000;

    /// <summary>Exact sum; the scale plays no part. An empty text reads as "0".</summary>
    public static string Add(string left, string right, int scale) => Sum(left, right, false);

    /// <summary>Exact difference; the scale plays no part. An empty text reads as "0".</summary>
    public static string Subtract(string left, string right, int scale) => Sum(left, right, true);

    /// <summary>Exact product; the scale plays no part. An empty text reads as "0".</summary>
    public static string Multiply(string left, string right, int scale)
    {
        Operand a = Operand.Parse(left.Length == 0 ? ZERO : left);
        Operand b = Operand.Parse(right.Length == 0 ? ZERO : right);
        return FromUnscaled(a.Unscaled() * b.Unscaled(), a.Scale + b.Scale);
    }

    /// <summary>
    /// Quotient cut toward zero after max(scale, 0) fraction digits. An empty left text gives the zero text of the
    /// scale ("0." and scale + 1 zeros); an empty right text fails with "Divide By ZERO", a zero divisor with
    /// "Division By ZERO" (both <see cref="DivideByZeroException"/>).
    /// </summary>
    public static string Divide(string left, string right, int scale)
    {
        int s = EffectiveScale(scale);
        if (left.Length == 0)
            return ZeroText(s);
        if (right.Length == 0)
            throw new DivideByZeroException("Divide By ZERO");
        Operand a = Operand.Parse(left);
        Operand b = Operand.Parse(right);
        if (b.IsZero)
            throw new DivideByZeroException("Division By ZERO");
        // a / 10^sa ÷ b / 10^sb, scaled by 10^s: a × 10^(sb + s) ÷ (b × 10^sa), truncated
        BigInteger numerator = a.Unscaled() * BigInteger.Pow(10, b.Scale + s);
        BigInteger denominator = b.Unscaled() * BigInteger.Pow(10, a.Scale);
        return FromUnscaled(BigInteger.Divide(numerator, denominator), s);
    }

    /// <summary>
    /// Remainder of the integer parts (fractions ignored), with "-" in front when the dividend is negative
    /// ("-6" % "3" is "-0"); the divisor's sign plays no part and a zero divisor gives "0".
    /// An empty left text gives the zero text of the scale; an empty right text fails with "Divide By ZERO".
    /// </summary>
    public static string Modulus(string left, string right, int scale)
    {
        if (left.Length == 0)
            return ZeroText(EffectiveScale(scale));
        if (right.Length == 0)
            throw new DivideByZeroException("Divide By ZERO");
        Operand a = Operand.Parse(left);
        Operand b = Operand.Parse(right);
        BigInteger divisor = BigInteger.Parse(b.IntDigits, NumberStyles.None, CultureInfo.InvariantCulture);
        if (divisor.IsZero)
            return ZERO;
        BigInteger remainder = BigInteger.Parse(a.IntDigits, NumberStyles.None, CultureInfo.InvariantCulture) % divisor;
        string digits = remainder.ToString(CultureInfo.InvariantCulture);
        return a.Negative ? "-" + digits : digits;
    }

    /// <summary>
    /// Left raised to the integer part of right. Exponent 0 gives "1"; a negative non-zero exponent gives "0".
    /// An empty left text gives "0", an empty right text "1". A result of more than 100,000 digits fails with
    /// <see cref="OverflowException"/>.
    /// </summary>
    public static string Pow(string left, string right, int scale)
    {
        if (left.Length == 0)
            return ZERO;
        if (right.Length == 0)
            return ONE;
        Operand baseOperand = Operand.Parse(left);
        Operand exponentOperand = Operand.Parse(right);
        BigInteger exponent = BigInteger.Parse(exponentOperand.IntDigits, NumberStyles.None, CultureInfo.InvariantCulture);
        if (exponent.IsZero)
            return ONE;
        if (exponentOperand.Negative)
            return ZERO;

        // drop trailing fraction zeros first so "1.0" powers stay small
        BigInteger unscaled = baseOperand.Unscaled();
        int baseScale = baseOperand.Scale;
        while (baseScale > 0 && !unscaled.IsZero && (unscaled % 10).IsZero)
        {
            unscaled /= 10;
            baseScale--;
        }
        if (unscaled.IsZero)
            return ZERO;
        if (baseScale == 0 && BigInteger.Abs(unscaled).IsOne)
            return unscaled.Sign < 0 && !exponent.IsEven ? "-1" : ONE;

        int digitCount = BigInteger.Abs(unscaled).ToString(CultureInfo.InvariantCulture).Length;
        BigInteger estimate = exponent * Math.Max(digitCount, baseScale);
        if (estimate > max_pow_digits)
            throw new OverflowException("BigDecimal.Pow: " + left + " ^ " + right + " has more than " + max_pow_digits + " digits");
        int e = (int)exponent;
        return FromUnscaled(BigInteger.Pow(unscaled, e), baseScale * e);
    }

    /// <summary>
    /// −1, 0 or 1. Fraction digits count only up to max(scale, 0) positions, so with the default scale numbers
    /// differing after the 100th fraction digit compare equal. An empty text reads as "0".
    /// </summary>
    public static int CompareTo(string left, string right, int scale)
    {
        int s = EffectiveScale(scale);
        Operand a = Operand.Parse(left.Length == 0 ? ZERO : left);
        Operand b = Operand.Parse(right.Length == 0 ? ZERO : right);
        if (a.Negative != b.Negative)
            return a.Negative ? -1 : 1;
        int magnitude = CompareMagnitude(a, b, s);
        return a.Negative ? -magnitude : magnitude;
    }

    private static string Sum(string left, string right, bool subtract)
    {
        Operand a = Operand.Parse(left.Length == 0 ? ZERO : left);
        Operand b = Operand.Parse(right.Length == 0 ? ZERO : right);
        int s = Math.Max(a.Scale, b.Scale);
        BigInteger x = a.Unscaled() * BigInteger.Pow(10, s - a.Scale);
        BigInteger y = b.Unscaled() * BigInteger.Pow(10, s - b.Scale);
        return FromUnscaled(subtract ? x - y : x + y, s);
    }

    private static int CompareMagnitude(Operand a, Operand b, int fracPositions)
    {
        if (a.IntDigits.Length != b.IntDigits.Length)
            return a.IntDigits.Length > b.IntDigits.Length ? 1 : -1;
        int order = string.CompareOrdinal(a.IntDigits, b.IntDigits);
        if (order != 0)
            return Math.Sign(order);
        for (int i = 0; i < fracPositions; i++)
        {
            if (i >= a.FracDigits.Length && i >= b.FracDigits.Length)
                break;
            char x = i < a.FracDigits.Length ? a.FracDigits[i] : '0';
            char y = i < b.FracDigits.Length ? b.FracDigits[i] : '0';
            if (x != y)
                return x > y ? 1 : -1;
        }
        return 0;
    }
}
