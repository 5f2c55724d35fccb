namespace Engine.Tweening;

/// <summary>A UI object turned in its plane (the UI toolkit's objects).</summary>
public interface IRotationTarget
{
    /// <summary>Degrees; any value, whole turns included.</summary>
    float Rotation { get; set; }
}
