using System.Data;
using System.Globalization;

namespace OrvexCore;

public static partial class MathUtil
{
    /// <summary>
    /// The invariant-culture text of an arithmetic expression's value ("1+2*3" gives "7"). Only digits, ".",
    /// "+", "-", "*", "/", parentheses and spaces are accepted; anything else fails with
    /// <see cref="ArgumentException"/> before evaluation. Division by zero fails with
    /// <see cref="DivideByZeroException"/>; a malformed expression with the evaluator's error.
    /// </summary>
    public static string EvaluateExpression(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (char c in text)
        {
            if (!IsExpressionChar(c))
                throw new ArgumentException("[MathUtil]EvaluateExpression rejects '" + c + "' in \"" + text + "\"", nameof(text));
        }
        object result;
        try
        {
            using var table = new DataTable { Locale = CultureInfo.InvariantCulture };
            result = table.Compute(text, null);
        }
        catch (DivideByZeroException)
        {
            throw new DivideByZeroException("[MathUtil]EvaluateExpression divides by zero: \"" + text + "\"");
        }
        if ((result is double d && !double.IsFinite(d)) || (result is float f && !float.IsFinite(f)))
            throw new DivideByZeroException("[MathUtil]EvaluateExpression divides by zero: \"" + text + "\"");
        return Convert.ToString(result, CultureInfo.InvariantCulture) ?? "";
    }

    private static bool IsExpressionChar(char c) =>
        (c >= '0' && c <= '9') || c == '.' || c == '+' || c == '-' || c == '*' || c == '/' || c == '(' || c == ')' || c == ' ';
}
