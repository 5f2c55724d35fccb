namespace Engine.Ui;

/// <summary>
/// One dispatch of an event. Owned by the dispatcher and reused for the next dispatch: handlers must not keep it.
/// </summary>
public sealed class UiEventContext
{
    public UiEventType Type { get; internal set; }

    /// <summary>The object whose listener is running.</summary>
    public UiObject Sender { get; internal set; } = null!;

    /// <summary>The object the event started at (the touch target while bubbling).</summary>
    public UiObject Initiator { get; internal set; } = null!;

    /// <summary>Event payload: the dropped data, the clicked link's href, the clicked list item.</summary>
    public object? Data { get; internal set; }

    /// <summary>The touch, for touch, click and drop events; else null.</summary>
    public UiInputEvent? InputEvent { get; internal set; }

    public bool IsPropagationStopped { get; private set; }

    public bool IsDefaultPrevented { get; private set; }

    /// <summary>The parents of <see cref="Sender"/> do not receive this event.</summary>
    public void StopPropagation() => IsPropagationStopped = true;

    /// <summary>Skips the toolkit's own reaction (a button's selection change on click).</summary>
    public void PreventDefault() => IsDefaultPrevented = true;

    /// <summary>The objects the event visits, captured when it starts.</summary>
    internal List<UiObject> Chain { get; } = new(8);

    internal void Reset(UiEventType type, UiObject initiator, object? data, UiInputEvent? input)
    {
        Type = type;
        Initiator = initiator;
        Sender = initiator;
        Data = data;
        InputEvent = input;
        IsPropagationStopped = false;
        IsDefaultPrevented = false;
    }
}
