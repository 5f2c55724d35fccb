using Engine.Scene;

namespace OrvexCore;

public static partial class TransformUtil
{
    private static readonly Func<TransformNode, string, TransformNode?> name_test = static (t, name) => t.SceneObject.Name == name ? t : null;
    private static readonly Func<TransformNode, string, TransformNode?> tag_test = static (t, tag) => t.SceneObject.Tag == tag ? t : null;

    /// <summary>The first transform in breadth-first order whose tag is <paramref name="tag"/>; a miss is logged and gives null.</summary>
    public static TransformNode? FindChild_ByTag(TransformNode start, string tag)
    {
        TransformNode? found = Find_BFS(start, tag_test, tag, null);
        if (found == null)
            LogMiss(tag, start);
        return found;
    }

    /// <summary>
    /// The <typeparamref name="T"/> of the first transform in breadth-first order named exactly
    /// <paramref name="name"/>. A miss, or a found object without the component, is logged and gives null.
    /// </summary>
    public static T? FindComponent_BFS<T>(TransformNode start, string name) where T : class =>
        ComponentOfFound<T>(Find_BFS(start, name_test, name, null), start, name);

    /// <summary>As <see cref="FindComponent_BFS{T}"/> in depth-first pre-order.</summary>
    public static T? FindComponent_DFS<T>(TransformNode start, string name) where T : class =>
        ComponentOfFound<T>(Find_DFS(start, name_test, name, null), start, name);

    public static TransformNode? FindChild(TransformNode start, string name) => FindComponent_BFS<TransformNode>(start, name);

    public static SceneObject? FindChildObject(SceneObject start, string name) => FindChild(start.Transform, name)?.SceneObject;

    public static TransformNode? FindChildDFS(TransformNode start, string name) => FindComponent_DFS<TransformNode>(start, name);

    public static SceneObject? FindChildObjectDFS(SceneObject start, string name) => FindChildDFS(start.Transform, name)?.SceneObject;

    /// <summary>
    /// The <typeparamref name="T"/> at the "a/b" <paramref name="path"/> below <paramref name="start"/>, or null;
    /// with <paramref name="logErrors"/> a missing transform or component is logged.
    /// </summary>
    public static T? GetComponentAtPath<T>(TransformNode start, string path, bool logErrors) where T : class
    {
        TransformNode? found = start.Find(path);
        if (found == null)
        {
            if (logErrors)
                LogUtil.LogError("Transform is null, name = " + path);
            return null;
        }
        T? component = ComponentOf<T>(found);
        if (component == null && logErrors)
            LogUtil.LogError("Component is null, type = " + typeof(T).Name);
        return component;
    }

    /// <summary>The <typeparamref name="T"/> on <paramref name="t"/> or its nearest ancestor that has one; null for a null transform.</summary>
    public static T? FindComponentUpwards<T>(TransformNode? t) where T : class
    {
        for (; t != null; t = t.Parent)
        {
            T? component = ComponentOf<T>(t);
            if (component != null)
                return component;
        }
        return null;
    }

    /// <summary>
    /// The first transform named <paramref name="name"/> below <paramref name="parent"/>, a child before its subtree,
    /// children in index order. Without <paramref name="includeInactive"/> a child whose own flag is off is skipped
    /// with its subtree, at every depth.
    /// </summary>
    /// <param name="unused">Kept for callers; has no effect.</param>
    public static TransformNode? FindChildByName(TransformNode parent, string name, bool unused = false, bool includeInactive = true)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            TransformNode child = parent.GetChild(i);
            if (child == null || (!includeInactive && !child.SceneObject.ActiveSelf))
                continue;
            if (child.SceneObject.Name == name)
                return child;
            TransformNode? below = FindChildByName(child, name, unused, includeInactive);
            if (below != null)
                return below;
        }
        return null;
    }

    private static T? ComponentOfFound<T>(TransformNode? found, TransformNode start, string name) where T : class
    {
        if (found == null)
        {
            LogMiss(name, start);
            return null;
        }
        T? component = ComponentOf<T>(found);
        if (component == null)
            LogUtil.LogError("Component is null, type = " + typeof(T).Name);
        return component;
    }

    private static T? ComponentOf<T>(TransformNode t) where T : class =>
        t as T ?? t.SceneObject as T ?? t.SceneObject.GetComponent<T>();

    private static void LogMiss(string what, TransformNode start) =>
        LogUtil.LogErrorFormat("Cann't find child transform {0} in {1}", what, start.SceneObject.Name);
}
