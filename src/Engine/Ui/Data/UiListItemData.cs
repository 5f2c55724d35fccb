namespace Engine.Ui.Data;

/// <summary>An item authored into a list.</summary>
public sealed class UiListItemData
{
    /// <summary>Item URL; null uses the list's default item.</summary>
    public string? Url { get; set; }

    public string? Name { get; set; }

    public string? Title { get; set; }

    public string? Icon { get; set; }
}
