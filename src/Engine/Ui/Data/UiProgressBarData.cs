namespace Engine.Ui.Data;

/// <summary>Progress bar extension of a component item.</summary>
public sealed class UiProgressBarData
{
    /// <summary>Name of the child whose width follows the value.</summary>
    public string Bar { get; set; } = "bar";

    /// <summary>Name of the text child that shows the value; optional.</summary>
    public string Title { get; set; } = "title";

    /// <summary>"percent", "valueAndMax", "value" or "max".</summary>
    public string TitleType { get; set; } = "percent";

    public float Min { get; set; }

    public float Max { get; set; } = 100f;

    public float Value { get; set; } = 50f;
}
