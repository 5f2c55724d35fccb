namespace Engine.Animation;

/// <summary>The runtime's shared factory. The stand-in records replace-display requests and sets the slot's display name.</summary>
public sealed class ArmatureFactory
{
    public static ArmatureFactory Shared { get; } = new();

    public List<ArmatureDisplayReplacement> Replacements { get; } = new();

    public bool ReplaceSlotDisplay(string? dataSetName, string armatureName, string slotName, string displayName,
        ArmatureSlot slot, int displayIndex = -1)
    {
        ArgumentNullException.ThrowIfNull(slot);
        Replacements.Add(new ArmatureDisplayReplacement(dataSetName, armatureName, slotName, displayName, slot, displayIndex));
        slot.Display = displayName;
        if (displayIndex >= 0)
            slot.DisplayIndex = displayIndex;
        return true;
    }
}
