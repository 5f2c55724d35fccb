using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;
using Engine.Tweening;

namespace Engine.Rendering;

/// <summary>
/// A drawn canvas element (image or text): takes the pointer where the camera ray meets its rectangle, and sorts its
/// hits by the canvas it belongs to.
/// </summary>
public abstract class CanvasGraphic : CanvasElement, IRaycastTarget, ISortingOrderSource, IAlphaTarget
{
    private bool raycastTarget = true;

    /// <summary>False lets the pointer through to what is behind.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set
        {
            raycastTarget = value;
            NoteSceneChanged();
        }
    }

    /// <summary>The colour's alpha (before the alpha of the canvas groups above).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public int SortingLayer => Canvas?.SortingLayer ?? 0;

    public int SortingOrder => Canvas?.SortingOrder ?? 0;

    /// <summary>The nearest canvas above (or on) this element's object; null outside a canvas.</summary>
    public WorldCanvas? Canvas => SceneObject.GetComponentInParent<WorldCanvas>();

    /// <summary>Meets the element's plane (local z = 0) inside <see cref="CanvasElement.LocalRect"/>, in front of the ray's origin.</summary>
    public bool HitTest(Ray ray, out float distance)
    {
        distance = 0f;
        Matrix4x4 world = Transform.WorldMatrix;
        if (!Transform.TryGetWorldToLocal(out Matrix4x4 inverse))
            return false;
        Vector3 origin = Vector3.Transform(ray.Origin, inverse);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, inverse);
        if (MathF.Abs(direction.Z) < 1e-9f)
            return false;
        float t = -origin.Z / direction.Z;
        if (t < 0f)
            return false;
        Vector3 local = origin + direction * t;
        if (!LocalRect.Contains(new Vector2(local.X, local.Y)))
            return false;
        distance = Vector3.Distance(ray.Origin, Vector3.Transform(local, world));
        return true;
    }

    protected override void OnEnabled() => EngineHost.Current?.Input.AddRaycastTarget(this);

    protected override void OnDisabled() => EngineHost.Current?.Input.RemoveRaycastTarget(this);
}
