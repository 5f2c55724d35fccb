/*
 * Forwards text, icon and title styling to two children that ConstructExtension looks up by name.
 * Until it has run, or when a child is missing, getters return fallbacks and setters leave the
 * children alone, though Title and Icon still update their gears.
 */
using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>A component with a title child and an icon child (named by the item's label or button extension).</summary>
public class UiLabel : UiComponent
{
    private UiObject? titleObject;
    private UiObject? iconObject;

    public string Title
    {
        get => titleObject?.Text ?? "";
        set
        {
            if (titleObject != null)
                titleObject.Text = value;
            UpdateGear(UiGearType.Text);
        }
    }

    public override string Text
    {
        get => Title;
        set => Title = value;
    }

    public override string? Icon
    {
        get => iconObject?.Icon;
        set
        {
            if (iconObject != null)
                iconObject.Icon = value;
            UpdateGear(UiGearType.Icon);
        }
    }

    public UiColor TitleColor
    {
        get => titleObject is UiTextField t ? t.Color : UiColor.Black;
        set
        {
            // Only a UiTextField title takes the colour; with any other kind of child the value is
            // dropped.
            if (titleObject is UiTextField t)
                t.Color = value;
        }
    }

    public float TitleFontSize
    {
        get => titleObject is UiTextField t ? t.FontSize : 0f;
        set
        {
            if (titleObject is UiTextField t)
                t.FontSize = value;
        }
    }

    /// <summary>The title child as a text field, or null.</summary>
    public UiTextField? TitleField => titleObject as UiTextField;

    /// <summary>
    /// Writes to the title child without going through Title, so the label's own text gear is not
    /// updated here.
    /// </summary>
    internal override void ApplyAuthoredText(string value)
    {
        if (titleObject != null)
            titleObject.ApplyAuthoredText(value);
    }

    internal override void ConstructExtension()
    {
        // Label data wins over button data; with neither, the names a new UiButtonData starts with
        // are looked up.
        UiButtonData names = PackageItem?.Data.Label ?? PackageItem?.Data.Button ?? new UiButtonData();
        titleObject = GetChild(names.Title);
        iconObject = GetChild(names.Icon);
    }
}
