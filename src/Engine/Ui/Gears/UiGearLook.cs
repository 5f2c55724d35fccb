/*
 * Packs four look properties of the owner into one Vector4, so that UiValueGear can store and
 * switch them together as a single page value.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Ui;

/// <summary>Alpha, rotation, grayed (0/1) and touchable (0/1).</summary>
public sealed class UiGearLook : UiValueGear<Vector4>
{
    public UiGearLook(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.Look;

    protected override Vector4 Read() =>
        new(Owner.Alpha, Owner.Rotation, Owner.Grayed ? 1f : 0f, Owner.Touchable ? 1f : 0f);

    protected override void Write(Vector4 value)
    {
        Owner.Alpha = value.X;
        Owner.Rotation = value.Y;
        // Any non-zero number counts as true.
        Owner.Grayed = value.Z != 0f;
        Owner.Touchable = value.W != 0f;
    }

    /// <summary>
    /// Missing entries take the owner's value at load: [0.5] sets alpha and keeps rotation, grayed
    /// and touchable.
    /// </summary>
    protected override Vector4 Parse(JsonElement json) =>
        new(At(json, 0, Owner.Alpha), At(json, 1, Owner.Rotation), At(json, 2, Owner.Grayed ? 1f : 0f),
            At(json, 3, Owner.Touchable ? 1f : 0f));
}
