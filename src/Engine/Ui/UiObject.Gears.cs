namespace Engine.Ui;

public partial class UiObject
{
    private UiGear?[]? gears;

    /// <summary>True while a gear writes a property, so the write is not stored back into the gear.</summary>
    internal bool ApplyingGear { get; set; }

    /// <summary>Text, title (buttons, labels) or "" for kinds without text.</summary>
    public virtual string Text
    {
        get => "";
        set { }
    }

    /// <summary>Icon URL (buttons, labels), content URL (loaders), or null.</summary>
    public virtual string? Icon
    {
        get => null;
        set { }
    }

    /// <summary>Colour of texts, images, loaders and graphs; white for other kinds.</summary>
    public virtual UiColor TintColor
    {
        get => UiColor.White;
        set { }
    }

    /// <summary>The gear of a type, or null.</summary>
    public UiGear? GetGear(UiGearType type) => gears?[(int)type];

    /// <summary>The display gear, or null (the Parts' "display gear" forward).</summary>
    public UiGearDisplay? DisplayGear => (UiGearDisplay?)GetGear(UiGearType.Display);

    /// <summary>Writes text keeping the authored-text mark (gears and language refresh use this).</summary>
    internal virtual void ApplyAuthoredText(string value) => Text = value;

    internal void SetGear(UiGear gear)
    {
        gears ??= new UiGear?[Enum.GetValues<UiGearType>().Length];
        if (gears[(int)gear.Type] is UiGear old)
            old.Controller.RemoveGear(old);
        gears[(int)gear.Type] = gear;
        gear.Controller.AddGear(gear);
    }

    protected void UpdateGear(UiGearType type)
    {
        if (gears == null || ApplyingGear)
            return;
        gears[(int)type]?.UpdateState();
    }

    internal void DetachGears()
    {
        if (gears == null)
            return;
        foreach (UiGear? g in gears)
            g?.Controller.RemoveGear(g);
        gears = null;
    }
}
