namespace Engine.Text;

/// <summary>
/// One laid-out line: plain-text characters [<see cref="Start"/>, Start + <see cref="Length"/>) (trailing spaces
/// and the line break included, not counted in <see cref="Width"/>), placed at <see cref="X"/> from the box's left
/// edge with its top <see cref="Top"/> below the box's top edge, in text pixels.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, float X, float Top, float Baseline);
