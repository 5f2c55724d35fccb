using Engine.Shapes;

namespace Engine.Input;

/// <summary>
/// A drawn UI element of a world-space canvas that can take the pointer (canvas images and texts). It adds itself
/// to <see cref="InputSystem.AddRaycastTarget"/> while enabled; its drawing order comes from
/// <see cref="ISortingOrderSource"/> on its object.
/// </summary>
public interface IRaycastTarget
{
    /// <summary>False lets the pointer through.</summary>
    bool RaycastTarget { get; }

    /// <summary>The object hits are reported on.</summary>
    Scene.SceneObject SceneObject { get; }

    /// <summary>True when the camera ray meets the element; <paramref name="distance"/> along the ray.</summary>
    bool HitTest(Ray ray, out float distance);
}
