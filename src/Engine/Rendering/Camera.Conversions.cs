using System.Numerics;

namespace Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>The camera's current view; see <see cref="CameraProjection"/>.</summary>
    public CameraProjection Projection =>
        new(Transform.Position, Transform.Rotation, Orthographic, OrthographicSize, FieldOfView, PixelRect);

    /// <summary>
    /// Screen pixels (x, y) and, as z, the distance in front of the camera along its view axis (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => Projection.WorldToScreen(world);

    /// <summary>Viewport (0..1 across the camera's rectangle) and, as z, the distance along the view axis.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => Projection.WorldToViewport(world);

    /// <summary>The world point at screen pixel (x, y), <paramref name="screen"/>.Z world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Projection.ScreenToWorld(screen);

    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint) => Projection.ViewportToWorld(viewportPoint);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => Projection.ScreenToViewport(screen);

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint) => Projection.ViewportToScreen(viewportPoint);

    /// <summary>Half the visible height in world units at <paramref name="distance"/> in front of the camera.</summary>
    public float HalfHeightAt(float distance) => Projection.HalfHeightAt(distance);

    /// <summary>
    /// True when some of <paramref name="bounds"/> lies inside the view: within the viewport on both axes and between
    /// the near and far clip distances (tested on the box's corners and their extent).
    /// </summary>
    public bool IsVisible(Bounds bounds)
    {
        CameraProjection p = Projection;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector3 v = p.WorldToViewport(corner);
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return max.X >= 0f && min.X <= 1f && max.Y >= 0f && min.Y <= 1f && max.Z >= NearClip && min.Z <= FarClip;
    }
}
