namespace Engine.Ui;

/// <summary>A picture item of a package, tinted by <see cref="Color"/>, nine-sliced when the item has insets.</summary>
public class UiImage : UiObject
{
    private UiColor color = UiColor.White;

    public UiColor Color
    {
        get => color;
        set
        {
            color = value;
            UpdateGear(UiGearType.Color);
            Invalidate();
        }
    }

    public override UiColor TintColor
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>The picture; null draws nothing.</summary>
    public UiPackageItem? Source => PackageItem;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }
}
