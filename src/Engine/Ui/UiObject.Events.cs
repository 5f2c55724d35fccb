namespace Engine.Ui;

public partial class UiObject
{
    private UiEventListener?[]? listeners;

    public UiEventListener OnClick => GetListener(UiEventType.Click);

    public UiEventListener OnTouchBegin => GetListener(UiEventType.TouchBegin);

    public UiEventListener OnTouchMove => GetListener(UiEventType.TouchMove);

    /// <summary>Raised on the touch's begin target (captured), and on touch monitors of that touch.</summary>
    public UiEventListener OnTouchEnd => GetListener(UiEventType.TouchEnd);

    /// <summary>Raised on the object under a dragged touch when it ends; <see cref="UiEventContext.Data"/> is the drag's data.</summary>
    public UiEventListener OnDrop => GetListener(UiEventType.Drop);

    /// <summary>Raised when the object (or an ancestor) is taken off the stage, removed or disposed.</summary>
    public UiEventListener OnRemovedFromStage => GetListener(UiEventType.RemovedFromStage);

    public UiEventListener OnSizeChanged => GetListener(UiEventType.SizeChanged);

    public UiEventListener OnPositionChanged => GetListener(UiEventType.PositionChanged);

    /// <summary>Raises an event on this object only.</summary>
    public void DispatchEvent(UiEventType type, object? data = null) =>
        UiEvents.Raise(this, type, data, null, bubble: false);

    /// <summary>Raises an event on this object and then on each parent until a handler stops it.</summary>
    public void BubbleEvent(UiEventType type, object? data = null) =>
        UiEvents.Raise(this, type, data, null, bubble: true);

    /// <summary>The kind's own reaction to an event reaching it; runs before its listeners.</summary>
    internal virtual void HandleEvent(UiEventContext context)
    {
    }

    internal UiEventListener GetListener(UiEventType type)
    {
        listeners ??= new UiEventListener?[Enum.GetValues<UiEventType>().Length];
        return listeners[(int)type] ??= new UiEventListener(this, type);
    }

    internal UiEventListener? PeekListener(UiEventType type) => listeners?[(int)type];

    internal bool HasListener(UiEventType type) => listeners?[(int)type] is { IsEmpty: false };

    private void RaiseIfListened(UiEventType type)
    {
        if (HasListener(type))
            UiEvents.Raise(this, type, null, null, bubble: false);
    }
}
