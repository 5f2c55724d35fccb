/*
 * Carries out the effect of one time line item on its target. Advance calls Begin when the time is
 * reached, Update on frames before the end, and Finish then calls End; Stop can call End without
 * Begin for items not reached yet. Value writes go through Set, which guards Write with the
 * target's gear flag.
 */
using Engine.Tweening;

namespace Engine.Ui;

public sealed partial class UiTransition
{
    private void Begin(UiTransitionItem item)
    {
        UiObject? target = item.Target;
        // Without a target even a sound is skipped, yet Advance still marks the item finished and
        // fires its hooks.
        if (target == null)
            return;
        switch (item.Type)
        {
            case UiTransitionItemType.Sound:
                UiToolkit.Current?.PlaySound(item.Start.Text, item.Start.A);
                break;
            // Start.A is the pass count, cut to an integer: 0 or 0.5 plays once, -1 loops.
            case UiTransitionItemType.Transition:
                if (target is UiComponent c && item.Start.Text != null)
                    c.GetTransition(item.Start.Text)?.Play((int)item.Start.A == 0 ? 1 : (int)item.Start.A);
                break;
            case UiTransitionItemType.Shake:
                item.ShakeX = item.ShakeY = 0f;
                break;
            default:
                if (item.IsTween)
                    Set(item.Type, target, item.Start);
                break;
        }
    }

    private void Update(UiTransitionItem item, float t)
    {
        UiObject? target = item.Target;
        if (target == null)
            return;
        if (item.Type == UiTransitionItemType.Shake)
        {
            // Fades linearly to nothing: with A = 10 and t = 0.25, offsets stay within 7.5 either
            // way.
            float amplitude = item.Start.A * (1f - t);
            float nx = NextShake() * amplitude, ny = NextShake() * amplitude;
            // The previous offset is taken out before the new one goes in, so shakes don't add up
            // and moves made elsewhere survive: X 103 with ShakeX 3 and nx -2 gives 98.
            Set(UiTransitionItemType.XY, target, new UiTransitionValue { A = target.X - item.ShakeX + nx, B = target.Y - item.ShakeY + ny });
            (item.ShakeX, item.ShakeY) = (nx, ny);
            return;
        }
        if (item.IsTween)
            Set(item.Type, target, UiTransitionValue.Lerp(item.Start, item.End, EaseMath.Evaluate(item.Ease, t)));
    }

    private void End(UiTransitionItem item)
    {
        UiObject? target = item.Target;
        if (target == null)
            return;
        switch (item.Type)
        {
            case UiTransitionItemType.Shake:
                Set(UiTransitionItemType.XY, target, new UiTransitionValue { A = target.X - item.ShakeX, B = target.Y - item.ShakeY });
                item.ShakeX = item.ShakeY = 0f;
                break;
            case UiTransitionItemType.Sound:
            case UiTransitionItemType.Transition:
                break;
            default:
                // A non-tween item gets its value only here, since Begin writes nothing for it.
                Set(item.Type, target, item.IsTween ? item.End : item.Start);
                break;
        }
    }

    // a transition's writes are not the page values of the target's gears
    private static void Set(UiTransitionItemType type, UiObject target, in UiTransitionValue v)
    {
        // Restores the earlier value instead of false, so a write made while a gear is already
        // applying doesn't end that state early.
        bool applying = target.ApplyingGear;
        target.ApplyingGear = true;
        try
        {
            Write(type, target, v);
        }
        finally
        {
            target.ApplyingGear = applying;
        }
    }

    private static void Write(UiTransitionItemType type, UiObject target, in UiTransitionValue v)
    {
        switch (type)
        {
            case UiTransitionItemType.XY: target.SetXY(v.A, v.B); break;
            case UiTransitionItemType.Size: target.SetSize(v.A, v.B); break;
            case UiTransitionItemType.Scale: target.SetScale(v.A, v.B); break;
            case UiTransitionItemType.Pivot: target.SetPivot(v.A, v.B, target.PivotAsAnchor); break;
            case UiTransitionItemType.Alpha: target.Alpha = v.A; break;
            case UiTransitionItemType.Rotation: target.Rotation = v.A; break;
            case UiTransitionItemType.Visible: target.Visible = v.Flag; break;
            case UiTransitionItemType.Color: target.TintColor = v.Color; break;
            case UiTransitionItemType.Text: target.ApplyAuthoredText(v.Text ?? ""); break;
            case UiTransitionItemType.Icon: target.Icon = v.Text; break;
        }
    }
}
