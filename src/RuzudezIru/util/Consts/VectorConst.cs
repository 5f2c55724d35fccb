/*
 * Builds fixed vectors once, at type initialization.
 */
using System.Numerics;

namespace OrvexCore;

/// <summary>Shared three-component vectors.</summary>
public static class VectorConst
{
    public static readonly Vector3 Zero = Vector3.Zero;
    public static readonly Vector3 One = Vector3.One;
    /// <summary>
    /// Stays below One: static initializers run in textual order, and above it this would be zero.
    /// </summary>
    public static readonly Vector3 Hundred = One * 100f;
    public static readonly Vector3 Half = new(0.5f, 0.5f, 0f);
    public static readonly Vector3 FlipX = new(-1f, 1f, 0f);
}
