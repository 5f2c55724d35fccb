using System.Text.Json;

namespace Engine.Ui;

/// <summary>The text of a text field, or the title of a button or label.</summary>
public sealed class UiGearText : UiValueGear<string>
{
    public UiGearText(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.Text;

    protected override string Read() => Owner.Text;

    protected override void Write(string value) => Owner.ApplyAuthoredText(value);

    protected override string Parse(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() ?? "" : json.ToString();
}
