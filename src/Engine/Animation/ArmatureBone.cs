namespace Engine.Animation;

/// <summary>A bone of an armature.</summary>
public sealed record ArmatureBone(string Name);
