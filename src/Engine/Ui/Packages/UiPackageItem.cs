using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>One item of a loaded package.</summary>
public sealed class UiPackageItem
{
    private string? fileKey;

    internal UiPackageItem(UiPackage package, UiItemData data, UiItemType type)
    {
        Package = package;
        Data = data;
        Type = type;
    }

    public UiPackage Package { get; }

    /// <summary>Authored description; shared, never changed.</summary>
    public UiItemData Data { get; }

    public UiItemType Type { get; }

    public string Id => Data.Id;

    public string Name => Data.Name;

    public float Width => Data.Width;

    public float Height => Data.Height;

    /// <summary>"ui://" + package id + item id.</summary>
    public string Url => UiUrl.PREFIX + Package.Id + Data.Id;

    /// <summary>Resource key of the item's file ("UI/&lt;Package&gt;/&lt;file without ending&gt;"), or null without one.</summary>
    public string? FileKey => Data.File == null ? null : fileKey ??= Package.FolderKey + "/" + StripEnding(Data.File);

    /// <summary>False until the first build after load or after <see cref="UiPackages.MarkAllUndecoded"/>; the strings source is taken then.</summary>
    public bool Decoded { get; internal set; }

    /// <summary>Texts of this item from the strings source at decode time, keyed by element key; null without any.</summary>
    internal IReadOnlyDictionary<string, string>? Strings { get; set; }

    /// <summary>The engine's picture or clip of the item's file, once looked up (a marker when there is none).</summary>
    internal object? RenderCache { get; set; }

    public override string ToString() => Package.Name + "/" + Name;

    private static string StripEnding(string file)
    {
        int dot = file.LastIndexOf('.');
        return dot > 0 ? file[..dot] : file;
    }
}
