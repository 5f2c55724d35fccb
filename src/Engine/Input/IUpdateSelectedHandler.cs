/*
 * Receives selection updates through ExecuteEvents.UpdateSelectedHandler, which accepts any
 * BaseEventData without a cast.
 */
namespace Engine.Input;

public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
