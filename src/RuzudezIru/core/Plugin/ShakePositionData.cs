using Engine.Animation;

namespace OrvexPlugin;

/// <summary>The curve a shake follows: value by fraction of the shake's duration.</summary>
public sealed class ShakePositionData
{
    /// <summary>A new asset's curve runs from (0, 0) to (1, 1) with flat tangents.</summary>
    public AnimationCurve shakeCurve = new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
}
