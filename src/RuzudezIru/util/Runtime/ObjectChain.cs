using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>One-line operations on a scene object that return it, so calls chain.</summary>
public static class ObjectChain
{
    public static SceneObject Show(SceneObject o)
    {
        o.SetActive(true);
        return o;
    }

    public static SceneObject Hide(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    public static SceneObject SetName(SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }

    /// <summary>The object and all its descendants, inactive ones included, go to the named layer; an unknown name is logged and changes nothing.</summary>
    public static SceneObject SetLayer(SceneObject o, string layerName)
    {
        int layer = LayerMask.NameToLayer(layerName);
        if (layer < 0)
            LogUtil.LogErrorFormat("[ObjectChain]SetLayer unknown layer {0} for {1}", layerName, o.Name);
        else
            SetLayerBelow(o.Transform, layer);
        return o;
    }

    /// <summary>
    /// Every drawer of the object and its descendants, inactive ones included, goes to the sorting layer; a name the
    /// running host does not list is logged and changes nothing.
    /// </summary>
    public static SceneObject SetSortingLayer(SceneObject o, string sortingLayerName)
    {
        SortingLayers? layers = EngineHost.Current?.Rendering.SortingLayers;
        if (layers != null && !layers.Contains(sortingLayerName))
        {
            LogUtil.LogErrorFormat("[ObjectChain]SetSortingLayer unknown sorting layer {0} for {1}", sortingLayerName, o.Name);
            return o;
        }
        foreach (Drawer d in o.GetComponentsInChildren<Drawer>(includeInactive: true))
            d.SortingLayerName = sortingLayerName;
        return o;
    }

    /// <summary>Every drawer of the object and its descendants, inactive ones included, gets the sorting order.</summary>
    public static SceneObject SetSortingOrder(SceneObject o, int order)
    {
        foreach (Drawer d in o.GetComponentsInChildren<Drawer>(includeInactive: true))
            d.SortingOrder = order;
        return o;
    }

    /// <summary>Destroys the object after <paramref name="delaySeconds"/> of scaled time.</summary>
    public static void DestroyAfter(SceneObject o, float delaySeconds) => EngineObject.Destroy(o, delaySeconds);

    private static void SetLayerBelow(TransformNode t, int layer)
    {
        t.SceneObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
            SetLayerBelow(t.GetChild(i), layer);
    }
}
