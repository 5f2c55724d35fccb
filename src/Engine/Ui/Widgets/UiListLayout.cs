namespace Engine.Ui;

public enum UiListLayout
{
    /// <summary>One item per row, top to bottom.</summary>
    SingleColumn,

    /// <summary>One item per column, left to right.</summary>
    SingleRow,

    /// <summary>Left to right, wrapping at the list's width.</summary>
    FlowHorizontal,
}
