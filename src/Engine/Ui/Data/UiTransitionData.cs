/*
 * Authored form of a transition, which UiBuilder turns into a UiTransition and starts after
 * construction when AutoPlay is set.
 */
namespace Engine.Ui.Data;

public sealed class UiTransitionData
{
    public string Name { get; set; } = "";

    public bool AutoPlay { get; set; }

    /// <summary>Times an auto-played transition runs; -1 loops.</summary>
    public int AutoPlayTimes { get; set; } = 1;

    public float AutoPlayDelay { get; set; }

    public List<UiTransitionItemData> Items { get; set; } = [];
}
