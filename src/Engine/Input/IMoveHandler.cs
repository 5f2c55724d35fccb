/*
 * Receives selection moves through ExecuteEvents.MoveHandler; data other than AxisEventData fails
 * its cast.
 */
namespace Engine.Input;

public interface IMoveHandler : IEventSystemHandler
{
    void OnMove(AxisEventData eventData);
}
