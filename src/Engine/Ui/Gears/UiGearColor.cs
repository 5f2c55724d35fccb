/*
 * Connects the owner's TintColor to the per-page storage in UiValueGear, which decides when to
 * read, write or parse it.
 */
using System.Text.Json;

namespace Engine.Ui;

/// <summary>The colour of a text, image, loader or graph.</summary>
public sealed class UiGearColor : UiValueGear<UiColor>
{
    public UiGearColor(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.Color;

    protected override UiColor Read() => Owner.TintColor;

    protected override void Write(UiColor value) => Owner.TintColor = value;

    /// <summary>
    /// JSON that is not a string is parsed as null, with the owner's current tint as the fallback.
    /// </summary>
    protected override UiColor Parse(JsonElement json) =>
        UiColor.Parse(json.ValueKind == JsonValueKind.String ? json.GetString() : null, Owner.TintColor);
}
