using System.Text;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Null-tolerant helpers over scene objects.</summary>
public static class SceneObjectUtil
{
    /// <summary>
    /// Parents <paramref name="child"/> under <paramref name="parent"/>; with <paramref name="keepWorld"/> false the
    /// local placement is kept. A missing or destroyed parent leaves the child where it is, without a message.
    /// </summary>
    public static void SetParent(SceneObject? child, SceneObject? parent, bool keepWorld = false)
    {
        if (IsNullOrDestroyed(child) || IsNullOrDestroyed(parent))
            return;
        child!.Transform.SetParent(parent!.Transform, keepWorld);
    }

    /// <inheritdoc cref="SetParent(SceneObject, SceneObject, bool)"/>
    public static void SetParent(SceneObject? child, TransformNode? parent, bool keepWorld = false)
    {
        if (parent == null)
            return;
        SetParent(child, parent.SceneObject, keepWorld);
    }

    public static bool IsNullOrDestroyed(EngineObject? o) => !EngineObject.Alive(o);

    /// <summary>The object and its active descendants go to the layer named <paramref name="layerName"/>; an unknown name is logged and changes nothing.</summary>
    public static void SetLayerRecursive(SceneObject o, string layerName)
    {
        int layer = LayerMask.NameToLayer(layerName);
        if (layer < 0)
        {
            LogUtil.LogErrorFormat("[SceneObjectUtil]SetLayerRecursive unknown layer {0} for {1}", layerName, o.Name);
            return;
        }
        SetLayerBelow(o.Transform, layer);
    }

    /// <summary>As the named form with the layer number given as an integer (0..31); another value is logged and changes nothing.</summary>
    public static void SetLayerRecursive(SceneObject o, int layer)
    {
        if (layer < 0 || layer >= LayerTable.MAX_LAYERS)
        {
            LogUtil.LogErrorFormat("[SceneObjectUtil]SetLayerRecursive layer {0} out of range for {1}", layer, o.Name);
            return;
        }
        SetLayerBelow(o.Transform, layer);
    }

    /// <summary>Destroys each direct child at the end of the frame.</summary>
    public static void DestroyChildren(SceneObject o)
    {
        for (int i = 0; i < o.Transform.ChildCount; i++)
            EngineObject.Destroy(o.Transform.GetChild(i).SceneObject);
    }

    /// <summary>The names from the root down to the object, joined by "/".</summary>
    public static string GetPath(SceneObject o)
    {
        var text = new StringBuilder(o.Name);
        for (TransformNode? t = o.Transform.Parent; t != null; t = t.Parent)
            text.Insert(0, '/').Insert(0, t.SceneObject.Name);
        return text.ToString();
    }

    /// <summary>
    /// The path of <paramref name="o"/> below <paramref name="root"/> ("A/B"); "" for the root itself and for an
    /// object whose path does not continue the root's path with "/".
    /// </summary>
    public static string GetRelativePath(SceneObject root, SceneObject o)
    {
        string p = GetPath(root);
        string q = GetPath(o);
        if (q.Length > p.Length + 1 && q[p.Length] == '/' && q.StartsWith(p, StringComparison.Ordinal))
            return q[(p.Length + 1)..];
        return "";
    }

    public static T GetOrAddComponent<T>(SceneObject o) where T : Component, new() => o.GetOrAddComponent<T>();

    private static void SetLayerBelow(TransformNode t, int layer)
    {
        t.SceneObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            TransformNode child = t.GetChild(i);
            if (child.SceneObject.ActiveSelf)
                SetLayerBelow(child, layer);
        }
    }
}
