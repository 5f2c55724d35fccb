using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A camera's view taken at one moment: world ↔ camera space ↔ viewport ↔ screen pixels. The draw list takes one per
/// pass so that every corner of the pass uses the same view.
/// </summary>
public readonly struct CameraProjection
{
    private readonly Vector3 position;
    private readonly Quaternion rotation;
    private readonly Quaternion inverseRotation;
    private readonly bool orthographic;
    private readonly float orthographicSize;
    private readonly float tanHalfFov;
    private readonly float aspect;

    public CameraProjection(Vector3 position, Quaternion rotation, bool orthographic, float orthographicSize,
        float fieldOfViewDegrees, Rect pixelRect)
    {
        this.position = position;
        this.rotation = rotation;
        inverseRotation = Quaternion.Inverse(rotation);
        this.orthographic = orthographic;
        this.orthographicSize = orthographicSize;
        tanHalfFov = MathF.Tan(fieldOfViewDegrees * 0.5f * MathF.PI / 180f);
        PixelRect = pixelRect;
        aspect = pixelRect.Height > 0f ? pixelRect.Width / pixelRect.Height : 1f;
    }

    public Rect PixelRect { get; }

    /// <summary>True when both map every world point to the same screen point.</summary>
    public bool SameView(in CameraProjection other) =>
        position == other.position && rotation == other.rotation && orthographic == other.orthographic
        && orthographicSize.Equals(other.orthographicSize) && tanHalfFov.Equals(other.tanHalfFov) && PixelRect == other.PixelRect;

    /// <summary>Half the visible height in world units at <paramref name="distance"/> in front of the camera.</summary>
    public float HalfHeightAt(float distance) => orthographic ? orthographicSize : tanHalfFov * distance;

    /// <summary>Camera space: x right, y up, z forward, from the camera's position.</summary>
    public Vector3 WorldToCamera(Vector3 world) => Vector3.Transform(world - position, inverseRotation);

    public Vector3 CameraToWorld(Vector3 cameraPoint) => position + Vector3.Transform(cameraPoint, rotation);

    /// <summary>Viewport x, y (0..1) and, as z, the distance along the view axis.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 c = WorldToCamera(world);
        float halfHeight = HalfHeightAt(c.Z);
        float halfWidth = halfHeight * aspect;
        float x = halfWidth != 0f ? c.X / halfWidth : 0f;
        float y = halfHeight != 0f ? c.Y / halfHeight : 0f;
        return new Vector3((x + 1f) * 0.5f, (y + 1f) * 0.5f, c.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewportPoint)
    {
        float halfHeight = HalfHeightAt(viewportPoint.Z);
        float halfWidth = halfHeight * aspect;
        return CameraToWorld(new Vector3((viewportPoint.X * 2f - 1f) * halfWidth,
            (viewportPoint.Y * 2f - 1f) * halfHeight, viewportPoint.Z));
    }

    public Vector3 ViewportToScreen(Vector3 v) =>
        new(PixelRect.X + v.X * PixelRect.Width, PixelRect.Y + v.Y * PixelRect.Height, v.Z);

    public Vector3 ScreenToViewport(Vector3 s) =>
        new(PixelRect.Width != 0f ? (s.X - PixelRect.X) / PixelRect.Width : 0f,
            PixelRect.Height != 0f ? (s.Y - PixelRect.Y) / PixelRect.Height : 0f, s.Z);

    /// <summary>Screen pixels and, as z, the distance along the view axis.</summary>
    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));
}
