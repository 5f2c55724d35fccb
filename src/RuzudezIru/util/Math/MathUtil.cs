using System.Numerics;

namespace OrvexCore;

/// <summary>
/// Small numeric, angle, vector and random operations in single precision. Angles are in degrees unless a name
/// says radians. No operation checks its input: division by zero follows single-precision rules.
/// </summary>
public static partial class MathUtil
{
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 One = new(1, 1, 1);
    public static readonly Vector2 Right2 = new(1, 0);
    public static readonly Vector2 Up2 = new(0, 1);

    public const float Pi = 3.1415927f;
    public const float InvPi = 0.31830987f;
    public const float Cos15 = 0.9659258f;
    public const float Cos20 = 0.9396926f;
    public const float Cos30 = 0.8660254f;
    public const float Cos35 = 0.81915206f;
    public const float Cos45 = 0.70710677f;

    /// <summary>The single-precision cosine of 60 degrees, not 0.5.</summary>
    public const float Cos60 = 0.49999997f;
    public const float Cos75 = 0.25881907f;
    public const float Epsilon = 0.001f;
}
