using System.Globalization;
using System.Text;

namespace OrvexCore;

/// <summary>
/// Formatting and joining through shared builders, and ordinal comparisons. The shared builders make this
/// main-thread only. Formatting follows the current culture (these texts are shown to the player).
/// </summary>
public static class StringUtil
{
    private static readonly StringBuilder concatBuilder = new();
    private static readonly StringBuilder scratchBuilder = new();

    static StringUtil() => ProcessState.Register(typeof(StringUtil), static () =>
    {
        concatBuilder.Clear();
        scratchBuilder.Clear();
    });

    /// <summary>Composite formatting ("{0}" placeholders); a placeholder past the arguments fails with a format error.</summary>
    public static string Format(string format, params object?[] args)
    {
        concatBuilder.Clear();
        concatBuilder.AppendFormat(CultureInfo.CurrentCulture, format, args);
        return concatBuilder.ToString();
    }

    public static string Concat(string? a, string? b)
    {
        concatBuilder.Clear();
        concatBuilder.Append(a).Append(b);
        return concatBuilder.ToString();
    }

    public static string Concat(string? a, string? b, string? c)
    {
        concatBuilder.Clear();
        concatBuilder.Append(a).Append(b).Append(c);
        return concatBuilder.ToString();
    }

    /// <summary>The shared scratch builder, emptied; its contents last until the next caller takes it.</summary>
    public static StringBuilder GetScratchBuilder() => scratchBuilder.Clear();

    public static void ClearScratchBuilder() => scratchBuilder.Clear();

    public static bool StartsWithOrdinal(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    public static bool EndsWithOrdinal(string text, string suffix) => text.EndsWith(suffix, StringComparison.Ordinal);

    public static bool EqualsOrdinal(string? a, string? b) => string.Equals(a, b, StringComparison.Ordinal);
}
