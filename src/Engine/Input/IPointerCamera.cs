using System.Numerics;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>
/// What a raycaster needs of the camera on its object: the ray through a screen point (virtual pixels, y up),
/// its depth (higher cameras' hits come first) and its culling mask. The engine's camera component implements it.
/// </summary>
public interface IPointerCamera
{
    Ray ScreenPointToRay(Vector2 screenPosition);

    float Depth { get; }

    /// <summary>Layer bits the camera draws.</summary>
    int CullingMask { get; }
}
