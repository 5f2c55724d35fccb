using System.Numerics;

namespace Engine.Ui;

/// <summary>The touch behind an event; positions in root coordinates.</summary>
public sealed class UiInputEvent
{
    public int TouchId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Position of the touch's begin.</summary>
    public Vector2 BeginPosition { get; internal set; }

    public float X => Position.X;

    public float Y => Position.Y;
}
