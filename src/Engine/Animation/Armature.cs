/*
 * Holds an armature's name, flip flag, slots and bones as plain data. Lookups scan the public
 * lists with an exact, case-sensitive match, so the first of several equal names wins and a miss
 * gives null.
 */
namespace Engine.Animation;

/// <summary>An armature instance: name, flip, slots and bones, looked up by name.</summary>
public sealed class Armature
{
    public Armature(string name) => Name = name;

    public string Name { get; }

    public bool FlipX { get; set; }

    public List<ArmatureSlot> Slots { get; } = new();

    public List<ArmatureBone> Bones { get; } = new();

    public ArmatureSlot? GetSlot(string name)
    {
        foreach (ArmatureSlot s in Slots)
            if (s.Name == name)
                return s;
        return null;
    }

    public ArmatureBone? GetBone(string name)
    {
        foreach (ArmatureBone b in Bones)
            if (b.Name == name)
                return b;
        return null;
    }
}
