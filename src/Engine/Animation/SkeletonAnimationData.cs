namespace Engine.Animation;

/// <summary>A named animation of a skeleton; <see cref="Duration"/> in seconds.</summary>
public sealed record SkeletonAnimationData(string Name, float Duration);
