namespace Engine.Ui.Data;

public sealed class UiRelationData
{
    /// <summary>Id of a sibling; empty for the parent.</summary>
    public string Target { get; set; } = "";

    /// <summary>A relation name such as "center-center" or "middle-middle"; see <see cref="Engine.Ui.UiRelationType"/>.</summary>
    public string Type { get; set; } = "";
}
