using Engine.Rendering;

namespace Engine.Animation;

/// <summary>The live pose of a <see cref="SkeletonData"/>: scale, tint, skin and the slots' attachments.</summary>
public sealed class Skeleton
{
    private readonly List<SkeletonSlot> slots = new();

    public Skeleton(SkeletonData data)
    {
        Data = data;
        foreach ((string slot, string? attachment) in data.Slots)
            slots.Add(new SkeletonSlot(slot, attachment));
    }

    public SkeletonData Data { get; }

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public Color Tint { get; set; } = Color.White;

    public SkeletonSkin? Skin { get; private set; }

    /// <summary>How often the bones were put back to the setup pose.</summary>
    public int SetupPoseCount { get; private set; }

    public IReadOnlyList<SkeletonSlot> Slots => slots;

    public SkeletonSlot? FindSlot(string name)
    {
        foreach (SkeletonSlot s in slots)
            if (s.Name == name)
                return s;
        return null;
    }

    /// <summary>Unknown names throw, as a missing skin is a content error.</summary>
    public void SetSkin(string name)
    {
        SkeletonSkin skin = Data.FindSkin(name) ?? throw new ArgumentException("Skin not found: " + name, nameof(name));
        Skin = skin;
        foreach (KeyValuePair<string, string> pair in skin.Attachments)
            if (FindSlot(pair.Key) is SkeletonSlot slot)
                slot.Attachment = pair.Value;
    }

    public void SetToSetupPose()
    {
        SetupPoseCount++;
        SetSlotsToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (SkeletonSlot s in slots)
            s.Attachment = Skin != null && Skin.Attachments.TryGetValue(s.Name, out string? a) ? a : s.SetupAttachment;
    }

    /// <summary>Unknown slots throw; a null attachment hides the slot.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        SkeletonSlot slot = FindSlot(slotName) ?? throw new ArgumentException("Slot not found: " + slotName, nameof(slotName));
        slot.Attachment = attachmentName;
    }
}
