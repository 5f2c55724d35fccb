namespace Engine.Animation;

/// <summary>A named clip of a <see cref="LegacyAnimation"/>: only its length and wrap mode are kept.</summary>
public sealed partial class AnimationClip
{
    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        Name = name;
        Length = Math.Max(0f, length);
        WrapMode = wrapMode;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; set; }
}
