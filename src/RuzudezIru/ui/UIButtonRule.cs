using Engine.Ui;

namespace OrvexCore;

/// <summary>
/// Push buttons get the centre pivot (not as anchor) and a 0.9 press scale unless their name begins with "obtn_";
/// check and radio buttons are walked into but never given the effect, and a push button's children are not visited.
/// </summary>
public static class UIButtonRule
{
    /// <summary>The rule on one object: a push button gets the effect, a container is walked.</summary>
    public static void Apply(UiObject item)
    {
        if (item is UiButton { Mode: UiButtonMode.Common } push)
        {
            ApplyToPush(push);
            return;
        }
        if (item is UiComponent container)
            ApplyToChildren(container);
    }

    /// <summary>The rule on every child of the container, recursively.</summary>
    public static void ApplyToChildren(UiComponent container)
    {
        for (int i = 0; i < container.NumChildren; i++)
            Apply(container.GetChildAt(i));
    }

    private static void ApplyToPush(UiButton button)
    {
        if (button.Name.StartsWith(UIMgr.OWN_PRESS_PREFIX, StringComparison.Ordinal))
            return;
        button.SetPivot(0.5f, 0.5f, asAnchor: false);
        button.DownScale = UIMgr.BUTTON_DOWN_SCALE;
    }
}
