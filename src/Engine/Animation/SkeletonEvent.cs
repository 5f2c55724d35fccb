namespace Engine.Animation;

/// <summary>A user event keyed into an animation, with its optional values.</summary>
public sealed record SkeletonEvent(string Name, int Int = 0, float Float = 0f, string? Text = null);
