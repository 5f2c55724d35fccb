namespace OrvexCore;

/// <summary>
/// One red dot of the red-dot tree, keyed by its message id. A node is red when marked itself or when a node
/// below it is red; changes travel up to the root, which saves the red ids.
/// </summary>
public sealed class RedDotNode
{
    public readonly uint msgId;
    public bool isRed;
    public RedDotNode? parent;
    public List<RedDotNode>? children;

    public RedDotNode(uint msgId, bool isRed)
    {
        this.msgId = msgId;
        this.isRed = isRed;
    }

    /// <summary>Records the parent and joins its children once.</summary>
    public void SetParent(RedDotNode newParent)
    {
        parent = newParent;
        newParent.children ??= new List<RedDotNode>();
        if (!newParent.children.Contains(this))
            newParent.children.Add(this);
    }

    /// <summary>
    /// Marks or clears the node. Clearing keeps it red while some node below is red. A change notifies the id's
    /// listeners and goes on to the parent; at the root the red ids are saved.
    /// </summary>
    public void SetRed(bool value)
    {
        if (value == isRed)
            return;
        if (value)
            isRed = true;
        else if (HasRedBelow())
            return;
        else
            isRed = false;
        RedDotDispatcher dispatcher = RedDotDispatcher.Instance;
        dispatcher.Notify(this);
        if (parent != null)
            parent.SetRed(isRed);
        else
            dispatcher.Save();
    }

    private bool HasRedBelow()
    {
        if (children == null)
            return false;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].isRed)
                return true;
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].HasRedBelow())
                return true;
        }
        return false;
    }
}
