using System.Numerics;
using Engine.Tweening;
using Engine.Ui;

namespace OrvexCore;

/// <summary>
/// Helpers over the UI toolkit for screens and framework code: package and item look-ups, placing a component with
/// a click action, press and rotation tweens, touch tests, and short forwards to toolkit operations.
/// </summary>
public static partial class UIUtil
{
    public const float CLICK_SCALE_DURATION = 0.3f;

    /// <summary>Adds the package from "UI/" + name; null when the toolkit already knew it (or it does not exist).</summary>
    public static UiPackage? AddPackage(string packageName) =>
        UiPackages.IsKnown(packageName) ? null : ResMgr.Instance.AddUIPackage(packageName, UIMgr.PACKAGE_FOLDER + packageName);

    /// <summary>
    /// Creates the item (loading its package on demand), applies the button rule to a push button, adds it as the
    /// top child of <paramref name="parent"/> held centre-to-centre, places it and makes <paramref name="onClick"/>
    /// its only click handler. Null when the item does not exist.
    /// </summary>
    public static UiObject? LoadAddObject(string packageName, string assetName, UiComponent parent, Vector2 position, Action? onClick)
    {
        UIMgr.EnsurePackage(packageName);
        UiObject? created = UiPackages.CreateObject(packageName, assetName);
        if (created == null)
            return null;
        if (created is UiButton)
            UIButtonRule.Apply(created);
        parent.AddChild(created);
        created.AddRelation(parent, UiRelationType.CenterCenter);
        created.AddRelation(parent, UiRelationType.MiddleMiddle);
        created.SetXY(position.X, position.Y);
        if (onClick != null)
            created.OnClick.Set(onClick);
        else
            created.OnClick.Clear();
        return created;
    }

    /// <summary>
    /// While touched the component's x and y scale are multiplied by <paramref name="factor"/>; on release (when the
    /// stage still holds the touch monitor) divided again. Replaces earlier handlers.
    /// </summary>
    public static void SetComponentClickAnim(UiObject target, float factor)
    {
        target.OnTouchBegin.Set(context =>
        {
            UiStage? stage = UiToolkit.Current?.Stage;
            if (stage != null && context.InputEvent != null)
                stage.AddTouchMonitor(context.InputEvent.TouchId, target);
            target.SetScale(target.ScaleX * factor, target.ScaleY * factor);
        });
        target.OnTouchEnd.Set(() =>
        {
            UiStage? stage = UiToolkit.Current?.Stage;
            if (stage == null || !stage.IsTouchMonitor(target))
                return;
            stage.RemoveTouchMonitor(target);
            target.SetScale(target.ScaleX / factor, target.ScaleY / factor);
        });
    }

    /// <summary>Scale 0.9, then back to 1 in 0.3 s with a back-out ease.</summary>
    public static Tweener PlayClickScale(UiObject target)
    {
        target.SetScale(UIMgr.BUTTON_DOWN_SCALE, UIMgr.BUTTON_DOWN_SCALE);
        return target.TweenScale(Vector2.One, CLICK_SCALE_DURATION).SetEase(Ease.OutBack);
    }

    /// <summary>Brings the rotation to 360 or below first, then turns to turns × 360 + angle over the duration (quint-out).</summary>
    public static Tweener TweenRotate(UiObject target, float angle, int turns, float duration)
    {
        while (target.Rotation > 360f)
            target.Rotation -= 360f;
        return target.TweenRotation(turns * 360f + angle, duration).SetEase(Ease.OutQuint);
    }

    public static bool IsTouchOnUI() => UiToolkit.Current?.Stage?.IsTouchOnUI == true;

    public static bool IsTouchOnUIName(string name) =>
        IsTouchOnUI() && UiToolkit.Current!.Stage!.TouchTarget?.Name == name;

    /// <summary>True when the touch is off the UI, or the touch target carries one of the names.</summary>
    public static bool IsTouchFreeOrOnNames(IReadOnlyList<string> names)
    {
        UiObject? hit = UiToolkit.Current?.Stage?.TouchTarget;
        if (!IsTouchOnUI() || hit == null)
            return true;
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == hit.Name)
                return true;
        }
        return false;
    }

    /// <summary>Sets the template variables "num" and "count" and shows them.</summary>
    public static void SetNumVars(UiTextField field, string value)
    {
        field.TemplateVarsEnabled = true;
        field.SetVar("num", value).SetVar("count", value).FlushVars();
    }

    /// <summary>Plays the toolkit's configured button sound once at its volume scale.</summary>
    public static void PlayButtonSound()
    {
        UiToolkit? kit = UiToolkit.Current;
        if (kit?.Config.ButtonSound != null)
            kit.PlayButtonSound(null, 1f);
    }
}
