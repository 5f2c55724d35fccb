/*
 * Receives drag starts through ExecuteEvents.BeginDragHandler, which casts the data to
 * PointerEventData.
 */
namespace Engine.Input;

public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
