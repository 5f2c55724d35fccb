/*
 * Receives clicks through ExecuteEvents.PointerClickHandler; several implementers on one object
 * run in component order.
 */
namespace Engine.Input;

public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
