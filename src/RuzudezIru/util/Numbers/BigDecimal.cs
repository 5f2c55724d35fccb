using System.Globalization;
using System.Numerics;

namespace OrvexCore.Data;

/// <summary>
/// A signed decimal number of any length, held as its decimal text. Addition, subtraction and multiplication
/// are exact; division keeps a scale of fraction digits and cuts the rest. Operators use the class-wide
/// default scale; the static text operations take an explicit one (<see cref="SCALE_NOT_GIVEN"/> picks the default).
/// An operand text that does not parse fails with <see cref="FormatException"/>; an empty text reads as "0".
/// </summary>
public sealed partial class BigDecimal
{
    public const string ONE = "1";
    public const string ZERO = "0";
    public const string TEN = "10";

    /// <summary>Passed as a scale, selects the class-wide default scale.</summary>
    public const int SCALE_NOT_GIVEN = int.MinValue;

    public static readonly char zeroStr = '0';
    public static readonly char dotStr = '.';
    public static readonly char loseStr = '-';

    private const int initial_scale = 100;

    // one value for the whole process, main thread only
    private static int defaultScale = initial_scale;

    public BigDecimal() => value = "";

    public BigDecimal(BigDecimal other) => value = other.value;

    public BigDecimal(char c) => value = c.ToString();

    public BigDecimal(string text) => value = text;

    public BigDecimal(int v) => value = v.ToString(CultureInfo.InvariantCulture);

    public BigDecimal(uint v) => value = v.ToString(CultureInfo.InvariantCulture);

    public BigDecimal(long v) => value = v.ToString(CultureInfo.InvariantCulture);

    public BigDecimal(ulong v) => value = v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes the general text form; very large or small values come out with an exponent and will not parse.</summary>
    public BigDecimal(float v) => value = v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes the general text form; very large or small values come out with an exponent and will not parse.</summary>
    public BigDecimal(double v) => value = v.ToString(CultureInfo.InvariantCulture);

    public BigDecimal(BigInteger v) => value = v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Any text may be stored; it is checked only when an operation parses it.</summary>
    public string value { get; set; }

    public override string ToString() => value;

    /// <summary>Sets the class-wide default scale to max(scale, 0).</summary>
    public void setscale(int scale) => defaultScale = Math.Max(scale, 0);

    public int getscale() => defaultScale;

    /// <summary>Restores the start-up default scale of 100 (for tests and a fresh process).</summary>
    public static void ResetDefaultScale() => defaultScale = initial_scale;

    static BigDecimal() => ProcessState.Register(typeof(BigDecimal), ResetDefaultScale);

    public int toInt() => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public uint toUInt() => uint.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public long toLong() => long.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public ulong toULong() => ulong.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public double toDouble() => double.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    public float toFloat() => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Rounds half away from zero to <paramref name="scale"/> fraction digits; 0 or less changes nothing.</summary>
    public void round(int scale)
    {
        if (scale > 0)
            value = round(value, scale);
    }

    /// <summary>The text before the point ("-0" for "-.5", "0" for ".5").</summary>
    public string getIntPart() => getLeftOfDot(value);

    public static BigDecimal getIntPart(BigDecimal left) => new(getLeftOfDot(left.value));

    /// <summary>The characters after the point, or "0" when there are none.</summary>
    public string getDecPart()
    {
        int dot = value.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 || dot == value.Length - 1 ? ZERO : value[(dot + 1)..];
    }

    public static BigDecimal getDecPart(BigDecimal right) => new(right.getDecPart());

    public static string getLeftOfDot(string text)
    {
        int dot = text.IndexOf('.', StringComparison.Ordinal);
        if (dot < 0)
            return text;
        if (dot == 1 && text[0] == '-')
            return "-0";
        if (dot == 0)
            return ZERO;
        return text[..dot];
    }
}
