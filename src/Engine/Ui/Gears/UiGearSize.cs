/*
 * Keeps size and scale together as one Vector4 page value for UiValueGear, with the size in X and
 * Y and the scale in Z and W.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Ui;

/// <summary>Width, height and scale.</summary>
public sealed class UiGearSize : UiValueGear<Vector4>
{
    public UiGearSize(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.Size;

    protected override Vector4 Read() => new(Owner.Width, Owner.Height, Owner.ScaleX, Owner.ScaleY);

    protected override void Write(Vector4 value)
    {
        Owner.SetSize(value.X, value.Y);
        Owner.SetScale(value.Z, value.W);
    }

    /// <summary>
    /// A two-number value such as [100, 40] stores the owner's scale at load time.
    /// </summary>
    protected override Vector4 Parse(JsonElement json) =>
        new(At(json, 0, Owner.Width), At(json, 1, Owner.Height), At(json, 2, Owner.ScaleX), At(json, 3, Owner.ScaleY));
}
