namespace Engine.Input;

/// <summary>A move of the selection by the arrow keys.</summary>
public sealed class AxisEventData : BaseEventData
{
    public AxisEventData(EventSystem? eventSystem)
        : base(eventSystem)
    {
    }

    public MoveDirection MoveDir { get; set; }
}
