using System.Collections.Immutable;
using System.Globalization;

namespace OrvexCore;

/// <summary>
/// The invariant decimal text of small non-negative integers, made once: showing a count or a block's number in
/// this range allocates no string.
/// </summary>
public static class NumberTexts
{
    /// <summary>Values from 0 up to this one, excluded, come from the table.</summary>
    public const int CACHED = 1024;

    private static readonly ImmutableArray<string> texts = Make();

    /// <summary>"0", "1", …: from the table in its range, else formatted anew.</summary>
    public static string Of(int value) => (uint)value < CACHED ? texts[value] : value.ToString(CultureInfo.InvariantCulture);

    private static ImmutableArray<string> Make()
    {
        var all = new string[CACHED];
        for (int i = 0; i < CACHED; i++)
            all[i] = i.ToString(CultureInfo.InvariantCulture);
        return ImmutableArray.Create(all);
    }
}
