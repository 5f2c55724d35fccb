/*
 * Receives pointer entry through ExecuteEvents.PointerEnterHandler, only while the component is
 * active and enabled.
 */
namespace Engine.Input;

public interface IPointerEnterHandler : IEventSystemHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
