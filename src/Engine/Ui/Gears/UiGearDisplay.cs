/*
 * Turns the controller's selected page into the owner's GearVisible flag, through a table of shown
 * pages that Load fills from the authored page list.
 */
using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>Shows the owner only on the listed pages.</summary>
public sealed class UiGearDisplay : UiGear
{
    private bool[] shown = [];

    public UiGearDisplay(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override UiGearType Type => UiGearType.Display;

    public override void Apply()
    {
        int page = Controller.SelectedIndex;
        // Index -1 and an index beyond the table both hide the owner, so an unloaded gear hides it
        // too.
        Owner.GearVisible = page >= 0 && page < shown.Length && shown[page];
    }

    /// <summary>
    /// Empty because the page list alone decides visibility.
    /// </summary>
    internal override void UpdateState()
    {
    }

    internal override void Load(UiGearData data)
    {
        shown = new bool[Controller.PageCount];
        foreach (string key in data.Pages)
        {
            int page = Controller.ResolvePage(key);
            if (page >= 0)
                shown[page] = true;
        }
    }
}
