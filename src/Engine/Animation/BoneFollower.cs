using Engine.Scene;

namespace Engine.Animation;

/// <summary>Keeps its object on a bone of the skeleton above it (recorded only).</summary>
public sealed class BoneFollower : Component
{
    public string? BoneName { get; set; }

    public BoneFollowerScaleMode ScaleMode { get; set; }

    public bool FollowPosition { get; set; } = true;

    public bool FollowRotation { get; set; } = true;
}
