using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A fixed row of on/off entries counted from 1, with their start values; out-of-range entries are logged and read off.</summary>
public sealed class SwitchTable
{
    private readonly string tag;
    private readonly bool[] entries;

    public SwitchTable(string tag, ImmutableArray<bool> defaults)
    {
        this.tag = tag;
        Defaults = defaults;
        entries = defaults.ToArray();
    }

    /// <summary>The value of every entry at start, entry 1 first.</summary>
    public ImmutableArray<bool> Defaults { get; }

    public int Count => entries.Length;

    public bool Get(int entry) => Valid(entry) && entries[entry - 1];

    public void Set(int entry, bool on)
    {
        if (Valid(entry))
            entries[entry - 1] = on;
    }

    public void Reset() => Defaults.CopyTo(entries);

    private bool Valid(int entry)
    {
        if (entry >= 1 && entry <= entries.Length)
            return true;
        LogUtil.LogError("[" + tag + "]No entry " + entry + ", entries are 1 to " + entries.Length);
        return false;
    }
}
