namespace Engine.Tweening;

/// <summary>A value shown as progress (the UI toolkit's progress bars).</summary>
public interface IProgressTarget
{
    float Value { get; set; }
}
