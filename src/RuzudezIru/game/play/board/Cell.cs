namespace RuzudezIru;

/// <summary>A board cell: <see cref="X"/> is the column from the left, <see cref="Y"/> the row from the bottom.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public override string ToString() => "(" + X + ", " + Y + ")";
}
