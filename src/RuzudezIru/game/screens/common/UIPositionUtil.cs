using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Points between a UI object's parent, the UI root and the game world seen by the main camera, and engine objects
/// of the board shown inside the UI. A UI object's position is in its parent's content coordinates; UI-side points
/// have z 0. Main thread only.
/// </summary>
public static class UIPositionUtil
{
    /// <summary><paramref name="p"/>, given in <paramref name="obj"/>'s parent coordinates, in root coordinates; unchanged without a parent.</summary>
    public static Vector3 LocalToRoot(UiObject obj, Vector3 p)
    {
        var point = new Vector2(p.X, p.Y);
        if (obj.Parent == null)
            return new Vector3(point, 0f);
        // through the object itself, so a parent's scrolled content is taken into account
        if (Matrix3x2.Invert(obj.LocalMatrix(), out Matrix3x2 toOwn))
            return new Vector3(obj.LocalToRoot(Vector2.Transform(point, toOwn)), 0f);
        return new Vector3(obj.Parent.LocalToRoot(point), 0f);
    }

    /// <summary>Root point <paramref name="p"/> in <paramref name="obj"/>'s parent coordinates; unchanged without a parent.</summary>
    public static Vector3 RootToLocal(UiObject obj, Vector3 p)
    {
        var point = new Vector2(p.X, p.Y);
        if (obj.Parent == null)
            return new Vector3(point, 0f);
        if (Matrix3x2.Invert(obj.RootMatrix(), out _))
            return new Vector3(Vector2.Transform(obj.RootToLocal(point), obj.LocalMatrix()), 0f);
        return new Vector3(obj.Parent.RootToLocal(point), 0f);
    }

    public static Vector3 GetRootPosition(UiObject obj) => LocalToRoot(obj, new Vector3(obj.Position, 0f));

    public static void SetRootPosition(UiObject obj, Vector3 p) => SetXY(obj, RootToLocal(obj, p));

    /// <summary>The world point as the main camera shows it, in <paramref name="obj"/>'s parent coordinates.</summary>
    public static Vector3 WorldToLocal(UiObject obj, Vector3 w) => RootToLocal(obj, WorldToRoot(w));

    public static void SetPositionFromWorld(UiObject obj, Vector3 w) => SetXY(obj, WorldToLocal(obj, w));

    /// <summary>Where the engine object's world position shows, in root coordinates.</summary>
    public static Vector3 GetRootPosition(TransformNode transform) => WorldToRoot(transform.Position);

    /// <summary>A graph hosting <paramref name="worldObject"/>, whose local scale is multiplied by 100 to match UI units.</summary>
    public static UiGraph WrapWorldObject(SceneObject worldObject) => UIUtil.WrapEngineObject(new UiGraph(), worldObject);

    /// <summary>
    /// A holder (a graph anchored at its centre) showing <paramref name="worldObject"/> on <paramref name="layer"/>
    /// where it was in the world. <see cref="ReleaseWorldObject"/> gives the object back.
    /// </summary>
    public static UiGraph ShowWorldObjectOnLayer(SceneObject worldObject, UILayer layer)
    {
        Vector3 w = worldObject.Transform.Position;
        UiGraph holder = WrapWorldObject(worldObject);
        holder.SetPivot(0.5f, 0.5f, asAnchor: true);
        UiToolkit.Current?.Stage?.Root.AddChild(holder);
        UIMgr.Instance?.SetObjectUILayer(layer, holder);
        SetPositionFromWorld(holder, w);
        return holder;
    }

    /// <summary>
    /// Takes the hosted engine object out of <paramref name="holder"/> (it keeps the 100-fold scale; callers that
    /// reuse it reset it), disposes the holder, and returns the object; null when the holder hosted none.
    /// </summary>
    public static SceneObject? ReleaseWorldObject(UiObject? holder)
    {
        if (holder == null)
            return null;
        SceneObject? hosted = null;
        if (holder is UiGraph graph)
        {
            hosted = graph.NativeObject;
            graph.SetNativeObject(null);
        }
        UIMgr.Instance?.ForgetObjectUILayer(holder);
        holder.Dispose();
        return EngineObject.Alive(hosted) ? hosted : null;
    }

    private static Vector3 WorldToRoot(Vector3 w) => CameraMgr.Instance.WorldToUI(w);

    private static void SetXY(UiObject obj, Vector3 p) => obj.SetXY(p.X, p.Y);
}
