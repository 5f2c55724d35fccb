using Engine.Scene;

namespace Engine.Animation;

/// <summary>A constraint hook on a bone object; the stand-in records it only.</summary>
public sealed class SkeletonUtilityConstraint : Component
{
}
