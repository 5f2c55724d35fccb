namespace OrvexCore;

/// <summary>
/// Masks secrets in text bound for a log: the value of every member named <c>token</c>, <c>firebase_token</c>,
/// <c>purchaseToken</c>, <c>purchaseData</c> or <c>dataSignature</c> (any letter case) becomes "***", also inside
/// JSON carried as an escaped string. Everything else in the text is left as it was. Thread-safe.
/// </summary>
public static class JsonLogMask
{
    public const string MASK = "***";

    private const string token = "token";
    private const string firebase_token = "firebase_token";
    private const string purchase_token = "purchaseToken";
    private const string purchase_data = "purchaseData";
    private const string data_signature = "dataSignature";

    public static string Apply(string? text)
    {
        if (string.IsNullOrEmpty(text) || !MayHoldSecret(text))
            return text ?? "";
        System.Text.StringBuilder? output = null;
        int copied = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] != '"' || !TryMatchSecretMember(text, i, out int valueStart, out int valueEnd, out int level))
            {
                i++;
                continue;
            }
            output ??= new System.Text.StringBuilder(text.Length);
            output.Append(text, copied, valueStart - copied);
            AppendQuote(output, level);
            output.Append(MASK);
            AppendQuote(output, level);
            copied = valueEnd;
            i = valueEnd;
        }
        if (output == null)
            return text;
        output.Append(text, copied, text.Length - copied);
        return output.ToString();
    }

    // every secret name contains one of these three, so a text without them is returned untouched at once
    private static bool MayHoldSecret(string text) =>
        text.Contains(token, StringComparison.OrdinalIgnoreCase)
        || text.Contains(purchase_data, StringComparison.OrdinalIgnoreCase)
        || text.Contains(data_signature, StringComparison.OrdinalIgnoreCase);

    private static string SecretName(int index) => index switch
    {
        0 => token,
        1 => firebase_token,
        2 => purchase_token,
        3 => purchase_data,
        _ => data_signature,
    };

    /// <summary>
    /// At a quote opening a member name: true when the name is a secret one and a value follows its colon; gives
    /// the value's span. <paramref name="level"/> is the string nesting: 0 for plain JSON, 1 for JSON inside a string.
    /// </summary>
    private static bool TryMatchSecretMember(string text, int quote, out int valueStart, out int valueEnd, out int level)
    {
        valueStart = valueEnd = 0;
        level = QuoteLevel(text, quote);
        int nameStart = quote + 1;
        for (int n = 0; n < 5; n++)
        {
            string name = SecretName(n);
            int nameEnd = nameStart + name.Length;
            if (nameEnd > text.Length || string.Compare(text, nameStart, name, 0, name.Length, StringComparison.OrdinalIgnoreCase) != 0)
                continue;
            int closing = SkipEscapes(text, nameEnd);
            if (closing >= text.Length || text[closing] != '"' || closing - nameEnd != EscapeCount(level))
                continue;
            int colon = SkipSpace(text, closing + 1);
            if (colon >= text.Length || text[colon] != ':')
                return false;
            valueStart = SkipSpace(text, colon + 1);
            if (valueStart >= text.Length)
                return false;
            valueEnd = ValueEnd(text, valueStart, level);
            return valueEnd > valueStart;
        }
        return false;
    }

    /// <summary>The end (exclusive) of the value starting at <paramref name="start"/>, on nesting level <paramref name="level"/>.</summary>
    private static int ValueEnd(string text, int start, int level)
    {
        int afterEscapes = SkipEscapes(text, start);
        if (afterEscapes < text.Length && text[afterEscapes] == '"' && afterEscapes - start == EscapeCount(level))
            return StringEnd(text, afterEscapes + 1, level);
        char first = text[start];
        if (first is '{' or '[')
            return BlockEnd(text, start, level);
        int i = start;
        while (i < text.Length && text[i] is not (',' or '}' or ']' or '\\' or '"') && !char.IsWhiteSpace(text[i]))
            i++;
        return i;
    }

    /// <summary>After the opening quote of a string on <paramref name="level"/>: the index just past its closing quote.</summary>
    private static int StringEnd(string text, int from, int level)
    {
        for (int i = from; i < text.Length; i++)
        {
            if (text[i] != '"')
                continue;
            int quoteLevel = QuoteLevel(text, i);
            if (quoteLevel == level)
                return i + 1;
            if (quoteLevel < level)
                return i - EscapeCount(quoteLevel); // an unclosed value: stop before the enclosing string's end
        }
        return text.Length;
    }

    private static int BlockEnd(string text, int start, int level)
    {
        int depth = 0;
        for (int i = start; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '"')
            {
                int quoteLevel = QuoteLevel(text, i);
                if (quoteLevel < level)
                    return i - EscapeCount(quoteLevel);
                if (quoteLevel == level)
                    i = StringEnd(text, i + 1, level) - 1;
            }
            else if (c is '{' or '[')
            {
                depth++;
            }
            else if (c is '}' or ']')
            {
                depth--;
                if (depth == 0)
                    return i + 1;
            }
        }
        return text.Length;
    }

    /// <summary>
    /// The nesting level of the quote at <paramref name="quote"/>, read from the backslashes before it: a run of
    /// 0 (or any even count) is level 0, 1 (or 5, 9, ...) level 1, 3 level 2: the count of trailing one bits.
    /// </summary>
    private static int QuoteLevel(string text, int quote)
    {
        int run = 0;
        for (int i = quote - 1; i >= 0 && text[i] == '\\'; i--)
            run++;
        int level = 0;
        while ((run & 1) == 1)
        {
            level++;
            run >>= 1;
        }
        return level;
    }

    /// <summary>Backslashes before a quote of nesting <paramref name="level"/>: 0, 1, 3, 7, ...</summary>
    private static int EscapeCount(int level) => level >= 30 ? int.MaxValue : (1 << level) - 1;

    private static void AppendQuote(System.Text.StringBuilder output, int level)
    {
        output.Append('\\', EscapeCount(level));
        output.Append('"');
    }

    private static int SkipEscapes(string text, int i)
    {
        while (i < text.Length && text[i] == '\\')
            i++;
        return i;
    }

    private static int SkipSpace(string text, int i)
    {
        while (i < text.Length && char.IsWhiteSpace(text[i]))
            i++;
        return i;
    }
}
