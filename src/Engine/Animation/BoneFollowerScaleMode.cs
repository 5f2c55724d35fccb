namespace Engine.Animation;

/// <summary>How a follower takes its bone's scale.</summary>
public enum BoneFollowerScaleMode
{
    None,
    Local,
    WorldUniform,
}
