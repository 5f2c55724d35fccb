/*
 * Receives wheel input through ExecuteEvents.ScrollHandler, which casts the data to
 * PointerEventData.
 */
namespace Engine.Input;

public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
