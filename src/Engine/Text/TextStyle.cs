namespace Engine.Text;

/// <summary>
/// How a text is laid out. Sizes are in text pixels (the units of the layout). With <see cref="ShrinkToFit"/> the font
/// size steps down by one, not below <see cref="MinFontSize"/>, until the text fits the width (and
/// <see cref="MaxHeight"/> when above 0).
/// </summary>
public readonly record struct TextStyle(
    string FontName,
    float FontSize,
    TextAnchor Anchor = TextAnchor.UpperLeft,
    bool Bold = false,
    bool Wrap = true,
    bool RichText = true,
    float LineSpacing = 1f,
    bool ShrinkToFit = false,
    float MinFontSize = 8f,
    float MaxHeight = 0f)
{
    /// <summary>Line height as a multiple of the font size at a line spacing of 1.</summary>
    public const float LINE_HEIGHT_EM = 1.2f;
}
