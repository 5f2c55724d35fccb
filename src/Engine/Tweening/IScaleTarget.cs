using System.Numerics;

namespace Engine.Tweening;

/// <summary>A UI object with a 2D scale (the UI toolkit's objects).</summary>
public interface IScaleTarget
{
    Vector2 Scale { get; set; }
}
