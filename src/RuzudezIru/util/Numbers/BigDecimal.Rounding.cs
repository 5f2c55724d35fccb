using System.Text;

namespace OrvexCore.Data;

public sealed partial class BigDecimal
{
    /// <summary>
    /// Rounds half away from zero to max(scale, 0) fraction digits. Shorter fractions are padded with zeros
    /// ("2" to 2 is "2.00"); a carry that ends at a digit drops the nines after it ("0.1996" to 3 is "0.2").
    /// A negative zero keeps its sign when any fraction digit before rounding is non-zero ("-0.04" to 1 is "-0.0").
    /// </summary>
    public static string round(string left, int scale)
    {
        int s = EffectiveScale(scale);
        Operand number = Operand.Parse(left.Length == 0 ? ZERO : left);
        bool negative = number.Negative && !number.IsZero;
        string intDigits = number.IntDigits;
        string frac = number.FracDigits;

        var text = new StringBuilder(intDigits.Length + s + 3);
        if (negative)
            text.Append('-');

        if (frac.Length <= s)
        {
            text.Append(intDigits);
            if (s > 0)
                text.Append('.').Append(frac.TrimEnd('0')).Append('0', s - frac.TrimEnd('0').Length);
            return text.ToString();
        }

        if (frac[s] < '5')
        {
            text.Append(intDigits);
            if (s > 0)
                text.Append('.').Append(frac, 0, s);
            return text.ToString();
        }

        int k = s - 1;
        while (k >= 0 && frac[k] == '9')
            k--;
        if (k >= 0)
        {
            text.Append(intDigits).Append('.').Append(frac, 0, k).Append((char)(frac[k] + 1));
            return text.ToString();
        }

        text.Append(IncrementDigits(intDigits));
        return text.ToString();
    }

    /// <summary>Adds one to a run of decimal digits, growing it by a digit when the carry runs off the front.</summary>
    private static string IncrementDigits(string digits)
    {
        char[] result = new char[digits.Length + 1];
        result[0] = '0';
        digits.CopyTo(0, result, 1, digits.Length);
        int i = result.Length - 1;
        while (result[i] == '9')
        {
            result[i] = '0';
            i--;
        }
        result[i]++;
        return result[0] == '0' ? new string(result, 1, digits.Length) : new string(result);
    }
}
