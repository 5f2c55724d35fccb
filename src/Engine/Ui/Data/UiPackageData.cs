namespace Engine.Ui.Data;

/// <summary>
/// A UI package as authored in "UI/&lt;Package&gt;.uipkg.json". Read-only once loaded: the resource cache shares one
/// instance between every add of the same package.
/// </summary>
public sealed class UiPackageData
{
    public string Name { get; set; } = "";

    /// <summary>Eight lower-case letters and digits; the first part of every "ui://" URL of the package.</summary>
    public string Id { get; set; } = "";

    /// <summary>Names of packages whose items this one uses.</summary>
    public List<string> Dependencies { get; set; } = [];

    public List<UiItemData> Items { get; set; } = [];
}
