using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// A stretch of plain text with one format: characters [<see cref="Start"/>, Start + <see cref="Length"/>).
/// A null colour or size means the style's.
/// </summary>
public readonly record struct TextRun(int Start, int Length, bool Bold, bool Italic, Color? Color, float? Size);
