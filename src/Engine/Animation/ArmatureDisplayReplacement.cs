namespace Engine.Animation;

/// <summary>One replace-display request as the factory received it.</summary>
public sealed record ArmatureDisplayReplacement(string? DataSetName, string ArmatureName, string SlotName, string DisplayName,
    ArmatureSlot Slot, int DisplayIndex);
