using System.Numerics;
using Engine.Hosting;

namespace Engine.Input;

/// <summary>
/// The input step (frame step 4): takes the platform's <see cref="Next"/> frame as <see cref="Current"/>, decides who
/// owns the pointer (top-down: GUI windows, the UI stage, then the world when its event system is enabled) and
/// lets each of them process the frame. The owner of a press keeps the pointer until the release frame.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    private readonly List<IPointerRaycaster> raycasters = new(4);
    private readonly List<IRaycastTarget> raycastTargets = new(32);
    private readonly List<EventSystem> eventSystems = new(2);
    private PointerOwner pressOwner;

    public InputFrame Next { get; } = new();

    public InputFrame Current { get; } = new();

    /// <summary>The immediate-mode GUI windows; first to see a press.</summary>
    public IInputLayer? GuiLayer { get; set; }

    /// <summary>The UI stage; sees what the GUI did not take.</summary>
    public IInputLayer? StageLayer { get; set; }

    /// <summary>The first enabled event system, which routes to the world; null when none is enabled.</summary>
    public EventSystem? EventSystem => eventSystems.Count > 0 ? eventSystems[0] : null;

    public PointerOwner Owner { get; private set; }

    /// <summary>The pointer is over or pressed on the GUI or the UI stage.</summary>
    public bool IsPointerOverUi => Owner is PointerOwner.Gui or PointerOwner.Stage;

    public int RaycasterCount => raycasters.Count;

    /// <summary>Bumped whenever a raycaster or a raycast target is added or removed.</summary>
    public int RaycastSetVersion { get; private set; }

    public IPointerRaycaster GetRaycaster(int index) => raycasters[index];

    /// <summary>Raycaster components add themselves while enabled; other raycasters may be added by hand.</summary>
    public void AddRaycaster(IPointerRaycaster raycaster)
    {
        if (!raycasters.Contains(raycaster))
            raycasters.Add(raycaster);
        RaycastSetVersion++;
    }

    public void RemoveRaycaster(IPointerRaycaster raycaster)
    {
        raycasters.Remove(raycaster);
        RaycastSetVersion++;
    }

    /// <summary>False when another event system was enabled first (this one then waits its turn).</summary>
    internal bool AddEventSystem(EventSystem events)
    {
        if (!eventSystems.Contains(events))
            eventSystems.Add(events);
        return eventSystems[0] == events;
    }

    internal void RemoveEventSystem(EventSystem events) => eventSystems.Remove(events);

    public int RaycastTargetCount => raycastTargets.Count;

    public IRaycastTarget GetRaycastTarget(int index) => raycastTargets[index];

    /// <summary>World-canvas elements add themselves while enabled.</summary>
    public void AddRaycastTarget(IRaycastTarget target)
    {
        if (!raycastTargets.Contains(target))
            raycastTargets.Add(target);
        RaycastSetVersion++;
    }

    public void RemoveRaycastTarget(IRaycastTarget target)
    {
        raycastTargets.Remove(target);
        RaycastSetVersion++;
    }

    void IEngineSystem.Run(EngineHost host) => Update();

    internal void Update()
    {
        Current.CopyFrom(Next);
        Next.ClearEdges();
        InputFrame input = Current;
        Vector2 at = input.MousePosition;

        if (input.LeftPressed || pressOwner == PointerOwner.None && input.LeftHeld)
            pressOwner = Pick(at);
        Owner = pressOwner != PointerOwner.None ? pressOwner : Pick(at);

        GuiLayer?.Process(input, Owner == PointerOwner.Gui);
        StageLayer?.Process(input, Owner == PointerOwner.Stage);
        EventSystem? events = EventSystem;
        if (events != null && events.IsActiveAndEnabled)
            events.Process(input, Owner == PointerOwner.World);

        if (input.LeftReleased && !input.LeftHeld)
            pressOwner = PointerOwner.None;
    }

    private PointerOwner Pick(Vector2 at)
    {
        if (GuiLayer != null && GuiLayer.TakesPress(at))
            return PointerOwner.Gui;
        if (StageLayer != null && StageLayer.TakesPress(at))
            return PointerOwner.Stage;
        EventSystem? events = EventSystem;
        return events != null && events.IsActiveAndEnabled ? PointerOwner.World : PointerOwner.None;
    }
}
