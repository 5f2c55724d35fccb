namespace Engine.Tweening;

public enum RotateMode
{
    /// <summary>Each axis takes the short way round (at most 180 degrees).</summary>
    Fast,

    /// <summary>Each axis turns by the plain difference of the angles, so whole turns are kept.</summary>
    FastBeyond360,
}
