namespace OrvexCore;

/// <summary>A 64-bit flag word. A value type: copies change independently.</summary>
public struct Flags64
{
    public Flags64(long flag) => Value = flag;

    public long Value { get; set; }

    /// <summary>Sets the mask's bits; returns the new value.</summary>
    public long Add(long mask) => Value |= mask;

    /// <summary>Clears the mask's bits; returns the new value.</summary>
    public long Remove(long mask) => Value &= ~mask;

    /// <summary><see cref="Remove"/> when remove is true, else <see cref="Add"/>; returns the new value.</summary>
    public long Set(bool remove, long mask) => remove ? Remove(mask) : Add(mask);

    public readonly bool HasAny(long mask) => (Value & mask) != 0;
}
