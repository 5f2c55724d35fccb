/*
 * Maps an eased fraction onto one target property, chosen by Kind. OnBegin fixes Start, through
 * ReadCurrent unless HasStart is set, and then prepares what the kind needs: turned angles, path
 * points or shake offsets. After that each OnRender works out a Vector3 from Start and that data
 * and passes it to Write, which rounds, masks and assigns it. Smaller values travel in the same
 * Vector3, with scalars in X and 2D values in X and Y. Kind must agree with Node or Receiver,
 * since both ReadCurrent and Write dereference or cast by it.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// A tween of one value: a transform's position, rotation or scale, a path, a shake, an alpha, a UI property or a
/// plain float. Start values are read when the delay has passed, unless <see cref="From(Vector3)"/> fixed them.
/// </summary>
public sealed partial class Tweener : Tween
{
    /// <summary>
    /// Bit flags that combine with |, so X and Z together are 1 | 4 = 5.
    /// </summary>
    internal const int AXIS_X = 1;
    internal const int AXIS_Y = 2;
    internal const int AXIS_Z = 4;
    internal const int AXIS_ALL = AXIS_X | AXIS_Y | AXIS_Z;

    internal TweenKind Kind;
    internal TransformNode? Node;
    internal object? Receiver;
    internal Func<float>? Getter;
    internal Action<float>? Setter;
    internal Vector3 Start;
    internal Vector3 End;
    /// <summary>
    /// True when Start was set beforehand; OnBegin then leaves Start alone instead of reading the
    /// target.
    /// </summary>
    internal bool HasStart;
    internal int Axes;
    internal RotateMode Rotate;
    internal bool Snapping;

    /// <summary>
    /// Fixes the start value and shows it at once: the tween runs from <paramref name="start"/> to its end value.
    /// For 2D and float tweens only the first one or two components count.
    /// </summary>
    public Tweener From(Vector3 start)
    {
        Start = start;
        HasStart = true;
        // Path points and shake offsets may not be built yet; PathPoint then returns Start and
        // ShakeOffset returns zero, so the start value is still what gets written.
        OnRender(0f, 0f);
        return this;
    }

    public Tweener From(Vector2 start) => From(new Vector3(start, 0f));

    public Tweener From(float start) => From(new Vector3(start, 0f, 0f));

    /// <summary>Rounds positions to whole units.</summary>
    public Tweener SetSnapping(bool snapping)
    {
        Snapping = snapping;
        return this;
    }

    private protected override void OnReset()
    {
        // Every field goes back to its default so a reused tweener neither holds on to its last
        // target and delegates nor skips reading its start because of an old HasStart.
        Kind = TweenKind.None;
        Node = null;
        Receiver = null;
        Getter = null;
        Setter = null;
        Start = End = Vector3.Zero;
        HasStart = false;
        Axes = AXIS_ALL;
        Rotate = RotateMode.Fast;
        Snapping = false;
        ResetShapes();
    }

    private protected override void OnBegin()
    {
        if (!HasStart)
            Start = ReadCurrent();
        switch (Kind)
        {
            case TweenKind.Rotation:
            case TweenKind.LocalRotation:
                // Fast takes the shorter way round by moving End: from 350 to 10 the difference
                // -340 becomes 20, so End is 370. Other modes keep End as given, so 0 to 720 makes
                // two full turns. Start must be known first.
                if (Rotate == RotateMode.Fast)
                    End = Start + new Vector3(ShortAngle(End.X - Start.X), ShortAngle(End.Y - Start.Y), ShortAngle(End.Z - Start.Z));
                break;
            case TweenKind.Path:
            case TweenKind.LocalPath:
                // The path begins at Start, so it can only be built once Start is settled.
                BuildPath();
                break;
            case TweenKind.ShakePosition:
            case TweenKind.ShakeRotation:
                BuildShake();
                break;
        }
    }

    private protected override void OnRender(float eased, float raw)
    {
        switch (Kind)
        {
            case TweenKind.None:
                // A tween without a value, such as a delayed call, only runs its time and
                // callbacks.
                return;
            case TweenKind.Path:
            case TweenKind.LocalPath:
                Write(PathPoint(eased));
                return;
            case TweenKind.ShakePosition:
            case TweenKind.ShakeRotation:
                Write(Start + ShakeOffset(eased));
                return;
            default:
                // Not clamped, so an ease that passes 1 overshoots: from 2 to 10 at 1.1 gives
                // 10.8. PathPoint, by contrast, stops at the ends of the path.
                Write(Start + (End - Start) * eased);
                return;
        }
    }

    /// <summary>
    /// Must read the same property that Write assigns for the kind, in the same space, or the tween
    /// would jump on its first update.
    /// </summary>
    private Vector3 ReadCurrent()
    {
        switch (Kind)
        {
            case TweenKind.Position:
            case TweenKind.Path:
                return Node!.Position;
            case TweenKind.LocalPosition:
            case TweenKind.LocalPath:
            case TweenKind.ShakePosition:
                return Node!.LocalPosition;
            case TweenKind.LocalScale:
                return Node!.LocalScale;
            case TweenKind.Rotation:
                return Node!.EulerAngles;
            case TweenKind.LocalRotation:
            case TweenKind.ShakeRotation:
                return Node!.LocalEulerAngles;
            case TweenKind.Alpha:
                return new Vector3(((IAlphaTarget)Receiver!).Alpha, 0f, 0f);
            case TweenKind.Position2D:
                return new Vector3(((IPositionTarget)Receiver!).Position, 0f);
            case TweenKind.Scale2D:
                return new Vector3(((IScaleTarget)Receiver!).Scale, 0f);
            case TweenKind.Rotation2D:
                return new Vector3(((IRotationTarget)Receiver!).Rotation, 0f, 0f);
            case TweenKind.Progress:
                return new Vector3(((IProgressTarget)Receiver!).Value, 0f, 0f);
            case TweenKind.Float:
                // Without a getter the float starts from 0.
                return new Vector3(Getter?.Invoke() ?? 0f, 0f, 0f);
            default:
                return Vector3.Zero;
        }
    }

    private void Write(Vector3 value)
    {
        // Runs before the switch, so it rounds the value of any kind, not just positions. Halves
        // go to the even number: 2.5 becomes 2.
        if (Snapping)
            value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
        switch (Kind)
        {
            case TweenKind.Position:
            case TweenKind.Path:
                // With a partial mask the other axes are read back on each write, so changes made
                // to them elsewhere during the tween survive.
                Node!.Position = Axes == AXIS_ALL ? value : Masked(Node.Position, value);
                break;
            case TweenKind.LocalPosition:
            case TweenKind.LocalPath:
            case TweenKind.ShakePosition:
                Node!.LocalPosition = Axes == AXIS_ALL ? value : Masked(Node.LocalPosition, value);
                break;
            case TweenKind.LocalScale:
                Node!.LocalScale = Axes == AXIS_ALL ? value : Masked(Node.LocalScale, value);
                break;
            case TweenKind.Rotation:
                // Start and End stay in Euler degrees and are converted only here, which lets a
                // turn exceed 180 degrees. Axes is not consulted for rotations.
                Node!.Rotation = EulerMath.FromEuler(value);
                break;
            case TweenKind.LocalRotation:
            case TweenKind.ShakeRotation:
                Node!.LocalRotation = EulerMath.FromEuler(value);
                break;
            case TweenKind.Alpha:
                ((IAlphaTarget)Receiver!).Alpha = value.X;
                break;
            case TweenKind.Position2D:
            {
                var target = (IPositionTarget)Receiver!;
                Vector2 now = target.Position;
                target.Position = new Vector2((Axes & AXIS_X) != 0 ? value.X : now.X, (Axes & AXIS_Y) != 0 ? value.Y : now.Y);
                break;
            }
            case TweenKind.Scale2D:
                ((IScaleTarget)Receiver!).Scale = new Vector2(value.X, value.Y);
                break;
            case TweenKind.Rotation2D:
                ((IRotationTarget)Receiver!).Rotation = value.X;
                break;
            case TweenKind.Progress:
                ((IProgressTarget)Receiver!).Value = value.X;
                break;
            case TweenKind.Float:
                Setter?.Invoke(value.X);
                break;
        }
    }

    private Vector3 Masked(Vector3 now, Vector3 value) =>
        new(
            (Axes & AXIS_X) != 0 ? value.X : now.X,
            (Axes & AXIS_Y) != 0 ? value.Y : now.Y,
            (Axes & AXIS_Z) != 0 ? value.Z : now.Z);

    /// <summary>
    /// Brings a difference into -180 to 180. The remainder keeps its sign, hence both corrections:
    /// 270 becomes -90, -270 becomes 90, and exactly 180 or -180 stays as it is.
    /// </summary>
    private static float ShortAngle(float degrees)
    {
        float d = degrees % 360f;
        if (d > 180f)
            d -= 360f;
        else if (d < -180f)
            d += 360f;
        return d;
    }
}
