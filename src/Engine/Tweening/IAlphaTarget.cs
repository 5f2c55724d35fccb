namespace Engine.Tweening;

/// <summary>Something drawn with an opacity that a tween can fade (sprite drawers, canvas images and texts).</summary>
public interface IAlphaTarget
{
    /// <summary>0 (clear) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
