namespace RuzudezIru;

/// <summary>Walks and slices 2D arrays of references indexed [x, y]; missing grids give nothing.</summary>
public static class GridUtil
{
    /// <summary>Calls <paramref name="action"/> for every non-empty element, x outer from 0, y inner from 0.</summary>
    public static void ForEach<T>(T?[,]? grid, Action<T>? action) where T : class
    {
        if (grid == null || action == null)
            return;
        int w = grid.GetLength(0), h = grid.GetLength(1);
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++)
            {
                T? item = grid[x, y];
                if (item != null)
                    action(item);
            }
        }
    }

    /// <summary>The non-empty elements in <see cref="ForEach{T}"/> order that <paramref name="filter"/> accepts (all without one).</summary>
    public static List<T> GetList<T>(T?[,]? grid, Func<T, bool>? filter = null) where T : class
    {
        var list = new List<T>();
        if (grid == null)
            return list;
        int w = grid.GetLength(0), h = grid.GetLength(1);
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++)
            {
                T? item = grid[x, y];
                if (item != null && (filter == null || filter(item)))
                    list.Add(item);
            }
        }
        return list;
    }

    /// <summary>A new size.X by size.Y array; [i, j] is grid[origin.X + i, origin.Y + j] where that is in bounds.</summary>
    public static T?[,] SubGrid<T>(T?[,] grid, Cell origin, Cell size) where T : class
    {
        var sub = new T?[Math.Max(0, size.X), Math.Max(0, size.Y)];
        for (int i = 0; i < sub.GetLength(0); i++)
        {
            for (int j = 0; j < sub.GetLength(1); j++)
            {
                var c = new Cell(origin.X + i, origin.Y + j);
                if (InBounds(grid, c))
                    sub[i, j] = grid[c.X, c.Y];
            }
        }
        return sub;
    }

    /// <summary>grid[x, y] over x; null when y is out of range.</summary>
    public static T?[]? Row<T>(T?[,]? grid, int y) where T : class
    {
        if (grid == null || y < 0 || y >= grid.GetLength(1))
            return null;
        var row = new T?[grid.GetLength(0)];
        for (int x = 0; x < row.Length; x++)
            row[x] = grid[x, y];
        return row;
    }

    /// <summary>grid[x, y] over y; null when x is out of range.</summary>
    public static T?[]? Column<T>(T?[,]? grid, int x) where T : class
    {
        if (grid == null || x < 0 || x >= grid.GetLength(0))
            return null;
        var column = new T?[grid.GetLength(1)];
        for (int y = 0; y < column.Length; y++)
            column[y] = grid[x, y];
        return column;
    }

    public static bool InBounds<T>(T?[,]? grid, Cell cell) where T : class =>
        grid != null && cell.X >= 0 && cell.X < grid.GetLength(0) && cell.Y >= 0 && cell.Y < grid.GetLength(1);
}
