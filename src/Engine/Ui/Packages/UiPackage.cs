using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>A package added to the toolkit; items are looked up by id or by name.</summary>
public sealed class UiPackage
{
    private readonly Dictionary<string, UiPackageItem> byId = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UiPackageItem> byName = new(StringComparer.Ordinal);
    private readonly List<UiPackageItem> items = [];

    internal UiPackage(UiPackageData data, string resourcePath)
    {
        Data = data;
        ResourcePath = resourcePath;
        int slash = resourcePath.LastIndexOf('/');
        FolderKey = (slash < 0 ? "" : resourcePath[..(slash + 1)]) + data.Name;
        foreach (UiItemData itemData in data.Items)
        {
            var item = new UiPackageItem(this, itemData, ParseType(itemData.Type));
            items.Add(item);
            byId.TryAdd(itemData.Id, item);           // a duplicate keeps the first; the checker reports it
            byName.TryAdd(itemData.Name, item);
        }
    }

    public UiPackageData Data { get; }

    public string Name => Data.Name;

    public string Id => Data.Id;

    /// <summary>The resource key the package was added from, as in "UI/C505_tips".</summary>
    public string ResourcePath { get; }

    /// <summary>Resource folder of the package's files, as in "UI/C505_tips".</summary>
    public string FolderKey { get; }

    /// <summary>The bundle the package and its pictures and sounds come from; null for the packaged resources.</summary>
    public Assets.AssetBundle? Bundle { get; internal set; }

    public IReadOnlyList<string> Dependencies => Data.Dependencies;

    public IReadOnlyList<UiPackageItem> Items => items;

    public UiPackageItem? GetItem(string id) => byId.GetValueOrDefault(id);

    public UiPackageItem? GetItemByName(string name) => byName.GetValueOrDefault(name);

    public override string ToString() => Name;

    internal static UiItemType ParseType(string type) => type switch
    {
        "image" => UiItemType.Image,
        "font" => UiItemType.Font,
        "movieclip" => UiItemType.MovieClip,
        "sound" => UiItemType.Sound,
        _ => UiItemType.Component,
    };
}
