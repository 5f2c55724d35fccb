using System.Collections.Immutable;

namespace OrvexCore;

/// <summary>
/// Values boxed once, for event arguments typed as object: handing on a flag or a small count boxes nothing. The
/// boxes are shared, so their values are never changed in place.
/// </summary>
public static class Boxed
{
    /// <summary>Integers from 0 up to this one, excluded, come from the table.</summary>
    public const int CACHED_INTS = 256;

    public static readonly object True = true;
    public static readonly object False = false;

    private static readonly ImmutableArray<object> ints = MakeInts();

    /// <summary>The boxed <paramref name="value"/>: a shared box in the table's range, else a new one.</summary>
    public static object Of(int value) => (uint)value < CACHED_INTS ? ints[value] : value;

    public static object Of(bool value) => value ? True : False;

    private static ImmutableArray<object> MakeInts()
    {
        var all = new object[CACHED_INTS];
        for (int i = 0; i < CACHED_INTS; i++)
            all[i] = i;
        return ImmutableArray.Create(all);
    }
}
