namespace OrvexCore;

/// <summary>The layer a view is shown on; the value is the index of its container and of its name in <see cref="UILayerNames"/>.</summary>
public enum UILayer
{
    /// <summary>No layer and no container.</summary>
    None = -1,
    Background = 0,
    Bottom = 1,
    Normal = 2,
    Top = 3,
    FullScreen = 4,
    Popup = 5,
    Highest = 6,
    Animation = 7,
    Tips = 8,
    Loading = 9,
    System = 10,
}
