namespace Desktop;

/// <summary>
/// Where a frame is drawn: a framebuffer of <see cref="Width"/> x <see cref="Height"/> pixels (origin top-left) and,
/// inside it, the <see cref="Viewport"/> the virtual screen fills. In the window that is the letterboxed rectangle at
/// the window's own resolution; for a capture it is a whole target of the virtual size.
/// </summary>
public readonly record struct FrameTarget(int Width, int Height, ViewportRect Viewport)
{
    /// <summary>A target the virtual screen fills whole.</summary>
    public static FrameTarget Whole(int width, int height) => new(width, height, new ViewportRect(0f, 0f, width, height));
}
