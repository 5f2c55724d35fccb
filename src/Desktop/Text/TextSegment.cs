using Engine.Text;

namespace Desktop.Text;

/// <summary>Characters [Start, Start + Length) shaped together: one face, bidi level, format run and script.</summary>
internal readonly record struct TextSegment(int Start, int Length, FontFace Face, int Level, int RunIndex, TextScript Script);
