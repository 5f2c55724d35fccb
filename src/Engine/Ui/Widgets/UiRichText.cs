using System.Numerics;
using System.Text;

namespace Engine.Ui;

/// <summary>
/// A text with HTML-like markup: &lt;a href="..."&gt;label&lt;/a&gt; makes a link (a click on it raises
/// <see cref="OnClickLink"/> with the href as data); other tags such as &lt;b&gt; or &lt;font color=...&gt; are
/// dropped from <see cref="PlainText"/>. Links are hit where the stage drew them (alignment included); before the text
/// was drawn, characters count at an approximate fixed width from the left.
/// </summary>
public class UiRichText : UiTextField
{
    private readonly List<UiRichTextLink> links = [];
    private string plainText = "";

    public UiEventListener OnClickLink => GetListener(UiEventType.ClickLink);

    /// <summary>The shown text without markup; link indices count its characters.</summary>
    public string PlainText => plainText;

    public IReadOnlyList<UiRichTextLink> Links => links;

    /// <summary>The character under a local point with the approximate layout (half the font size per character, wrapped at the width); -1 outside the text.</summary>
    public int GetCharIndexAt(Vector2 local)
    {
        float charWidth = FontSize * 0.5f, lineHeight = FontSize * 1.2f;
        if (local.X < 0f || local.Y < 0f || charWidth <= 0f)
            return -1;
        int perLine = Width > 0f ? Math.Max(1, (int)(Width / charWidth)) : int.MaxValue;
        int column = (int)(local.X / charWidth), line = (int)(local.Y / lineHeight);
        if (column >= perLine)
            return -1;
        long index = (long)line * perLine + column;
        return index < plainText.Length ? (int)index : -1;
    }

    /// <summary>The link covering a character, or null.</summary>
    public UiRichTextLink? GetLinkAt(int charIndex)
    {
        foreach (UiRichTextLink link in links)
            if (charIndex >= link.Start && charIndex < link.End)
                return link;
        return null;
    }

    internal override void HandleEvent(UiEventContext context)
    {
        if (context.Type != UiEventType.Click || context.InputEvent == null || links.Count == 0)
            return;
        Vector2 local = RootToLocal(context.InputEvent.Position);
        string? href = DrawnLayout is { } layout ? LinkAt(layout, local, LayoutOrigin(layout)) : GetLinkAt(GetCharIndexAt(local))?.Href;
        if (href != null)
            UiEvents.Raise(this, UiEventType.ClickLink, href, context.InputEvent, bubble: false);
    }

    private static string? LinkAt(Engine.Text.TextLayout layout, Vector2 local, Vector2 origin)
    {
        int index = layout.CharIndexAt(local - origin);
        return index < 0 ? null : layout.Text.LinkAt(index)?.Href;
    }

    protected override void Refresh()
    {
        base.Refresh();
        Parse(ShownText);
    }

    private void Parse(string source)
    {
        links.Clear();
        var sb = new StringBuilder(source.Length);
        string? href = null;
        int linkStart = 0;
        int i = 0;
        while (i < source.Length)
        {
            int close;
            if (source[i] == '<' && (close = source.IndexOf('>', i + 1)) > 0)
            {
                string tagText = source[(i + 1)..close].Trim();
                if (tagText.StartsWith("a ", StringComparison.OrdinalIgnoreCase) || tagText.Equals("a", StringComparison.OrdinalIgnoreCase))
                {
                    href = ReadHref(tagText);
                    linkStart = sb.Length;
                }
                else if (tagText.Equals("/a", StringComparison.OrdinalIgnoreCase) && href != null)
                {
                    links.Add(new UiRichTextLink(href, linkStart, sb.Length));
                    href = null;
                }
                i = close + 1;
                continue;
            }
            sb.Append(source[i]);
            i++;
        }
        plainText = sb.ToString();
    }

    private static string ReadHref(string tagText)
    {
        int at = tagText.IndexOf("href", StringComparison.OrdinalIgnoreCase);
        if (at < 0)
            return "";
        int eq = tagText.IndexOf('=', at);
        if (eq < 0)
            return "";
        string value = tagText[(eq + 1)..].Trim();
        if (value.Length > 0 && (value[0] == '"' || value[0] == '\''))
        {
            int end = value.IndexOf(value[0], 1);
            return end > 0 ? value[1..end] : value[1..];
        }
        int space = value.IndexOf(' ');
        return space < 0 ? value : value[..space];
    }
}
