namespace Engine.Animation;

/// <summary>An armature notification; <see cref="Name"/> is the frame or sound event's own name, else null.</summary>
public sealed record ArmatureEvent(string Type, ArmatureAnimState State, string? Name = null);
