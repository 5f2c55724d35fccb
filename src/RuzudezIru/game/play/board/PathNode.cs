namespace RuzudezIru;

/// <summary>A cell of a merge path; the chain of parents leads to the cell where the merge ends.</summary>
public sealed class PathNode
{
    public PathNode? parent;
    public Cell cell;

    public PathNode()
    {
    }

    public PathNode(PathNode? parent, Cell cell)
    {
        this.parent = parent;
        this.cell = cell;
    }

    public PathNode Clone() => new(parent, cell);
}
