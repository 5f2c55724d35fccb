using Engine.Scene;

namespace Engine.Animation;

/// <summary>Ties its object to one bone of the skeleton of the nearest <see cref="SkeletonUtility"/> above it.</summary>
public sealed class SkeletonUtilityBone : Component
{
    public string? BoneName { get; set; }

    public SkeletonUtilityMode Mode { get; set; }

    public bool Position { get; set; }

    public bool Rotation { get; set; }

    public bool Scale { get; set; }
}
