/*
 * Receives drag moves through ExecuteEvents.DragHandler; disabled components are skipped.
 */
namespace Engine.Input;

public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
