/*
 * Receives pointer exit through ExecuteEvents.PointerExitHandler; an object already deactivated or
 * destroyed gets no call.
 */
namespace Engine.Input;

public interface IPointerExitHandler : IEventSystemHandler
{
    void OnPointerExit(PointerEventData eventData);
}
