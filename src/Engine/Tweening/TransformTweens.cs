using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>Tweens of a <see cref="TransformNode"/>; the node is the tween's target and its object the owner.</summary>
public static class TransformTweens
{
    public static Tweener TweenMove(this TransformNode node, Vector3 to, float duration) =>
        Make(node, TweenKind.Position, to, duration, Tweener.AXIS_ALL);

    public static Tweener TweenMoveX(this TransformNode node, float x, float duration) =>
        Make(node, TweenKind.Position, new Vector3(x, 0f, 0f), duration, Tweener.AXIS_X);

    public static Tweener TweenMoveY(this TransformNode node, float y, float duration) =>
        Make(node, TweenKind.Position, new Vector3(0f, y, 0f), duration, Tweener.AXIS_Y);

    public static Tweener TweenMoveZ(this TransformNode node, float z, float duration) =>
        Make(node, TweenKind.Position, new Vector3(0f, 0f, z), duration, Tweener.AXIS_Z);

    public static Tweener TweenLocalMove(this TransformNode node, Vector3 to, float duration) =>
        Make(node, TweenKind.LocalPosition, to, duration, Tweener.AXIS_ALL);

    public static Tweener TweenLocalMoveX(this TransformNode node, float x, float duration) =>
        Make(node, TweenKind.LocalPosition, new Vector3(x, 0f, 0f), duration, Tweener.AXIS_X);

    public static Tweener TweenLocalMoveY(this TransformNode node, float y, float duration) =>
        Make(node, TweenKind.LocalPosition, new Vector3(0f, y, 0f), duration, Tweener.AXIS_Y);

    public static Tweener TweenLocalMoveZ(this TransformNode node, float z, float duration) =>
        Make(node, TweenKind.LocalPosition, new Vector3(0f, 0f, z), duration, Tweener.AXIS_Z);

    public static Tweener TweenScale(this TransformNode node, Vector3 to, float duration) =>
        Make(node, TweenKind.LocalScale, to, duration, Tweener.AXIS_ALL);

    public static Tweener TweenScale(this TransformNode node, float to, float duration) =>
        Make(node, TweenKind.LocalScale, new Vector3(to), duration, Tweener.AXIS_ALL);

    /// <summary>Jumps to <paramref name="from"/> now and scales back to the current local scale.</summary>
    public static Tweener TweenScaleFrom(this TransformNode node, Vector3 from, float duration) =>
        Make(node, TweenKind.LocalScale, node.LocalScale, duration, Tweener.AXIS_ALL).From(from);

    /// <summary>World rotation to Euler angles in degrees (applied Z, X, Y).</summary>
    public static Tweener TweenRotate(this TransformNode node, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Fast)
    {
        Tweener t = Make(node, TweenKind.Rotation, eulerDegrees, duration, Tweener.AXIS_ALL);
        t.Rotate = mode;
        return t;
    }

    public static Tweener TweenLocalRotate(this TransformNode node, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Fast)
    {
        Tweener t = Make(node, TweenKind.LocalRotation, eulerDegrees, duration, Tweener.AXIS_ALL);
        t.Rotate = mode;
        return t;
    }

    /// <summary>
    /// Moves in world space from the current position through <paramref name="waypoints"/> along straight segments
    /// at constant speed. The points are copied.
    /// </summary>
    public static Tweener TweenPath(this TransformNode node, ReadOnlySpan<Vector3> waypoints, float duration)
    {
        Tweener t = Make(node, TweenKind.Path, Vector3.Zero, duration, Tweener.AXIS_ALL);
        t.SetWaypoints(waypoints);
        return t;
    }

    public static Tweener TweenLocalPath(this TransformNode node, ReadOnlySpan<Vector3> waypoints, float duration)
    {
        Tweener t = Make(node, TweenKind.LocalPath, Vector3.Zero, duration, Tweener.AXIS_ALL);
        t.SetWaypoints(waypoints);
        return t;
    }

    /// <summary>
    /// Shakes the local position around where it is when the shake starts and ends there.
    /// </summary>
    /// <param name="strength">Largest offset per axis.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">Degrees (0 to 180) by which each swing may turn away from straight back.</param>
    public static Tweener TweenShakePosition(this TransformNode node, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        Tweener t = Make(node, TweenKind.ShakePosition, Vector3.Zero, duration, Tweener.AXIS_ALL);
        SetShake(t, strength, vibrato, randomness, fadeOut);
        t.Snapping = snapping;
        return t;
    }

    public static Tweener TweenShakePosition(this TransformNode node, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        node.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);

    /// <summary>Shakes the local rotation (strength in degrees per axis) and ends at the rotation it started from.</summary>
    public static Tweener TweenShakeRotation(this TransformNode node, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true)
    {
        Tweener t = Make(node, TweenKind.ShakeRotation, Vector3.Zero, duration, Tweener.AXIS_ALL);
        SetShake(t, strength, vibrato, randomness, fadeOut);
        return t;
    }

    public static Tweener TweenShakeRotation(this TransformNode node, float duration, float strength = 90f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        node.TweenShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Kills the tweens targeting this node. Returns how many.</summary>
    public static int KillTweens(this TransformNode node, bool complete = false) => Tweens.Kill(node, complete);

    private static void SetShake(Tweener t, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        t.ShakeStrength = strength;
        t.Vibrato = vibrato;
        t.Randomness = randomness;
        t.FadeOut = fadeOut;
    }

    private static Tweener Make(TransformNode node, TweenKind kind, Vector3 to, float duration, int axes)
    {
        ArgumentNullException.ThrowIfNull(node);
        Tweener t = Tweens.Manager.NewTweener();
        t.Kind = kind;
        t.Node = node;
        t.Target = node;
        t.Owner = node.SceneObject;
        t.End = to;
        t.Axes = axes;
        t.Duration = Math.Max(0f, duration);
        return t;
    }
}
