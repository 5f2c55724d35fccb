using System.Text.Json;

namespace Engine.Ui;

/// <summary>The icon URL of a button or label, or the URL of a loader.</summary>
public sealed class UiGearIcon : UiValueGear<string?>
{
    public UiGearIcon(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.Icon;

    protected override string? Read() => Owner.Icon;

    protected override void Write(string? value) => Owner.Icon = value;

    protected override string? Parse(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;
}
