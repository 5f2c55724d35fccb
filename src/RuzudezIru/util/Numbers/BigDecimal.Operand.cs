using System.Globalization;
using System.Numerics;
using System.Text;

namespace OrvexCore.Data;

public sealed partial class BigDecimal
{
    /// <summary>A parsed operand: sign, integer digits without leading zeros (at least one), fraction digits as written.</summary>
    private readonly struct Operand
    {
        public readonly bool Negative;
        public readonly string IntDigits;
        public readonly string FracDigits;

        private Operand(bool negative, string intDigits, string fracDigits)
        {
            Negative = negative;
            IntDigits = intDigits;
            FracDigits = fracDigits;
        }

        public int Scale => FracDigits.Length;

        public bool IsZero => IntDigits == ZERO && IsAllZeros(FracDigits);

        /// <summary>All digits as one integer, sign applied; the value is this / 10^Scale.</summary>
        public BigInteger Unscaled()
        {
            BigInteger magnitude = BigInteger.Parse(string.Concat(IntDigits, FracDigits), NumberStyles.None, CultureInfo.InvariantCulture);
            return Negative ? -magnitude : magnitude;
        }

        /// <summary>
        /// Accepts an optional sign, digits, then optionally "." and digits, with at least one character after the sign.
        /// "-0" with no fraction digits is positive; "-0.0" keeps its sign.
        /// </summary>
        public static Operand Parse(string text)
        {
            int start = 0;
            bool negative = false;
            if (text.Length > 0 && (text[0] == '-' || text[0] == '+'))
            {
                negative = text[0] == '-';
                start = 1;
            }
            if (text.Length - start == 0)
                throw NotANumber(text);
            int dot = -1;
            for (int i = start; i < text.Length; i++)
            {
                char c = text[i];
                if (c == '.' && dot < 0)
                    dot = i;
                else if (c < '0' || c > '9')
                    throw NotANumber(text);
            }
            int intEnd = dot < 0 ? text.Length : dot;
            int firstNonZero = start;
            while (firstNonZero < intEnd - 1 && text[firstNonZero] == '0')
                firstNonZero++;
            string intDigits = intEnd == start ? ZERO : text[firstNonZero..intEnd];
            string fracDigits = dot < 0 ? "" : text[(dot + 1)..];
            if (negative && fracDigits.Length == 0 && intDigits == ZERO)
                negative = false;
            return new Operand(negative, intDigits, fracDigits);
        }

        private static FormatException NotANumber(string text) =>
            new("BigDecimal: \"" + text + "\" is not a decimal number text");
    }

    private static bool IsAllZeros(string digits)
    {
        foreach (char c in digits)
        {
            if (c != '0')
                return false;
        }
        return true;
    }

    private static int EffectiveScale(int scale) => Math.Max(scale == SCALE_NOT_GIVEN ? defaultScale : scale, 0);

    /// <summary>"0" for scale 0, otherwise "0." and scale + 1 zeros.</summary>
    private static string ZeroText(int scale) => scale == 0 ? ZERO : "0." + new string('0', scale + 1);

    /// <summary>
    /// Writes unscaled / 10^fracCount as a normalised text without trailing fraction zeros; zero is "0".
    /// </summary>
    private static string FromUnscaled(BigInteger unscaled, int fracCount)
    {
        if (unscaled.IsZero)
            return ZERO;
        string digits = BigInteger.Abs(unscaled).ToString(CultureInfo.InvariantCulture);
        int trimmedFrac = fracCount;
        int end = digits.Length;
        while (trimmedFrac > 0 && end > 0 && digits[end - 1] == '0')
        {
            end--;
            trimmedFrac--;
        }
        var text = new StringBuilder(end + trimmedFrac + 3);
        if (unscaled.Sign < 0)
            text.Append('-');
        int intCount = end - trimmedFrac;
        if (intCount <= 0)
        {
            text.Append('0');
            if (trimmedFrac > 0)
                text.Append('.').Append('0', -intCount).Append(digits, 0, end);
        }
        else
        {
            text.Append(digits, 0, intCount);
            if (trimmedFrac > 0)
                text.Append('.').Append(digits, intCount, trimmedFrac);
        }
        return text.ToString();
    }
}
