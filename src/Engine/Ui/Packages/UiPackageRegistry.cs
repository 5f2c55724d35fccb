using Engine.Assets;
using Engine.Platform;
using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>The packages added to one toolkit, the strings source, and building objects from their items.</summary>
public sealed class UiPackageRegistry
{
    private const string tag = "[UiPackages]";

    private readonly UiToolkit toolkit;
    private readonly List<UiPackage> packages = [];
    private readonly Dictionary<string, UiPackage> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UiPackage> byId = new(StringComparer.Ordinal);

    internal UiPackageRegistry(UiToolkit toolkit) => this.toolkit = toolkit;

    /// <summary>Components being built right now, outermost first counted.</summary>
    internal int BuildDepth { get; set; }

    /// <summary>In the order added.</summary>
    public IReadOnlyList<UiPackage> Packages => packages;

    /// <summary>The translated texts applied when items are decoded; null for the authored texts.</summary>
    public UiStringsSource? StringsSource { get; private set; }

    /// <summary>
    /// Loads the package at the resource key <paramref name="resourcePath"/> (as in "UI/C505_tips") at once. A
    /// package of that name already added is returned as it is. Null, with an error logged, when there is no such
    /// package or its id is taken by another package.
    /// </summary>
    public UiPackage? AddPackage(string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        UiPackageData? data = toolkit.Host.Resources.Load<UiPackageData>(resourcePath);
        if (data == null)
        {
            EngineLog.Error(tag + "No UI package at " + resourcePath);
            return null;
        }
        return Add(data, resourcePath);
    }

    /// <summary>Adds a package description already read (tools and tests); same rules as <see cref="AddPackage"/>.</summary>
    public UiPackage? Add(UiPackageData data, string resourcePath)
    {
        if (byName.TryGetValue(data.Name, out UiPackage? existing))
            return existing;
        if (byId.TryGetValue(data.Id, out UiPackage? clash))
        {
            EngineLog.Error(tag + "Package " + data.Name + " has the id " + data.Id + " of " + clash.Name);
            return null;
        }
        var package = new UiPackage(data, resourcePath);
        packages.Add(package);
        byName[package.Name] = package;
        byId[package.Id] = package;
        return package;
    }

    /// <summary>
    /// Adds the package description found in <paramref name="bundle"/>; its pictures and sounds load from the bundle
    /// too. Null (logged) when the bundle holds none; a package added before is returned as it is.
    /// </summary>
    public UiPackage? AddPackage(Assets.AssetBundle bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        foreach (string key in bundle.GetAllAssetNames())
        {
            if (bundle.LoadAsset<UiPackageData>(key) is not UiPackageData data)
                continue;
            UiPackage? package = Add(data, key);
            if (package != null && package.Bundle == null && package.ResourcePath == key)
                package.Bundle = bundle;
            return package;
        }
        EngineLog.Error(tag + "No UI package in bundle " + bundle.Name);
        return null;
    }

    /// <summary>True when a package of that name was added.</summary>
    public bool IsKnown(string name) => byName.ContainsKey(name);

    public UiPackage? GetByName(string name) => byName.GetValueOrDefault(name);

    public UiPackage? GetById(string id) => byId.GetValueOrDefault(id);

    /// <summary>Objects built earlier stay usable. Unknown names are ignored.</summary>
    public void RemovePackage(string name)
    {
        if (!byName.Remove(name, out UiPackage? package))
            return;
        byId.Remove(package.Id);
        packages.Remove(package);
    }

    public void RemoveAllPackages()
    {
        packages.Clear();
        byName.Clear();
        byId.Clear();
    }

    /// <summary>The dependency names of a package, or an empty list for an unknown one.</summary>
    public IReadOnlyList<string> GetDependencies(string name) =>
        byName.TryGetValue(name, out UiPackage? p) ? p.Dependencies : [];

    /// <summary>"ui://" + package id + item id, or null when either is unknown.</summary>
    public string? GetItemUrl(string packageName, string itemName) => GetItem(packageName, itemName)?.Url;

    public UiPackageItem? GetItem(string packageName, string itemName) =>
        byName.GetValueOrDefault(packageName)?.GetItemByName(itemName);

    /// <summary>The item of an id or name URL, or null.</summary>
    public UiPackageItem? GetItemByUrl(string? url)
    {
        if (!UiUrl.TrySplit(url, out string package, out string item, out bool named))
            return null;
        return named ? GetItem(package, item) : byId.GetValueOrDefault(package)?.GetItem(item);
    }

    /// <summary>
    /// The engine asset behind an item: the picture of an image or a movie clip, the clip of a sound, the authored
    /// description of a component or a font. Null for no item, or when the item's file is missing.
    /// </summary>
    public object? GetItemAsset(UiPackageItem? item) => item?.Type switch
    {
        null => null,
        UiItemType.Image or UiItemType.MovieClip => item.FileKey is string key ? Load<Rendering.Sprite>(item.Package, key) : null,
        UiItemType.Sound => item.FileKey is string key ? Load<Audio.SoundClip>(item.Package, key) : null,
        _ => item.Data,
    };

    private T? Load<T>(UiPackage package, string key)
        where T : class => package.Bundle is { } bundle ? bundle.LoadAsset<T>(key) : toolkit.Host.Resources.Load<T>(key);

    /// <summary>The id form of a URL whose item is known, or null.</summary>
    public string? NormalizeUrl(string? url) => GetItemByUrl(url)?.Url;

    /// <summary>Builds the named item; null (logged) when unknown.</summary>
    public UiObject? CreateObject(string packageName, string itemName)
    {
        UiPackageItem? item = GetItem(packageName, itemName);
        if (item == null)
        {
            EngineLog.Error(tag + "No item " + itemName + " in package " + packageName);
            return null;
        }
        return CreateObject(item);
    }

    public UiObject? CreateObjectFromUrl(string url)
    {
        UiPackageItem? item = GetItemByUrl(url);
        if (item == null)
        {
            EngineLog.Error(tag + "No item at " + url);
            return null;
        }
        return CreateObject(item);
    }

    /// <summary>
    /// Builds an object of the item (through the class factory for components). Null for items that are not
    /// drawn (fonts, sounds). A registered class whose construct step fails throws out of here.
    /// </summary>
    public UiObject? CreateObject(UiPackageItem item) => UiBuilder.Build(toolkit, item);

    /// <summary>Texts of items decoded from now on come from <paramref name="xml"/>; null or empty goes back to the authored texts.</summary>
    public void SetStringsSource(string? xml) =>
        StringsSource = string.IsNullOrWhiteSpace(xml) ? null : UiStringsSource.Parse(xml);

    /// <summary>Every item of every package takes the strings source again at its next build.</summary>
    public void MarkAllUndecoded()
    {
        foreach (UiPackage p in packages)
            foreach (UiPackageItem item in p.Items)
                item.Decoded = false;
    }
}
