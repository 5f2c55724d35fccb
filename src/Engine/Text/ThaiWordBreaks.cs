using Engine.Platform;
using Icu;

namespace Engine.Text;

/// <summary>
/// Where a line may break inside Thai, which is written without spaces between words: the word boundaries of the
/// platform's ICU (its dictionary-based line breaker). Without ICU a warning is logged once and Thai breaks between
/// grapheme clusters, as any text without break opportunities does.
/// </summary>
internal static class ThaiWordBreaks
{
    private static readonly Lazy<bool> available = new(Probe);
    private static readonly Locale thai = new("th");

    public static bool IsThai(char c) => c >= '\u0E00' && c <= '\u0E7F';

    /// <summary>
    /// Marks in <paramref name="opportunities"/> (one per UTF-16 unit of <paramref name="text"/>) each position a line
    /// may start at; false when ICU is not there and nothing was marked.
    /// </summary>
    public static bool Mark(string text, Span<bool> opportunities)
    {
        if (!available.Value)
            return false;
        foreach (Boundary b in BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.LINE, thai, text))
            if (b.End > 0 && b.End < opportunities.Length)
                opportunities[b.End] = true;
        return true;
    }

    private static bool Probe()
    {
        try
        {
            _ = BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.LINE, thai, "\u0E01").Count();
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException
                                      or FileNotFoundException or InvalidOperationException)
        {
            EngineLog.Warning("[TextLineBreaker]ICU is not available (" + e.Message + "): Thai lines break between letters");
            return false;
        }
    }
}
