namespace Engine.Animation;

/// <summary>A call keyed into a clip: <see cref="FunctionName"/> at <see cref="Time"/> seconds.</summary>
public sealed class AnimationEvent
{
    public string FunctionName { get; set; } = "";

    public float Time { get; set; }

    public float FloatParameter { get; set; }

    public int IntParameter { get; set; }

    public string? StringParameter { get; set; }
}
