namespace Engine.Text;

/// <summary>
/// Layout without fonts, for headless runs: every character is 0.55 em wide, CJK characters 1 em, marks and
/// the second half of a surrogate pair nothing. Widths are an estimate; no game rule may depend on them.
/// </summary>
public sealed class ApproxTextEngine : TextEngineBase
{
    public const float NARROW_EM = 0.55f;
    public const float WIDE_EM = 1f;

    protected override void MeasureAdvances(RichText text, in TextStyle style, float fontSize, Span<float> advances)
    {
        string plain = text.Plain;
        float scale = style.FontSize > 0f ? fontSize / style.FontSize : 1f;
        IReadOnlyList<TextRun> runs = text.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            TextRun run = runs[r];
            float size = run.Size.HasValue ? run.Size.Value * scale : fontSize;
            for (int i = run.Start; i < run.Start + run.Length; i++)
            {
                char c = plain[i];
                if (c == '\n' || !TextLineBreaker.IsClusterStart(plain, i))
                    continue;
                int cp = char.IsHighSurrogate(c) && i + 1 < plain.Length && char.IsLowSurrogate(plain[i + 1])
                    ? char.ConvertToUtf32(c, plain[i + 1])
                    : c;
                advances[i] = size * (ScriptClassifier.IsWide(cp) ? WIDE_EM : NARROW_EM);
            }
        }
    }
}
