/*
 * Connects callers to an armature's events, slots and bones. Listener methods come in add and
 * remove pairs that forward to the component under the same event type and keep no record of their
 * own, so the caller must hold on to each listener it wants to remove. Slot and bone lookups go
 * through the component's inner armature, and the slot display methods build on the slot lookup.
 */
using Engine.Animation;
using Engine.Scene;

namespace OrvexCore;

public static partial class ArmatureAnimUtil
{
    public static void OnStart(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.AddEventListener(ArmatureEventTypes.START, listener);

    public static void OnLoopComplete(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.AddEventListener(ArmatureEventTypes.LOOP_COMPLETE, listener);

    public static void OnComplete(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.AddEventListener(ArmatureEventTypes.COMPLETE, listener);

    public static void OnFrameEvent(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.AddEventListener(ArmatureEventTypes.FRAME_EVENT, listener);

    public static void OnSoundEvent(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.AddEventListener(ArmatureEventTypes.SOUND_EVENT, listener);

    /// <summary>
    /// Pass the same listener that was given to OnStart; a lambda written out again at the call is
    /// a separate delegate.
    /// </summary>
    public static void RemoveOnStart(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.RemoveEventListener(ArmatureEventTypes.START, listener);

    public static void RemoveOnLoopComplete(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.RemoveEventListener(ArmatureEventTypes.LOOP_COMPLETE, listener);

    public static void RemoveOnComplete(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.RemoveEventListener(ArmatureEventTypes.COMPLETE, listener);

    public static void RemoveOnFrameEvent(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.RemoveEventListener(ArmatureEventTypes.FRAME_EVENT, listener);

    public static void RemoveOnSoundEvent(ArmatureComponent armature, Action<ArmatureEvent> listener) =>
        armature.RemoveEventListener(ArmatureEventTypes.SOUND_EVENT, listener);

    /// <summary>
    /// The result can be null, so callers must test it, as GetSlotObject and ReplaceSlotDisplay do.
    /// </summary>
    public static ArmatureSlot? GetSlot(ArmatureComponent armature, string slotName) => armature.Armature.GetSlot(slotName);

    /// <summary>The slot's display when it is a scene object; null otherwise or without the slot.</summary>
    public static SceneObject? GetSlotObject(ArmatureComponent armature, string slotName) =>
        GetSlot(armature, slotName)?.Display as SceneObject;

    public static ArmatureBone? GetBone(ArmatureComponent armature, string boneName) => armature.Armature.GetBone(boneName);

    /// <summary>Asks the shared factory to show <paramref name="displayName"/> in the slot; nothing without the slot.</summary>
    public static void ReplaceSlotDisplay(ArmatureComponent armature, string slotName, string displayName, int displayIndex)
    {
        // The slot is looked up first because the factory takes the slot object itself as well as
        // its name. An unknown slot name therefore ends here silently, and the caller gets no sign
        // that nothing was replaced.
        if (GetSlot(armature, slotName) is ArmatureSlot slot)
            ArmatureFactory.Shared.ReplaceSlotDisplay(null, armature.Armature.Name, slotName, displayName, slot, displayIndex);
    }
}
