namespace Desktop;

/// <summary>A rectangle of the desktop in screen pixels (origin top-left of the whole X screen).</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    /// <summary>The part both share; null when they do not meet.</summary>
    public MonitorArea? Intersect(MonitorArea other)
    {
        int x0 = Math.Max(X, other.X), y0 = Math.Max(Y, other.Y);
        int x1 = Math.Min(X + Width, other.X + other.Width), y1 = Math.Min(Y + Height, other.Y + other.Height);
        return x1 > x0 && y1 > y0 ? new MonitorArea(x0, y0, x1 - x0, y1 - y0) : null;
    }
}
