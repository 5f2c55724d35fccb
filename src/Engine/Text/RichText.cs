namespace Engine.Text;

/// <summary>A parsed rich text: the text without its tags, its format runs (in order, covering it all) and its links.</summary>
public sealed class RichText
{
    public RichText(string plain, IReadOnlyList<TextRun> runs, IReadOnlyList<TextLink> links)
    {
        Plain = plain;
        Runs = runs;
        Links = links;
    }

    public string Plain { get; }

    public IReadOnlyList<TextRun> Runs { get; }

    public IReadOnlyList<TextLink> Links { get; }

    /// <summary>The innermost link covering plain-text character <paramref name="index"/>, or null.</summary>
    public TextLink? LinkAt(int index)
    {
        TextLink? found = null;
        for (int i = 0; i < Links.Count; i++)
        {
            TextLink link = Links[i];
            if (index >= link.Start && index < link.Start + link.Length && (found == null || link.Length < found.Value.Length))
                found = link;
        }
        return found;
    }
}
