namespace Engine.Animation;

/// <summary>Whether spawned bone objects follow the skeleton or drive it.</summary>
public enum SkeletonUtilityMode
{
    Follow,
    Override,
}
