using OrvexCore;

namespace RuzudezIru;

/// <summary>Open data of the common window (UI message 300008); <see cref="CommonWindowBuilder"/> fills it.</summary>
public sealed class CommonWindowData
{
    /// <summary>Carried for the caller; the window does not show it.</summary>
    public string? title;

    /// <summary>The message text.</summary>
    public string? content;

    public bool showClose = true;

    /// <summary>Runs at the end of opening with the window's own handle.</summary>
    public Action<CommonWindowHandle>? onOpen;

    /// <summary>The button of both layouts.</summary>
    public BtnData<CommonWindowHandle>? button;

    /// <summary>A second button; set, the window takes its two-button layout.</summary>
    public BtnData<CommonWindowHandle>? confirmButton;
}
