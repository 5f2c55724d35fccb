using Engine.Rendering;

namespace Engine.DevGui;

public sealed partial class Gui
{
    private readonly List<Group> groups = new(16);
    private readonly List<Frame> frames = new(8);
    private Rect clip;
    private int windowId = -1;

    /// <summary>Width left in the current row or column, in units.</summary>
    public float AvailableWidth
    {
        get
        {
            Group g = groups[^1];
            return g.Horizontal ? Math.Max(0f, g.Width - g.Cursor - (g.HasChild ? GuiSkin.SPACING : 0f)) : g.Width;
        }
    }

    /// <summary>Height left in the current column, in units; infinite inside scroll views and outside windows.</summary>
    public float AvailableHeight
    {
        get
        {
            Group g = groups[^1];
            float used = g.Horizontal ? 0f : g.Cursor + (g.HasChild ? GuiSkin.SPACING : 0f);
            return Math.Max(0f, g.MaxHeight - used);
        }
    }

    public void BeginHorizontal(float width = 0f) => BeginGroup(horizontal: true, boxed: false, width);

    public void EndHorizontal() => EndGroup(horizontal: true);

    /// <summary>A column; <paramref name="boxed"/> draws it on a box background with a small padding.</summary>
    public void BeginVertical(bool boxed = false, float width = 0f) => BeginGroup(horizontal: false, boxed, width);

    public void EndVertical() => EndGroup(horizontal: false);

    /// <summary>Empty space along the current row or column.</summary>
    public void Space(float units)
    {
        ref Group g = ref Top;
        g.Cursor += units;
    }

    /// <summary>In a row: what follows is pushed to the row's right end.</summary>
    public void FlexibleSpace()
    {
        ref Group g = ref Top;
        if (g.Horizontal && g.FlexRecord < 0)
            g.FlexRecord = widgets.Count;
    }

    private ref Group Top => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(groups)[^1];

    private void BeginPass()
    {
        scale = 1f;
        groups.Clear();
        frames.Clear();
        windowId = -1;
        clip = new Rect(0f, 0f, host.Screen.Width, host.Screen.Height);
        groups.Add(new Group(false, 0f, 0f, ScreenWidth, float.PositiveInfinity, widgets.Count, -1));
    }

    // closes what the pass left open, so one faulty pass cannot spoil the next one's clips
    private void EndPass()
    {
        while (frames.Count > 0)
        {
            if (frames[^1].IsWindow)
                EndWindow();
            else
                EndScrollView();
        }
        groups.Clear();
    }

    /// <summary>A rectangle of <paramref name="width"/> x <paramref name="height"/> units at the current place; advances it.</summary>
    private Rect Place(float width, float height)
    {
        (float x, float y) = NextPosition();
        Advance(width, height);
        return new Rect(x, y, width, height);
    }

    private (float X, float Y) NextPosition()
    {
        Group g = groups[^1];
        float gap = g.HasChild ? GuiSkin.SPACING : 0f;
        return g.Horizontal ? (g.X + g.Cursor + gap, g.Y) : (g.X, g.Y + g.Cursor + gap);
    }

    private void Advance(float width, float height)
    {
        ref Group g = ref Top;
        float gap = g.HasChild ? GuiSkin.SPACING : 0f;
        g.HasChild = true;
        if (g.Horizontal)
        {
            g.Cursor += gap + width;
            g.Extent = Math.Max(g.Extent, height);
        }
        else
        {
            g.Cursor += gap + height;
            g.Extent = Math.Max(g.Extent, width);
        }
    }

    /// <summary>The width a control takes: as given, else the column's width, else (in a row) <paramref name="natural"/>.</summary>
    private float WidthFor(float given, float natural)
    {
        if (given > 0f)
            return given;
        return groups[^1].Horizontal ? natural : groups[^1].Width;
    }

    private void BeginGroup(bool horizontal, bool boxed, float width)
    {
        Group parent = groups[^1];
        (float x, float y) = NextPosition();
        float w = width > 0f ? width : parent.Horizontal ? AvailableWidth : parent.Width;
        float maxHeight = AvailableHeight;
        int box = -1;
        float pad = 0f;
        if (boxed)
        {
            pad = GuiSkin.BOX_PADDING;
            box = Record(new GuiWidget
            {
                Kind = GuiWidgetKind.Box, Id = -1, WindowId = windowId, Rect = ToPixels(new Rect(x, y, w, 0f)), Clip = clip,
                Text = "", Color = GuiSkin.Box,
            });
        }
        groups.Add(new Group(horizontal, x + pad, y + pad, w - 2f * pad, maxHeight - 2f * pad, widgets.Count, box)
        {
            Padding = pad,
            FixedWidth = width > 0f || !horizontal,
        });
    }

    private void EndGroup(bool horizontal)
    {
        if (groups.Count <= 1 || groups[^1].Horizontal != horizontal)
        {
            Platform.EngineLog.Error("[Gui]End" + (horizontal ? "Horizontal" : "Vertical") + " without its Begin");
            return;
        }
        Group g = groups[^1];
        groups.RemoveAt(groups.Count - 1);
        if (g.Horizontal && g.FlexRecord >= 0 && g.Width > g.Cursor)
            Shift(g.FlexRecord, (g.Width - g.Cursor) * scale);
        float contentW = g.Horizontal ? g.Cursor : g.Extent;
        float contentH = g.Horizontal ? g.Extent : g.Cursor;
        // a row with a flexible space spans its column; what does not fit is cut by the window, which does not widen
        float w = (g.FixedWidth || g.FlexRecord >= 0 ? g.Width : contentW) + 2f * g.Padding;
        float h = contentH + 2f * g.Padding;
        if (g.BoxRecord >= 0)
        {
            GuiWidget box = widgets[g.BoxRecord];
            box.Rect = ToPixels(new Rect(g.X - g.Padding, g.Y - g.Padding, w, h));
            widgets[g.BoxRecord] = box;
        }
        Advance(w, h);
    }

    private void Shift(int from, float pixels)
    {
        for (int i = from; i < widgets.Count; i++)
        {
            GuiWidget w = widgets[i];
            w.Rect = w.Rect with { X = w.Rect.X + pixels };
            widgets[i] = w;
        }
    }

    private struct Group
    {
        public Group(bool horizontal, float x, float y, float width, float maxHeight, int firstRecord, int boxRecord)
        {
            Horizontal = horizontal;
            X = x;
            Y = y;
            Width = width;
            MaxHeight = maxHeight;
            FirstRecord = firstRecord;
            BoxRecord = boxRecord;
            FlexRecord = -1;
        }

        public bool Horizontal;
        public float X, Y, Width, MaxHeight;
        public float Cursor, Extent, Padding;
        public int FirstRecord, BoxRecord, FlexRecord;
        public bool HasChild, FixedWidth;
    }

    /// <summary>An open window or scroll view: what to restore at its end.</summary>
    private readonly record struct Frame(bool IsWindow, int Record, int GroupDepth, Rect OuterClip, int OuterWindow, Rect Units, float MoveX, float MoveY);
}
