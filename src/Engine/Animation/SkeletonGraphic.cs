namespace Engine.Animation;

/// <summary>The variant of <see cref="SkeletonAnimation"/> that draws inside a UI canvas.</summary>
public sealed class SkeletonGraphic : SkeletonAnimation
{
}
