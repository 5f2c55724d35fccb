/*
 * Makes a live copy of an object and its subtree. CopyTree builds it recursively with no world;
 * Instantiate then hands the world down, lists the copy as a root and registers its components.
 * Waking comes last, so hooks find the whole copy registered.
 */
namespace Engine.Scene;

public sealed partial class SceneWorld
{
    /// <summary>
    /// The copy starts as a root with the source's local values. For local position (1,0,0) and a
    /// plain parent at (5,0,0), keepWorld leaves it at world (1,0,0); without it, it lands at
    /// (6,0,0).
    /// </summary>
    internal SceneObject Instantiate(SceneObject original, TransformNode? parent, bool keepWorld)
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"cannot instantiate destroyed object {original.Name}");
        // build the copy outside the world, then bring it in so every hook sees a complete tree
        SceneObject copy = CopyTree(original, original.Name + "(Clone)");
        copy.SetWorld(this);
        // Needs the top object's world set first, as each level reads it from its parent.
        SetWorldRecursive(copy);
        AddRoot(copy);
        RegisterTree(copy);
        // parenting wakes the tree when the parent is active; a root copy wakes here
        if (parent != null)
            copy.Transform.SetParent(parent, keepWorld);
        else
            copy.RefreshActiveInHierarchy();
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, string name)
    {
        var copy = new SceneObject(name, null) { Tag = source.Tag, Layer = source.Layer };
        // Copies the object's own switch only; a source that is off just because of its parent
        // gives a copy that is switched on.
        if (!source.ActiveSelf)
            copy.SetActive(false);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        foreach (Component c in source.ComponentList)
        {
            if (c.IsDestroyed)
                continue;
            copy.Attach(c.MakeCopy());
        }
        foreach (TransformNode child in source.Transform.ChildList)
        {
            SceneObject childCopy = CopyTree(child.SceneObject, child.SceneObject.Name);
            // False keeps the local values just copied, and appending keeps the sibling order.
            childCopy.Transform.SetParent(copy.Transform, false);
        }
        return copy;
    }

    private static void SetWorldRecursive(SceneObject o)
    {
        foreach (TransformNode child in o.Transform.ChildList)
        {
            child.SceneObject.SetWorld(o.World!);
            SetWorldRecursive(child.SceneObject);
        }
    }

    private void RegisterTree(SceneObject o)
    {
        foreach (Component c in o.ComponentList)
            Register(c);
        foreach (TransformNode child in o.Transform.ChildList)
            RegisterTree(child.SceneObject);
    }
}
