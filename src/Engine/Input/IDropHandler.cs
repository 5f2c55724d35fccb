/*
 * Receives drops through ExecuteEvents.DropHandler; an exception thrown here is logged, not passed
 * on.
 */
namespace Engine.Input;

public interface IDropHandler : IEventSystemHandler
{
    void OnDrop(PointerEventData eventData);
}
