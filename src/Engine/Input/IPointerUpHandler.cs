/*
 * Receives releases through ExecuteEvents.PointerUpHandler; a component disabled since the press
 * is skipped.
 */
namespace Engine.Input;

public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
