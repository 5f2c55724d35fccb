namespace OrvexCore;

/// <summary>One section of an <see cref="IniFile"/>; entries keep insertion order.</summary>
public sealed class IniSection
{
    public IniSection(string name) => this.name = name;

    public readonly string name;

    public readonly OrderedDictionary<string, IniEntry> entries = new(StringComparer.Ordinal);
}
