using Engine.Scene;

namespace Engine.Input;

/// <summary>What every event hands its handlers; <see cref="Use"/> marks it as handled.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem) => EventSystem = eventSystem;

    public EventSystem? EventSystem { get; }

    public SceneObject? SelectedObject => EventSystem?.CurrentSelected;

    public bool Used { get; private set; }

    public void Use() => Used = true;

    public void Reset() => Used = false;
}
