using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Runs an event again on the objects hit beneath the pointer, nearest first, for the penetraters.</summary>
internal static class PointerPass
{
    /// <summary>
    /// Each hit that is neither the event's current object nor <paramref name="self"/> gets a fresh event whose raw
    /// press object and press (or, with <paramref name="drag"/>, drag) object is the hit; with <paramref name="once"/>
    /// only the first. <paramref name="hits"/> is the caller's reused list.
    /// </summary>
    public static void Run<T>(SceneObject self, PointerEventData eventData, List<RaycastResult> hits, bool once, bool drag,
        ExecuteEvents.EventFunction<T> function) where T : class, IEventSystemHandler
    {
        EventSystem? system = EventSystem.Current;
        if (system == null)
            return;
        hits.Clear();
        system.RaycastAll(eventData, hits);
        SceneObject? current = eventData.PointerCurrentRaycast.Object ?? self;
        for (int i = 0; i < hits.Count; i++)
        {
            SceneObject? hit = hits[i].Object;
            if (hit == null || hit == current || hit == self)
                continue;
            var fresh = new PointerEventData(system)
            {
                Position = eventData.Position,
                PressPosition = eventData.PressPosition,
                Delta = eventData.Delta,
                ScrollDelta = eventData.ScrollDelta,
                ClickCount = eventData.ClickCount,
                RawPointerPress = hit,
            };
            if (drag)
                fresh.PointerDrag = hit;
            else
                fresh.PointerPress = hit;
            ExecuteEvents.Execute(hit, fresh, function);
            if (once)
                break;
        }
    }
}
