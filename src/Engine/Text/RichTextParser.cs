/*
 * Turns marked-up text into plain text plus format runs and links in one left-to-right scan. At
 * each '<', Parse asks TryTag for the tag's shape and Apply for its meaning, and drops the tag
 * from the output only when both accept it. FormatState holds the open tags; when the format they
 * give changes, AddRun closes the run before the tag. Links are gathered as they close and sorted
 * at the end. Positions come from the length of the output built so far, not from the source.
 */
using System.Globalization;
using System.Text;
using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// Splits a rich text into plain text, format runs and links. Tags: &lt;b&gt;, &lt;i&gt;, &lt;color=#rgb[a]|#rrggbb[aa]|name&gt;,
/// &lt;size=N&gt; and the links &lt;a href="target"&gt; and &lt;link="target"&gt;, each closed by its end tag; tags nest.
/// An unknown tag, a tag with a bad value and an end tag with nothing open stay in the text as written; a tag left
/// open runs to the end. Character indices count plain-text UTF-16 units.
/// </summary>
public static class RichTextParser
{
    public static RichText Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var plain = new StringBuilder(text.Length);
        var runs = new List<TextRun>();
        var links = new List<TextLink>();
        var state = new FormatState();
        int runStart = 0;

        int i = 0;
        while (i < text.Length)
        {
            // When either call refuses, only the '<' is copied and the scan goes on right behind
            // it, so a valid tag further along is still found. Apply leaves the state unchanged
            // when it returns false.
            if (text[i] == '<' && TryTag(text, i, out int end, out Tag tag) && Apply(ref state, tag, plain.Length, links, out FormatState before))
            {
                if (!before.SameFormat(state))
                {
                    AddRun(runs, runStart, plain.Length - runStart, before);
                    runStart = plain.Length;
                }
                i = end;
                continue;
            }
            plain.Append(text[i]);
            i++;
        }
        AddRun(runs, runStart, plain.Length - runStart, state);
        state.CloseLinks(plain.Length, links);
        // Inner links close before outer ones, so the list is not yet in start order. The sort is
        // not stable: links that start together come in no set order.
        links.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        return new RichText(plain.ToString(), runs, links);
    }

    private static void AddRun(List<TextRun> runs, int start, int length, FormatState format)
    {
        // Neighbouring tags leave empty stretches between them; dropping these keeps runs at least
        // one character long, and an empty text gets no runs.
        if (length <= 0)
            return;
        var run = new TextRun(start, length, format.Bold > 0, format.Italic > 0, format.Color, format.Size);
        if (runs.Count > 0)
        {
            TextRun last = runs[^1];
            // Equal neighbours arise once an empty stretch is dropped: a bold "a" directly
            // followed by a separately tagged bold "b" gives (0, 1) and (1, 1), joined here as (0,
            // 2). Runs adjoin, so adding the length is enough.
            if (last.Bold == run.Bold && last.Italic == run.Italic && last.Color == run.Color && last.Size == run.Size)
            {
                runs[^1] = last with { Length = last.Length + length };
                return;
            }
        }
        runs.Add(run);
    }

    /// <summary>Reads "&lt;name[=value]&gt;" or "&lt;/name&gt;" at <paramref name="at"/>; name lower-cased.</summary>
    private static bool TryTag(string text, int at, out int end, out Tag tag)
    {
        tag = default;
        int close = text.IndexOf('>', at + 1);
        // Without a '>' this is 0, so the caller may use it only after a true result.
        end = close + 1;
        if (close < 0)
            return false;
        string body = text.Substring(at + 1, close - at - 1);
        // A '<' in the body means the '>' found belongs to a later tag. The earlier '<' then stays
        // as text, and the later tag is read when the scan gets there.
        if (body.Length == 0 || body.Contains('<'))
            return false;
        bool closing = body[0] == '/';
        if (closing)
            body = body[1..];
        string name = body, value = "";
        int eq = body.IndexOf('=');
        int space = body.IndexOf(' ');
        // The separator that comes first decides the form: color=red splits at '=', and link="a b"
        // keeps the space in its value, while in a href="x" the space comes first and the '='
        // belongs to the attribute.
        if (eq >= 0 && (space < 0 || eq < space))
        {
            name = body[..eq];
            value = Unquote(body[(eq + 1)..]);
        }
        else if (space >= 0)
        {
            // <a href="x">: the attribute follows the name
            name = body[..space];
            string rest = body[(space + 1)..].Trim();
            if (!rest.StartsWith("href=", StringComparison.OrdinalIgnoreCase))
                return false;
            value = Unquote(rest[5..]);
        }
        tag = new Tag(name.Trim().ToLowerInvariant(), value, closing);
        return true;
    }

    private static string Unquote(string v)
    {
        v = v.Trim();
        // Takes off one matching pair only; a lone quote mark is too short to be a pair and stays.
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0])
            return v[1..^1];
        return v;
    }

    private static bool Apply(ref FormatState state, Tag tag, int at, List<TextLink> links, out FormatState before)
    {
        // Copied ahead of any change, since the characters before the tag still need the old
        // format for their run.
        before = state;
        switch (tag.Name)
        {
            case "b":
                return Count(ref state.Bold, tag.Closing, tag.Value);
            case "i":
                return Count(ref state.Italic, tag.Closing, tag.Value);
            case "color":
                if (tag.Closing)
                    return state.PopColor();
                if (!Color.TryParseHtml(tag.Value, out Color color))
                    return false;
                state.PushColor(color);
                return true;
            case "size":
                if (tag.Closing)
                    return state.PopSize();
                // The invariant culture makes "12.5" read the same under any system locale.
                if (!float.TryParse(tag.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size) || size <= 0f)
                    return false;
                state.PushSize(size);
                return true;
            // Both names share one stack, so either end tag closes the innermost open link,
            // whichever name opened it.
            case "a" or "link":
                if (tag.Closing)
                    return state.PopLink(at, links);
                if (tag.Value.Length == 0)
                    return false;
                state.PushLink(tag.Value, at);
                return true;
            default:
                return false;
        }
    }

    private static bool Count(ref int depth, bool closing, string value)
    {
        // Bold and italic take no value, so b=1 is refused and stays as text.
        if (value.Length > 0)
            return false;
        if (!closing)
        {
            depth++;
            return true;
        }
        // Depth is counted, not flagged: after two opening tags, one end tag still leaves the
        // format on.
        if (depth == 0)
            return false;
        depth--;
        return true;
    }

    private readonly record struct Tag(string Name, string Value, bool Closing);

    private struct FormatState
    {
        public int Bold;
        public int Italic;
        private List<Color>? colors;
        private List<float>? sizes;
        private List<(string Href, int Start)>? openLinks;

        public readonly Color? Color => colors is { Count: > 0 } ? colors[^1] : null;

        public readonly float? Size => sizes is { Count: > 0 } ? sizes[^1] : null;

        /// <summary>
        /// Depths 1 and 2 count as the same format, and open links are not compared, so neither
        /// splits a run.
        /// </summary>
        public readonly bool SameFormat(FormatState other) =>
            (Bold > 0) == (other.Bold > 0) && (Italic > 0) == (other.Italic > 0) && Color == other.Color && Size == other.Size;

        // the lists are copied on write so that a saved "before" state keeps its own values
        public void PushColor(Color c) => colors = [.. colors ?? [], c];

        public bool PopColor()
        {
            if (colors is not { Count: > 0 })
                return false;
            // Removing in place would also change the "before" copy, and the run ahead of the end
            // tag would lose its color.
            colors = colors.GetRange(0, colors.Count - 1);
            return true;
        }

        public void PushSize(float s) => sizes = [.. sizes ?? [], s];

        public bool PopSize()
        {
            if (sizes is not { Count: > 0 })
                return false;
            sizes = sizes.GetRange(0, sizes.Count - 1);
            return true;
        }

        public void PushLink(string href, int start) => openLinks = [.. openLinks ?? [], (href, start)];

        public bool PopLink(int at, List<TextLink> links)
        {
            if (openLinks is not { Count: > 0 })
                return false;
            (string href, int start) = openLinks[^1];
            // A link opened at 3 and closed at 8 gets length 5; one closed where it opened gets
            // length 0, which LinkAt cannot match.
            links.Add(new TextLink(href, start, at - start));
            openLinks = openLinks.GetRange(0, openLinks.Count - 1);
            return true;
        }

        public readonly void CloseLinks(int at, List<TextLink> links)
        {
            if (openLinks == null)
                return;
            // Adds the innermost first, the order in which end tags would have closed them. The
            // open list is not emptied, so a second call would add the links again.
            for (int i = openLinks.Count - 1; i >= 0; i--)
                links.Add(new TextLink(openLinks[i].Href, openLinks[i].Start, at - openLinks[i].Start));
        }
    }
}
