using System.Numerics;
using Engine.Input;
using Engine.Shapes;

namespace Engine.Rendering;

public sealed partial class Camera : IPointerCamera
{
    /// <summary>
    /// The ray through screen pixel <paramref name="screenPosition"/> (y up), starting on the near clip plane:
    /// along the view axis for an orthographic camera, away from the camera's position for a perspective one.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPosition)
    {
        CameraProjection p = Projection;
        if (Orthographic)
        {
            Vector3 origin = p.ScreenToWorld(new Vector3(screenPosition, NearClip));
            return new Ray(origin, Transform.Forward);
        }
        Vector3 near = p.ScreenToWorld(new Vector3(screenPosition, Math.Max(NearClip, 1e-4f)));
        return new Ray(near, near - Transform.Position);
    }
}
