namespace Engine.Input;

/// <summary>
/// Finds what lies under the pointer for the event system. Raycasters are components on camera objects; a
/// disabled one finds nothing (the game switches them off to keep touches from the world).
/// </summary>
public interface IPointerRaycaster
{
    bool IsActive { get; }

    /// <summary>Depth of the raycaster's camera.</summary>
    float Depth { get; }

    /// <summary>Appends the hits at <paramref name="eventData"/>'s position, in any order.</summary>
    void Raycast(PointerEventData eventData, List<RaycastResult> results);
}
