/*
 * Called by EventSystem.SetSelected after the old object's deselect, with the Used mark cleared.
 */
namespace Engine.Input;

public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}
