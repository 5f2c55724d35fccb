using System.Collections;

namespace OrvexCore;

/// <summary>A fixed-length set of true/false flags.</summary>
public sealed class FlagSet
{
    public readonly BitArray bits;

    public FlagSet(int _length, bool _defaultValue) => bits = new BitArray(_length, _defaultValue);

    /// <summary>An index outside 0 to length − 1 fails with an argument-out-of-range error.</summary>
    public void Set(int index, bool value) => bits[index] = value;

    /// <summary>Sets the last <paramref name="count"/> flags (at most all of them); 0 or less does nothing.</summary>
    public void SetLast(int count, bool value)
    {
        for (int i = bits.Length - 1; i >= 0 && i >= bits.Length - count; i--)
            bits[i] = value;
    }

    /// <summary>True when no flag is false (so for length 0).</summary>
    public bool AllTrue() => bits.HasAllSet();

    public bool AnyTrue() => bits.HasAnySet();
}
