namespace RuzudezIru;

/// <summary>One saved board cell.</summary>
public sealed class BlockInfo
{
    public BlockCell cell;

    public int number;

    public BlockType type;
}
