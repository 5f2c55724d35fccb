/*
 * Cuts text into stretches that can be shaped in one call: one face, one bidi level, one rich-text
 * run and one script. Segment walks the characters, asks PickFace for a face where the current one
 * cannot simply continue, and lets Close emit a segment whenever one of those properties changes.
 * ResolveLevels must have filled the levels for the whole plain text first, since they are read by
 * plain-text index. Measuring passes the whole text and layout passes one line at a time; both
 * then shape the resulting list.
 */
using Engine.Text;

namespace Desktop.Text;

public sealed partial class ShapedTextEngine
{
    /// <summary>
    /// Splits plain characters [start, end) into shaping segments. Each cluster takes the first face of its script's
    /// chain that has it (digits, spaces and punctuation keep the face before them when it has them), then a system
    /// face, then the main face (a box). Control characters are left out.
    /// </summary>
    private void Segment(RichText text, in TextStyle style, int start, int end, List<TextSegment> into)
    {
        into.Clear();
        string plain = text.Plain;
        FontDescriptor? font = faces.Descriptor(style.FontName);
        if (font == null)
            return;
        int run = 0;
        TextScript lastStrong = TextScript.Latin;
        int segStart = -1, level = 0, segRun = 0;
        FontFace? segFace = null;
        TextScript segScript = TextScript.Common;
        for (int i = start; i < end; i++)
        {
            // Moves forward only and stops at the last run, so the index stays valid for
            // characters beyond it.
            while (run + 1 < text.Runs.Count && i >= text.Runs[run].Start + text.Runs[run].Length)
                run++;
            char c = plain[i];
            if (char.IsControl(c) || char.IsLowSurrogate(c) && i > start && char.IsHighSurrogate(plain[i - 1]))
            {
                // A control character ends the segment, so "ab\tcd" gives at least two, the second
                // starting at index 3. A low surrogate is just skipped, as its pair was handled at
                // the high half.
                if (char.IsControl(c))
                    Close(into, ref segStart, i, segFace, level, segRun, segScript);
                continue;
            }
            // Later characters of a cluster join the open segment without a face check of their
            // own. With no segment open, such as after a control character, they go on and start
            // one.
            if (!TextLineBreaker.IsClusterStart(plain, i) && segStart >= 0)
                continue;
            int cp = BidiLevels.CodePointAt(plain, i);
            TextScript script = ScriptClassifier.Of(cp);
            // A neutral character borrows the open segment's script, else that of the next strong
            // character, else the last strong one seen: in "ab\t12" the digits fall back to the
            // script of "ab".
            if (script == TextScript.Common)
                script = segStart >= 0 ? segScript : NextStrong(plain, i, end, lastStrong);
            else
                lastStrong = script;
            bool bold = style.Bold || (text.Runs.Count > 0 && text.Runs[run].Bold);
            // segFace outlives Close, so a neutral character after a control character can still
            // keep the earlier face.
            FontFace face = segFace != null && ScriptClassifier.Of(cp) == TextScript.Common && segFace.Has(cp)
                ? segFace
                : PickFace(font, script, bold, cp);
            int charLevel = levels[i];
            if (segStart < 0 || face != segFace || charLevel != level || run != segRun || (script != segScript && ScriptClassifier.Of(cp) != TextScript.Common))
            {
                Close(into, ref segStart, i, segFace, level, segRun, segScript);
                segStart = i;
                segFace = face;
                level = charLevel;
                segRun = run;
                segScript = script;
            }
        }
        Close(into, ref segStart, end, segFace, level, segRun, segScript);
    }

    /// <summary>
    /// Adds the characters [segStart, end) as a segment if one is open, and marks none as open
    /// either way, so a repeated call adds nothing.
    /// </summary>
    private static void Close(List<TextSegment> into, ref int segStart, int end, FontFace? face, int level, int run, TextScript script)
    {
        if (segStart >= 0 && face != null && end > segStart)
            into.Add(new TextSegment(segStart, end - segStart, face, level, run, script));
        segStart = -1;
    }

    /// <summary>
    /// Fills the shared chain list and returns its first face with the code point. Faces that fail
    /// to open are passed over.
    /// </summary>
    private FontFace PickFace(FontDescriptor font, TextScript script, bool bold, int cp)
    {
        font.GetChain(script, Language, bold, chain);
        FontFace? first = null;
        foreach (string file in chain)
        {
            FontFace? face = faces.File(file);
            if (face == null)
                continue;
            first ??= face;
            if (face.Has(cp))
                return face;
        }
        if (font.SystemFallback && faces.System(cp) is FontFace system)
            return system;
        // No face has the character, so the first one that opened shapes it to glyph 0, which
        // OnLayoutMade counts as missing. It throws only when no face of the chain opened.
        return first ?? throw new InvalidOperationException("font \"" + font.Name + "\" has no face that opens");
    }

    /// <summary>
    /// Looks ahead from the given index itself, up to but not including end.
    /// </summary>
    private static TextScript NextStrong(string plain, int from, int end, TextScript fallback)
    {
        for (int i = from; i < end; i++)
        {
            TextScript s = ScriptClassifier.Of(BidiLevels.CodePointAt(plain, i));
            if (s != TextScript.Common)
                return s;
        }
        return fallback;
    }
}
