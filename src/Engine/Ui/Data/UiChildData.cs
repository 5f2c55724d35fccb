namespace Engine.Ui.Data;

/// <summary>
/// One child of a component: kinds "image", "text", "richText", "input", "loader", "graph", "group", "list",
/// "movieclip" and "component" (which builds the item at <see cref="Src"/>). Sizes below 0 take the item's size.
/// </summary>
public sealed class UiChildData
{
    /// <summary>Stable within its component; the strings file keys texts by it.</summary>
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string Type { get; set; } = "";

    /// <summary>Item URL of an image, movie clip or component child.</summary>
    public string? Src { get; set; }

    public float X { get; set; }

    public float Y { get; set; }

    public float Width { get; set; } = -1f;

    public float Height { get; set; } = -1f;

    /// <summary>Pivot as fractions of the size.</summary>
    public float[]? Pivot { get; set; }

    public bool PivotAsAnchor { get; set; }

    public float[]? Scale { get; set; }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; set; }

    public float Alpha { get; set; } = 1f;

    public bool Visible { get; set; } = true;

    public bool Touchable { get; set; } = true;

    public bool Grayed { get; set; }

    /// <summary>Id of the group child this child belongs to.</summary>
    public string? Group { get; set; }

    public List<UiRelationData> Relations { get; set; } = [];

    public List<UiGearData> Gears { get; set; } = [];

    // text kinds
    public string? Text { get; set; }

    public string? Font { get; set; }

    public float FontSize { get; set; } = 24f;

    /// <summary>"#rrggbb" or "#rrggbbaa": text colour, image tint, graph fill.</summary>
    public string? Color { get; set; }

    /// <summary>"left", "center" or "right".</summary>
    public string? Align { get; set; }

    /// <summary>"top", "middle" or "bottom".</summary>
    public string? Valign { get; set; }

    public string? Prompt { get; set; }

    /// <summary>Text holds "{name=default}" template variables.</summary>
    public bool Vars { get; set; }

    public int MaxLength { get; set; }

    // loader
    public string? Url { get; set; }

    // graph
    public float LineSize { get; set; }

    public string? LineColor { get; set; }

    // component instance overrides
    public string? Title { get; set; }

    public string? Icon { get; set; }

    public bool? Selected { get; set; }

    public float? Value { get; set; }

    public float? Max { get; set; }

    public bool? Opaque { get; set; }

    // list
    public string? DefaultItem { get; set; }

    /// <summary>"column" (one item per row), "row" (one item per column) or "flow".</summary>
    public string? Layout { get; set; }

    public float LineGap { get; set; }

    public float ColumnGap { get; set; }

    public List<UiListItemData> Items { get; set; } = [];
}
