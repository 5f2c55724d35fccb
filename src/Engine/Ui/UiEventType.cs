namespace Engine.Ui;

/// <summary>Events an object raises; the touch kinds and click bubble to the parents.</summary>
public enum UiEventType
{
    Click,
    TouchBegin,
    TouchMove,
    TouchEnd,
    Drop,
    RemovedFromStage,
    /// <summary>A button's selection, a text input's text or a controller's page changed.</summary>
    Changed,
    ClickLink,
    ClickItem,
    SizeChanged,
    PositionChanged,
    /// <summary>A list's scroll position moved (by a drag, a scroll call or a re-clamp); it does not bubble.</summary>
    Scroll,
}
