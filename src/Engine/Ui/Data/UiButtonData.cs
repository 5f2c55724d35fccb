namespace Engine.Ui.Data;

/// <summary>Button (or label) extension of a component item.</summary>
public sealed class UiButtonData
{
    /// <summary>"push", "check" or "radio".</summary>
    public string Mode { get; set; } = "push";

    /// <summary>Name of the child that shows the title.</summary>
    public string Title { get; set; } = "title";

    /// <summary>Name of the child that shows the icon.</summary>
    public string Icon { get; set; } = "icon";

    /// <summary>Controller whose pages "up", "down", "over", "selectedOver" follow the press state.</summary>
    public string Controller { get; set; } = "button";

    /// <summary>Scale while pressed; 0 or 1 for none.</summary>
    public float DownScale { get; set; }

    /// <summary>Sound item URL played on click; null uses the toolkit's button sound.</summary>
    public string? Sound { get; set; }

    public float SoundVolume { get; set; } = 1f;
}
