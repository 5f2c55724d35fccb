using System.Text.Json;

namespace Engine.Ui.Data;

/// <summary>
/// A property of a child driven by a controller: "display", "xy", "size", "look", "color", "text" or "icon".
/// Pages are named by page name or index.
/// </summary>
public sealed class UiGearData
{
    public string Type { get; set; } = "";

    public string Controller { get; set; } = "";

    /// <summary>Display gear: the pages on which the child is shown.</summary>
    public List<string> Pages { get; set; } = [];

    /// <summary>Value per page; the shape depends on the gear (see <see cref="Engine.Ui.UiGear"/>).</summary>
    public Dictionary<string, JsonElement> Values { get; set; } = [];

    /// <summary>Value on pages without an entry; absent keeps what the child had when built.</summary>
    public JsonElement? Default { get; set; }
}
