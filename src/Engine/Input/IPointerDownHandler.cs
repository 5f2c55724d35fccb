/*
 * Receives presses through ExecuteEvents.PointerDownHandler; calling Use on the data does not stop
 * later handlers.
 */
namespace Engine.Input;

public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
