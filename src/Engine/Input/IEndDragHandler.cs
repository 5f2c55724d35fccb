/*
 * Receives drag ends through ExecuteEvents.EndDragHandler, unless its object is inactive or
 * destroyed.
 */
namespace Engine.Input;

public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
