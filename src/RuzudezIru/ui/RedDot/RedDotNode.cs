namespace OrvexCore;

/// <summary>One red dot of the red-dot tree, keyed by its message id.</summary>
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
}
