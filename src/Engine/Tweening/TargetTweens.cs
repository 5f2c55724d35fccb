using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// Tweens of drawn and UI objects through their small target interfaces; the object is the tween's target and,
/// when it is an engine object, its owner.
/// </summary>
public static class TargetTweens
{
    public static Tweener TweenAlpha(this IAlphaTarget target, float to, float duration) =>
        Make(target, TweenKind.Alpha, new Vector3(to, 0f, 0f), duration, Tweener.AXIS_ALL);

    public static Tweener TweenPosition(this IPositionTarget target, Vector2 to, float duration) =>
        Make(target, TweenKind.Position2D, new Vector3(to, 0f), duration, Tweener.AXIS_ALL);

    public static Tweener TweenPositionX(this IPositionTarget target, float x, float duration) =>
        Make(target, TweenKind.Position2D, new Vector3(x, 0f, 0f), duration, Tweener.AXIS_X);

    public static Tweener TweenPositionY(this IPositionTarget target, float y, float duration) =>
        Make(target, TweenKind.Position2D, new Vector3(0f, y, 0f), duration, Tweener.AXIS_Y);

    public static Tweener TweenScale(this IScaleTarget target, Vector2 to, float duration) =>
        Make(target, TweenKind.Scale2D, new Vector3(to, 0f), duration, Tweener.AXIS_ALL);

    /// <summary>Turns by the plain difference of the angles: 0 to 720 makes two full turns.</summary>
    public static Tweener TweenRotation(this IRotationTarget target, float toDegrees, float duration) =>
        Make(target, TweenKind.Rotation2D, new Vector3(toDegrees, 0f, 0f), duration, Tweener.AXIS_ALL);

    public static Tweener TweenValue(this IProgressTarget target, float to, float duration) =>
        Make(target, TweenKind.Progress, new Vector3(to, 0f, 0f), duration, Tweener.AXIS_ALL);

    private static Tweener Make(object target, TweenKind kind, Vector3 to, float duration, int axes)
    {
        ArgumentNullException.ThrowIfNull(target);
        Tweener t = Tweens.Manager.NewTweener();
        t.Kind = kind;
        t.Receiver = target;
        t.Target = target;
        t.Owner = target as EngineObject;
        t.End = to;
        t.Axes = axes;
        t.Duration = Math.Max(0f, duration);
        return t;
    }
}
