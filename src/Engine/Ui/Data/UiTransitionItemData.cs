using System.Text.Json;

namespace Engine.Ui.Data;

/// <summary>
/// One key frame or tween of a transition: types "xy", "size", "scale", "pivot", "alpha", "rotation", "visible",
/// "color", "sound", "shake", "transition", "text", "icon".
/// </summary>
public sealed class UiTransitionItemData
{
    /// <summary>Seconds from the transition's start.</summary>
    public float Time { get; set; }

    /// <summary>Child id; empty for the component itself.</summary>
    public string Target { get; set; } = "";

    public string Type { get; set; } = "";

    /// <summary>Label of the item's start.</summary>
    public string? Label { get; set; }

    /// <summary>Label of a tween's end.</summary>
    public string? EndLabel { get; set; }

    /// <summary>Seconds; 0 for a key frame, above 0 for a tween from <see cref="Start"/> to <see cref="End"/>.</summary>
    public float Duration { get; set; }

    /// <summary>Key frame value, or a tween's start.</summary>
    public JsonElement? Value { get; set; }

    public JsonElement? Start { get; set; }

    public JsonElement? End { get; set; }

    /// <summary>An ease name such as "linear", "quadOut", "backOut"; unknown names ease out quadratically.</summary>
    public string Ease { get; set; } = "quadOut";
}
