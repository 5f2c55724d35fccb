using System.Numerics;

namespace Engine.Tweening;

/// <summary>A UI object placed by a 2D position in its parent's units (the UI toolkit's objects).</summary>
public interface IPositionTarget
{
    Vector2 Position { get; set; }
}
