namespace Engine.Ui.Data;

/// <summary>One item of a package: "component", "image", "font", "movieclip" or "sound".</summary>
public sealed class UiItemData
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string Type { get; set; } = "component";

    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>File under "UI/&lt;Package&gt;/" for pictures, fonts, clips and sounds.</summary>
    public string? File { get; set; }

    /// <summary>Left, top, right, bottom insets of a nine-slice image, in pixels.</summary>
    public float[]? Scale9 { get; set; }

    /// <summary>Seconds per frame of a movie clip.</summary>
    public float Interval { get; set; } = 0.1f;

    public int Frames { get; set; } = 1;

    /// <summary>For components: null, "button", "label" or "progressBar".</summary>
    public string? Extension { get; set; }

    public UiButtonData? Button { get; set; }

    public UiProgressBarData? ProgressBar { get; set; }

    /// <summary>Child names of a label's title and icon.</summary>
    public UiButtonData? Label { get; set; }

    /// <summary>An opaque component catches touches on its empty area.</summary>
    public bool Opaque { get; set; } = true;

    public bool Clip { get; set; }

    public List<UiControllerData> Controllers { get; set; } = [];

    /// <summary>In authored order, which is the index the generated classes bind by.</summary>
    public List<UiChildData> Children { get; set; } = [];

    public List<UiTransitionData> Transitions { get; set; } = [];
}
