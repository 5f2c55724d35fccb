/*
 * A column and row pair compared by value, so two cells with equal coordinates are equal in
 * comparisons and as dictionary keys.
 */
namespace RuzudezIru;

/// <summary>A board cell, saved as {"x": column, "y": row}.</summary>
public struct BlockCell : IEquatable<BlockCell>
{
    public int x;

    public int y;

    public BlockCell(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly bool Equals(BlockCell other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is BlockCell other && Equals(other);

    /// <summary>
    /// Combines the same two fields Equals compares, so equal cells hash alike.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public static bool operator ==(BlockCell left, BlockCell right) => left.Equals(right);

    public static bool operator !=(BlockCell left, BlockCell right) => !left.Equals(right);
}
