/*
 * Receives possible drags through ExecuteEvents.InitializePotentialDragHandler, which requires
 * PointerEventData.
 */
namespace Engine.Input;

public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
