namespace Desktop;

/// <summary>A rectangle in window pixels, origin top-left.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height);
