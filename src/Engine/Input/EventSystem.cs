using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;

namespace Engine.Input;

/// <summary>
/// Routes the pointer and keys to world objects through the <see cref="PointerInputModule"/> on the same object.
/// The first enabled event system is the current one; while none is enabled the world gets no input.
/// Also holds the selected object (select, deselect, submit and move events go to it).
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Two presses on the same object within this many unscaled seconds make a double click.</summary>
    public const float DOUBLE_CLICK_TIME = 0.3f;

    private static readonly Comparison<RaycastResult> raycast_order = RaycastResult.Compare;
    private BaseEventData? selectData;

    /// <summary>The running host's current event system, or null.</summary>
    public static EventSystem? Current => EngineHost.Current?.Input.EventSystem;

    /// <summary>Pixels the pointer must move from the press before a drag begins.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    public SceneObject? CurrentSelected { get; private set; }

    /// <summary>The pointer is over a world object this frame.</summary>
    public bool IsPointerOverObject => GetComponent<PointerInputModule>()?.PointerEnter != null;

    /// <summary>Deselects the old object and selects <paramref name="selected"/> (null: nothing).</summary>
    public void SetSelected(SceneObject? selected)
    {
        if (selected == CurrentSelected)
            return;
        selectData ??= new BaseEventData(this);
        selectData.Reset();
        SceneObject? old = CurrentSelected;
        CurrentSelected = selected;
        ExecuteEvents.Execute(old, selectData, ExecuteEvents.DeselectHandler);
        selectData.Reset();
        ExecuteEvents.Execute(selected, selectData, ExecuteEvents.SelectHandler);
    }

    /// <summary>Fills <paramref name="results"/> with the hits of every active raycaster, first hit first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        InputSystem? input = EngineHost.Current?.Input;
        if (input == null)
            return;
        for (int i = 0; i < input.RaycasterCount; i++)
        {
            IPointerRaycaster r = input.GetRaycaster(i);
            if (r.IsActive)
                r.Raycast(eventData, results);
        }
        if (results.Count > 1)
            results.Sort(raycast_order);
    }

    internal void Process(InputFrame input, bool ownsPointer)
    {
        if (CurrentSelected != null && CurrentSelected.IsDestroyed)
            CurrentSelected = null;
        PointerInputModule? module = GetComponent<PointerInputModule>();
        if (module != null && module.IsActiveAndEnabled)
            module.Process(this, input, ownsPointer);
    }

    protected override void OnEnabled()
    {
        if (!EngineHost.Require().Input.AddEventSystem(this))
            EngineLog.Warning($"[EventSystem]{Name}: another event system is current; this one waits until that one is disabled");
    }

    protected override void OnDisabled() => EngineHost.Current?.Input.RemoveEventSystem(this);
}
