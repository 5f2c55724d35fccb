namespace Engine.Animation;

/// <summary>The shared definition of a skeleton: bones, slots, skins and animations, found by name.</summary>
public sealed class SkeletonData
{
    public List<BoneData> Bones { get; } = new();

    /// <summary>Slot name and the attachment of the setup pose (null for none).</summary>
    public List<(string Slot, string? Attachment)> Slots { get; } = new();

    public List<SkeletonSkin> Skins { get; } = new();

    public List<SkeletonAnimationData> Animations { get; } = new();

    public SkeletonData AddAnimation(string name, float duration)
    {
        Animations.Add(new SkeletonAnimationData(name, duration));
        return this;
    }

    public SkeletonAnimationData? FindAnimation(string name)
    {
        foreach (SkeletonAnimationData a in Animations)
            if (a.Name == name)
                return a;
        return null;
    }

    public BoneData? FindBone(string name)
    {
        foreach (BoneData b in Bones)
            if (b.Name == name)
                return b;
        return null;
    }

    public SkeletonSkin? FindSkin(string name)
    {
        foreach (SkeletonSkin s in Skins)
            if (s.Name == name)
                return s;
        return null;
    }
}
