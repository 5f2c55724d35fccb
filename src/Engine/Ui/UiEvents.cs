using Engine.Platform;

namespace Engine.Ui;

/// <summary>Dispatches object events, reusing one context per nesting depth.</summary>
internal static class UiEvents
{
    private const string tag = "[UiEvents]";

    [ThreadStatic]
    private static List<UiEventContext>? contexts;
    [ThreadStatic]
    private static int depth;

    /// <summary>
    /// Runs the listeners of <paramref name="target"/> and, when <paramref name="bubble"/>, of each parent in turn
    /// until one stops propagation. The parents are those of the moment the event starts: a handler that takes its
    /// object out of the tree (a row back to its pool) does not cut the bubbling short. A handler's exception is
    /// logged and the dispatch goes on. Returns true when a handler prevented the default reaction.
    /// </summary>
    public static bool Raise(UiObject target, UiEventType type, object? data, UiInputEvent? input, bool bubble)
    {
        contexts ??= [];
        if (depth == contexts.Count)
            contexts.Add(new UiEventContext());
        UiEventContext context = contexts[depth++];
        context.Reset(type, target, data, input);
        List<UiObject> chain = context.Chain;
        for (UiObject? o = target; o != null; o = bubble ? o.Parent : null)
            chain.Add(o);
        try
        {
            for (int i = 0; i < chain.Count; i++)
            {
                UiObject o = chain[i];
                context.Sender = o;
                UiEventListener? listener = o.PeekListener(type);
                bool listened = listener != null && !listener.IsEmpty;
                o.HandleEvent(context);
                if (listened)
                {
                    try
                    {
                        listener!.Invoke(context);
                    }
                    catch (Exception e)
                    {
                        EngineLog.Error(tag + type + " handler of " + o.Name + " failed: " + e.Message);
                    }
                    if (context.IsPropagationStopped)
                        break;
                }
            }
            return context.IsDefaultPrevented;
        }
        finally
        {
            chain.Clear();
            depth--;
        }
    }
}
