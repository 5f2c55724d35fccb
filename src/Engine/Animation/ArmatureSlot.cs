namespace Engine.Animation;

/// <summary>A slot of an armature; <see cref="Display"/> is what it shows (a scene object, an image name, ...).</summary>
public sealed class ArmatureSlot
{
    public ArmatureSlot(string name) => Name = name;

    public string Name { get; }

    public object? Display { get; set; }

    public int DisplayIndex { get; set; }
}
