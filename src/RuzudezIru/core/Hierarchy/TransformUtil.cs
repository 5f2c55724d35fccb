using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Generic searches over a transform subtree. A search function's result counts when it is not null and not equal
/// to the caller's "not found" value; the first such result ends the search.
/// </summary>
public static partial class TransformUtil
{
    /// <summary>Breadth-first: the start itself, then each level's children in index order.</summary>
    public static TResult Find_BFS<TArg, TResult>(TransformNode start, Func<TransformNode, TArg, TResult> func, TArg arg, TResult notFound)
    {
        ArgumentNullException.ThrowIfNull(start);
        EqualityComparer<TResult> eq = EqualityComparer<TResult>.Default;
        TResult result = func(start, arg);
        if (Qualifies(result, notFound, eq))
            return result;
        var queue = new Queue<TransformNode>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            TransformNode node = queue.Dequeue();
            for (int i = 0; i < node.ChildCount; i++)
            {
                TransformNode child = node.GetChild(i);
                result = func(child, arg);
                if (Qualifies(result, notFound, eq))
                    return result;
                queue.Enqueue(child);
            }
        }
        return notFound;
    }

    /// <summary>Depth-first pre-order: a node, then its first child's subtree, then the next child's.</summary>
    public static TResult Find_DFS<TArg, TResult>(TransformNode start, Func<TransformNode, TArg, TResult> func, TArg arg, TResult notFound)
    {
        ArgumentNullException.ThrowIfNull(start);
        EqualityComparer<TResult> eq = EqualityComparer<TResult>.Default;
        var stack = new Stack<TransformNode>();
        stack.Push(start);
        while (stack.Count > 0)
        {
            TransformNode node = stack.Pop();
            TResult result = func(node, arg);
            if (Qualifies(result, notFound, eq))
                return result;
            for (int i = node.ChildCount - 1; i >= 0; i--)
                stack.Push(node.GetChild(i));
        }
        return notFound;
    }

    /// <summary>
    /// The components of type <typeparamref name="T"/> on <paramref name="start"/> and below. With
    /// <paramref name="childrenFirst"/>: post-order (children before their parent), at most one per object, and an
    /// inactive object (by its own flag) leaves out its whole subtree unless <paramref name="includeInactive"/>.
    /// Otherwise the engine's own collection order.
    /// </summary>
    public static T[] GetComponentsInSubtree<T>(TransformNode start, bool childrenFirst, bool includeInactive) where T : class
    {
        ArgumentNullException.ThrowIfNull(start);
        if (!childrenFirst)
            return start.SceneObject.GetComponentsInChildren<T>(includeInactive).ToArray();
        var list = new List<T>();
        CollectComponents(start, includeInactive, list);
        return list.ToArray();
    }

    private static void CollectComponents<T>(TransformNode node, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !node.SceneObject.ActiveSelf)
            return;
        for (int i = 0; i < node.ChildCount; i++)
            CollectComponents(node.GetChild(i), includeInactive, list);
        T? own = node.SceneObject.GetComponent<T>();
        if (own != null)
            list.Add(own);
    }

    private static bool Qualifies<TResult>(TResult result, TResult notFound, EqualityComparer<TResult> eq) =>
        result is not null && !eq.Equals(result, notFound);
}
