/*
 * Called by EventSystem.SetSelected on the old object, after CurrentSelected has already changed.
 */
namespace Engine.Input;

public interface IDeselectHandler : IEventSystemHandler
{
    void OnDeselect(BaseEventData eventData);
}
