namespace Engine.Animation;

/// <summary>A clip the current state of a layer plays, with its blend weight.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip Clip, float Weight);
