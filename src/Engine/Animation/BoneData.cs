namespace Engine.Animation;

/// <summary>A bone of the setup pose; <see cref="ParentName"/> is null for the root.</summary>
public sealed record BoneData(string Name, string? ParentName);
