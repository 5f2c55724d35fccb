/*
 * Receives submits through ExecuteEvents.SubmitHandler, which passes the BaseEventData on without
 * a cast.
 */
namespace Engine.Input;

public interface ISubmitHandler : IEventSystemHandler
{
    void OnSubmit(BaseEventData eventData);
}
