namespace Engine.Ui;

/// <summary>
/// One property of an object driven by a controller of its parent. Value shapes in packages: display — a page
/// list; xy — [x, y]; size — [w, h] or [w, h, scaleX, scaleY]; look — [alpha, rotation, grayed, touchable];
/// color — "#rrggbb"; text and icon — a string.
/// </summary>
public abstract class UiGear
{
    protected UiGear(UiObject owner, UiController controller)
    {
        Owner = owner;
        Controller = controller;
    }

    public UiObject Owner { get; }

    public UiController Controller { get; }

    public abstract UiGearType Type { get; }

    /// <summary>Sets the owner's property to the value of the selected page.</summary>
    public abstract void Apply();

    /// <summary>Stores the owner's current property as the value of the selected page (code changed it).</summary>
    internal abstract void UpdateState();

    internal abstract void Load(Data.UiGearData data);
}
