/*
 * Holds one entry of a transition's timeline: when it runs, the object it targets and the values
 * it goes between. The authored fields sit beside playback state that belongs to a single loop, so
 * Started, Finished and the shake offsets must not carry over into the next one. TryParseType
 * turns an authored type name into the enum value that IsTween then tests.
 */
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>One key frame or tween of a playing transition.</summary>
internal sealed class UiTransitionItem
{
    public float Time;
    public float Duration;
    public UiTransitionItemType Type;
    public Ease Ease;
    public string? Label;
    public string? EndLabel;
    public UiObject? Target;
    public UiTransitionValue Start;
    public UiTransitionValue End;

    // playback state of the current loop
    public bool Started;
    public bool Finished;
    public float ShakeX;
    public float ShakeY;

    /// <summary>
    /// Needs both a positive duration and a type with values to blend: Alpha over 0.3 s is a tween,
    /// while Alpha with duration 0 or a Sound of any duration is not.
    /// </summary>
    public bool IsTween => Duration > 0f && Type is not (UiTransitionItemType.Sound or UiTransitionItemType.Shake
        or UiTransitionItemType.Transition or UiTransitionItemType.Visible or UiTransitionItemType.Text or UiTransitionItemType.Icon);

    public float EndTime => Time + Duration;

    /// <summary>
    /// Matching is case-sensitive. On an unknown name the out value is XY, the enum's zero, so only
    /// the returned bool tells failure from a real "xy".
    /// </summary>
    public static bool TryParseType(string name, out UiTransitionItemType type)
    {
        switch (name)
        {
            case "xy": type = UiTransitionItemType.XY; return true;
            case "size": type = UiTransitionItemType.Size; return true;
            case "scale": type = UiTransitionItemType.Scale; return true;
            case "pivot": type = UiTransitionItemType.Pivot; return true;
            case "alpha": type = UiTransitionItemType.Alpha; return true;
            case "rotation": type = UiTransitionItemType.Rotation; return true;
            case "visible": type = UiTransitionItemType.Visible; return true;
            case "color": type = UiTransitionItemType.Color; return true;
            case "sound": type = UiTransitionItemType.Sound; return true;
            case "shake": type = UiTransitionItemType.Shake; return true;
            case "transition": type = UiTransitionItemType.Transition; return true;
            case "text": type = UiTransitionItemType.Text; return true;
            case "icon": type = UiTransitionItemType.Icon; return true;
            default: type = default; return false;
        }
    }
}
