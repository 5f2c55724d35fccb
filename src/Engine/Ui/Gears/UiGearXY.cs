/*
 * Stores the owner's position per page through UiValueGear; a coordinate missing from the JSON is
 * filled from the owner's position at load time.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Ui;

public sealed class UiGearXY : UiValueGear<Vector2>
{
    public UiGearXY(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.XY;

    protected override Vector2 Read() => Owner.Position;

    protected override void Write(Vector2 value) => Owner.SetXY(value.X, value.Y);

    protected override Vector2 Parse(JsonElement json) => new(At(json, 0, Owner.X), At(json, 1, Owner.Y));
}
