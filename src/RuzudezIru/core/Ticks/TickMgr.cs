namespace OrvexCore;

/// <summary>
/// Plain callbacks called every frame, after every frame's updates, or at every physics step, each kind in
/// 10 priority slots: lower slots first, adding order within a slot. Every callback is guarded: a failure is
/// logged and the others still run. A callback added during a pass to the list being walked, or to a later slot,
/// runs in that same pass.
/// </summary>
public sealed class TickMgr : BaseMonoMgr<TickMgr>
{
    public const int UPDATE_SLOT_COUNT = 10;
    public const int AFTER_UPDATE_SLOT_COUNT = 10;
    public const int PHYSICS_STEP_SLOT_COUNT = 10;

    private List<Action> tickList = new(8);
    private List<Action>?[] updateTicks = new List<Action>?[UPDATE_SLOT_COUNT];
    private List<Action>?[] afterUpdateTicks = new List<Action>?[AFTER_UPDATE_SLOT_COUNT];
    private List<Action>?[] physicsStepTicks = new List<Action>?[PHYSICS_STEP_SLOT_COUNT];

    /// <summary>Appends to the plain per-frame list, which runs before the <see cref="TickType.TickUpdate"/> slots.</summary>
    public void Add(Action callback) => tickList.Add(callback);

    /// <summary>Removes the first equal entry (same method, same target) of the plain list.</summary>
    public void Remove(Action callback) => tickList.Remove(callback);

    /// <summary>Appends to the slot of <paramref name="type"/> for <paramref name="priority"/>; a priority above 9 is taken as 9.</summary>
    public void Add(Action callback, TickType type = TickType.TickUpdate, int priority = 0)
    {
        List<Action>?[]? slots = Slots(type, priority, "Add");
        if (slots == null)
            return;
        int slot = Math.Min(priority, slots.Length - 1);
        List<Action> list = slots[slot] ??= ListPool<Action>.Get();
        list.Add(callback);
    }

    /// <summary>Removes the first equal entry of that slot; the slot empties when its last callback goes.</summary>
    public void Remove(Action callback, TickType type = TickType.TickUpdate, int priority = 0)
    {
        List<Action>?[]? slots = Slots(type, priority, "Remove");
        if (slots == null)
            return;
        int slot = Math.Min(priority, slots.Length - 1);
        List<Action>? list = slots[slot];
        if (list == null || !list.Remove(callback) || list.Count > 0)
            return;
        slots[slot] = null;
        ListPool<Action>.Release(list);
    }

    protected override void OnFrame()
    {
        RunList(tickList);
        RunTickSlots(updateTicks);
    }

    protected override void OnAfterFrame() => RunTickSlots(afterUpdateTicks);

    protected override void OnPhysicsStep() => RunTickSlots(physicsStepTicks);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        tickList.Clear();
        ClearSlots(updateTicks);
        ClearSlots(afterUpdateTicks);
        ClearSlots(physicsStepTicks);
        tickList = new List<Action>();
        updateTicks = new List<Action>?[UPDATE_SLOT_COUNT];
        afterUpdateTicks = new List<Action>?[AFTER_UPDATE_SLOT_COUNT];
        physicsStepTicks = new List<Action>?[PHYSICS_STEP_SLOT_COUNT];
    }

    private List<Action>?[]? Slots(TickType type, int priority, string operation)
    {
        List<Action>?[]? slots = type switch
        {
            TickType.TickUpdate => updateTicks,
            TickType.TickAfterUpdate => afterUpdateTicks,
            TickType.TickPhysicsStep => physicsStepTicks,
            _ => null,
        };
        if (slots != null && priority >= 0)
            return slots;
        LogUtil.LogErrorFormat("[TickMgr]{0} Error: kind {1} and priority {2} name no slot", operation, (int)type, priority);
        return null;
    }

    private static void RunTickSlots(List<Action>?[] slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            List<Action>? list = slots[i];
            if (list == null)
                continue;
            // a slot that emptied during its walk gave its list back; stop before the list serves another slot
            for (int j = 0; j < list.Count && slots[i] == list; j++)
                Call(list[j]);
        }
    }

    // walks by position and reads the length afresh, so callbacks added during the walk run in it too
    private static void RunList(List<Action> list)
    {
        for (int i = 0; i < list.Count; i++)
            Call(list[i]);
    }

    private static void Call(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            LogUtil.LogError(e);
        }
    }

    private static void ClearSlots(List<Action>?[] slots)
    {
        foreach (List<Action>? list in slots)
            list?.Clear();
    }
}
