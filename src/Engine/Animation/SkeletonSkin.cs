namespace Engine.Animation;

/// <summary>A named set of attachments: slot name to attachment name.</summary>
public sealed class SkeletonSkin
{
    public SkeletonSkin(string name) => Name = name;

    public string Name { get; }

    public Dictionary<string, string> Attachments { get; } = new();
}
