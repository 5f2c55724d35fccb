namespace RuzudezIru;

/// <summary>Which way a floating text moves.</summary>
public enum FloatDirection
{
    Up = 0,
    Down = 1,
}
