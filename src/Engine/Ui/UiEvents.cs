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
    /// until one stops propagation. A handler's exception is logged and the dispatch goes on. Returns true when a
    /// handler prevented the default reaction.
    /// </summary>
    public static bool Raise(UiObject target, UiEventType type, object? data, UiInputEvent? input, bool bubble)
    {
        contexts ??= [];
        if (depth == contexts.Count)
            contexts.Add(new UiEventContext());
        UiEventContext context = contexts[depth++];
        context.Reset(type, target, data, input);
        try
        {
            for (UiObject? o = target; o != null; o = bubble ? o.Parent : null)
            {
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
            depth--;
        }
    }
}
