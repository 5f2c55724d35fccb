using System.Numerics;
using Engine.Scene;

namespace Engine.Input;

/// <summary>
/// One object under the pointer. Order of a raycast: higher camera depth, then higher sorting layer and order,
/// then nearer, then the raycaster's own order (<see cref="Index"/>).
/// </summary>
public readonly record struct RaycastResult(
    SceneObject? Object,
    IPointerRaycaster? Module,
    float Distance,
    int SortingLayer,
    int SortingOrder,
    Vector3 WorldPosition,
    Vector3 WorldNormal,
    Vector2 ScreenPosition,
    int Index)
{
    public bool IsValid => Object != null && Module != null;

    /// <summary>Sort comparison: the result that should come first is smaller.</summary>
    public static int Compare(RaycastResult a, RaycastResult b)
    {
        if (a.Module != b.Module && a.Module != null && b.Module != null)
        {
            int depth = b.Module.Depth.CompareTo(a.Module.Depth);
            if (depth != 0)
                return depth;
        }
        if (a.SortingLayer != b.SortingLayer)
            return b.SortingLayer.CompareTo(a.SortingLayer);
        if (a.SortingOrder != b.SortingOrder)
            return b.SortingOrder.CompareTo(a.SortingOrder);
        if (a.Distance != b.Distance)
            return a.Distance.CompareTo(b.Distance);
        return a.Index.CompareTo(b.Index);
    }
}
