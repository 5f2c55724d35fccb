namespace Engine.Ui;

/// <summary>Fonts by name. The first font registered under a name keeps it.</summary>
public sealed class UiFontRegistry
{
    private readonly Dictionary<string, UiFont> fonts = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="font"/> under its own name, or under <paramref name="alias"/>; false when the name was taken.</summary>
    /// <summary>Counts registrations and clears: texts drawn before a change are laid out again.</summary>
    public int Version { get; private set; }

    public bool Register(UiFont font, string? alias = null)
    {
        Version++;
        ArgumentNullException.ThrowIfNull(font);
        return fonts.TryAdd(alias ?? font.Name, font);
    }

    public bool IsRegistered(string name) => fonts.ContainsKey(name);

    /// <summary>The font under <paramref name="name"/> without creating one.</summary>
    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out UiFont? font) =>
        fonts.TryGetValue(name, out font);

    /// <summary>The font under <paramref name="name"/>; a missing one is created as an empty dynamic font and registered.</summary>
    public UiFont Get(string name)
    {
        if (!fonts.TryGetValue(name, out UiFont? font))
            fonts[name] = font = new UiFont(name);
        return font;
    }

    public void Clear()
    {
        fonts.Clear();
        Version++;
    }
}
