namespace Engine.Animation;

/// <summary>A draw slot; <see cref="Attachment"/> is the attachment shown now, null for none.</summary>
public sealed class SkeletonSlot
{
    public SkeletonSlot(string name, string? setupAttachment)
    {
        Name = name;
        SetupAttachment = setupAttachment;
        Attachment = setupAttachment;
    }

    public string Name { get; }

    public string? SetupAttachment { get; }

    public string? Attachment { get; set; }
}
