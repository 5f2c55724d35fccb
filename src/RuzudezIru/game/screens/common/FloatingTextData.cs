using System.Numerics;
using Engine.Ui;

namespace RuzudezIru;

/// <summary>Open data of one floating text (UI message 300007).</summary>
public sealed class FloatingTextData
{
    public static readonly UiColor DEFAULT_COLOR = new(0.8f, 0.16f, 0.16f, 1f);

    public string? content;

    /// <summary>Where the text starts, in UI root coordinates (z 0).</summary>
    public Vector3 position;

    public int fontSize = 32;

    /// <summary>Seconds the text moves and fades before it closes.</summary>
    public float duration = 1.5f;

    public FloatDirection direction = FloatDirection.Down;

    public UiColor color = DEFAULT_COLOR;
}
