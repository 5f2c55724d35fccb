/*
 * Stateless pose writers for a transform, used directly and through SetPose by ComponentChain and
 * EngineUtil. The single-axis setters read the whole vector, replace one component and assign the
 * whole vector back. Local Euler angles pass through WrapAngle360 on the way, while world Euler
 * angles do not.
 */
using System.Numerics;
using Engine.Scene;

namespace OrvexCore;

public static partial class TransformUtil
{
    /// <summary>
    /// Lines t up with its parent's origin, axes and scale; the parent link itself stays as it is.
    /// </summary>
    public static void ResetLocal(TransformNode t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
    }

    /// <summary>World position and rotation together.</summary>
    public static void SetPose(TransformNode t, Vector3 position, Quaternion rotation)
    {
        t.Position = position;
        t.Rotation = rotation;
    }

    /// <summary>
    /// The with expression copies the vector and replaces X, so Y and Z are written back with the
    /// values just read.
    /// </summary>
    public static void SetPositionX(TransformNode t, float x) => t.Position = t.Position with { X = x };

    public static void SetPositionY(TransformNode t, float y) => t.Position = t.Position with { Y = y };

    public static void SetPositionZ(TransformNode t, float z) => t.Position = t.Position with { Z = z };

    public static void SetLocalPositionX(TransformNode t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPositionY(TransformNode t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(TransformNode t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalScaleX(TransformNode t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetLocalScaleY(TransformNode t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetLocalScaleZ(TransformNode t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    /// <summary>Degrees, first brought into 0..360 (360 stays 360).</summary>
    public static void SetLocalEulerX(TransformNode t, float degrees) => t.LocalEulerAngles = t.LocalEulerAngles with { X = WrapAngle360(degrees) };

    /// <inheritdoc cref="SetLocalEulerX"/>
    public static void SetLocalEulerY(TransformNode t, float degrees) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = WrapAngle360(degrees) };

    /// <inheritdoc cref="SetLocalEulerX"/>
    public static void SetLocalEulerZ(TransformNode t, float degrees) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = WrapAngle360(degrees) };

    /// <summary>Degrees of the world Euler angles, passed on as given.</summary>
    public static void SetEulerX(TransformNode t, float degrees) => t.EulerAngles = t.EulerAngles with { X = degrees };

    /// <inheritdoc cref="SetEulerX"/>
    public static void SetEulerY(TransformNode t, float degrees) => t.EulerAngles = t.EulerAngles with { Y = degrees };

    /// <inheritdoc cref="SetEulerX"/>
    public static void SetEulerZ(TransformNode t, float degrees) => t.EulerAngles = t.EulerAngles with { Z = degrees };

    /// <summary>Adds or takes away whole turns until the angle lies in [0, 360]; 360 itself is kept.</summary>
    internal static float WrapAngle360(float degrees)
    {
        // NaN and infinities go back unchanged, as no number of turns brings them into range. The
        // inclusive upper bound is what keeps 360 from becoming 0 below.
        if (!float.IsFinite(degrees) || (degrees >= 0f && degrees <= 360f))
            return degrees;
        // The remainder takes the sign of the input: 725 gives 5 and -750 gives -30.
        float r = degrees % 360f;
        // Whole turns above 360 end at 360, not 0: 720 has remainder 0 and returns 360.
        if (degrees > 360f)
            return r == 0f ? 360f : r;
        // Only negative input gets here: -30 and -750 both give 330, while whole negative turns
        // such as -360 give 0.
        return r < 0f ? r + 360f : 0f;
    }
}
