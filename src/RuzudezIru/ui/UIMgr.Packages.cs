using Engine.Assets;
using Engine.Text;
using Engine.Ui;

namespace OrvexCore;

public sealed partial class UIMgr
{
    public const string PACKAGE_FOLDER = "UI/";
    public const string FONT_FOLDER = "DynamicFont/";

    private readonly List<string> fontNames = new();
    private readonly List<string> commonPackages = new();

    /// <summary>Null until <see cref="RegisterDefaultFont"/>; becomes the toolkit's default font at start-up.</summary>
    public string? DefaultFontName { get; private set; }

    /// <summary>Every font name registered, the default included, in the order of registration.</summary>
    public IReadOnlyList<string> FontNames => fontNames;

    /// <summary>Packages loaded at start-up, without duplicates, in registration order.</summary>
    public IReadOnlyList<string> CommonPackages => commonPackages;

    /// <summary>Register before <see cref="Init"/>, which loads them.</summary>
    public void RegisterCommonPackage(string name)
    {
        if (!commonPackages.Contains(name))
            commonPackages.Add(name);
    }

    public void RegisterCommonPackages(IReadOnlyList<string> packages)
    {
        for (int i = 0; i < packages.Count; i++)
            RegisterCommonPackage(packages[i]);
    }

    public void RemoveUIPackage(string name) => UiPackages.RemovePackage(name);

    public IReadOnlyList<string> GetUIPackageDependencies(string packageName) => UiPackages.GetDependencies(packageName);

    /// <summary>A missing font asset is skipped silently; a name already registered keeps its first font.</summary>
    public void RegisterDefaultFont(string fontName)
    {
        DefaultFontName = fontName;
        fontNames.Add(fontName);
        UiFont? font = LoadFont(fontName);
        if (font != null)
            UiToolkit.Current?.Fonts.Register(font);
    }

    /// <summary>Registers each font without changing the default.</summary>
    public void RegisterFont(string[] fonts)
    {
        for (int i = 0; i < fonts.Length; i++)
        {
            fontNames.Add(fonts[i]);
            UiFont? font = LoadFont(fonts[i]);
            if (font != null)
                UiToolkit.Current?.Fonts.Register(font);
        }
    }

    /// <summary>Texts authored with font <paramref name="alias"/> draw with the font asset <paramref name="name"/>.</summary>
    public void RegisterReplaceFont(string alias, string name)
    {
        UiFont? font = LoadFont(name);
        UiToolkit? kit = UiToolkit.Current;
        if (font == null || kit == null)
            return;
        kit.Fonts.Register(font);
        kit.Fonts.Register(font, alias);
    }

    /// <summary>Registers the font known as <paramref name="name"/> (an empty dynamic one when none) under <paramref name="alias"/> too.</summary>
    public void RegisterMapFont(string alias, string name)
    {
        UiToolkit? kit = UiToolkit.Current;
        kit?.Fonts.Register(kit.Fonts.Get(name), alias);
    }

    /// <summary>For a "ui://" URL the package item's font; else the registered font, made empty when missing.</summary>
    public UiFont? GetFont(string name)
    {
        if (name.StartsWith(UiUrl.PREFIX, StringComparison.Ordinal))
        {
            UiPackageItem? item = UiPackages.GetItemByUrl(name);
            return item == null ? null : new UiFont(item.Name, item, isDynamic: false);
        }
        return UiToolkit.Current?.Fonts.Get(name);
    }

    private static UiFont? LoadFont(string name)
    {
        FontDescriptor? asset = Resources.Load<FontDescriptor>(FONT_FOLDER + name);
        return asset == null ? null : new UiFont(name, asset);
    }
}
