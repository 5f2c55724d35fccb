namespace Engine.Ui;

/// <summary>
/// The handlers of one event of one object, called in the order added. A handler added twice is called once;
/// handlers added or removed while the event runs take effect from the next dispatch.
/// </summary>
public sealed class UiEventListener
{
    private readonly List<Delegate> handlers = new(2);
    private Delegate[] snapshot = [];
    private bool dirty;

    internal UiEventListener(UiObject owner, UiEventType type)
    {
        Owner = owner;
        Type = type;
    }

    public UiObject Owner { get; }

    public UiEventType Type { get; }

    public bool IsEmpty => handlers.Count == 0;

    public void Add(Action handler) => AddHandler(handler);

    public void Add(Action<UiEventContext> handler) => AddHandler(handler);

    /// <summary>Removes every handler, then adds this one.</summary>
    public void Set(Action handler)
    {
        Clear();
        AddHandler(handler);
    }

    public void Set(Action<UiEventContext> handler)
    {
        Clear();
        AddHandler(handler);
    }

    public void Remove(Action handler) => RemoveHandler(handler);

    public void Remove(Action<UiEventContext> handler) => RemoveHandler(handler);

    public void Clear()
    {
        if (handlers.Count == 0)
            return;
        handlers.Clear();
        dirty = true;
    }

    /// <summary>Raises the event on the owner only (no bubbling).</summary>
    public void Call(object? data = null) => UiEvents.Raise(Owner, Type, data, null, bubble: false);

    internal void Invoke(UiEventContext context)
    {
        if (dirty)
        {
            snapshot = handlers.ToArray();
            dirty = false;
        }
        Delegate[] current = snapshot;
        for (int i = 0; i < current.Length; i++)
        {
            if (current[i] is Action<UiEventContext> withContext)
                withContext(context);
            else
                ((Action)current[i])();
        }
    }

    private void AddHandler(Delegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (handlers.Contains(handler))
            return;
        handlers.Add(handler);
        dirty = true;
    }

    private void RemoveHandler(Delegate handler)
    {
        if (handlers.Remove(handler))
            dirty = true;
    }
}
