using System.Numerics;
using Engine.Rendering;
using Engine.Text;

namespace Engine.DevGui;

public sealed partial class Gui
{
    /// <summary>
    /// Opens a window at <paramref name="rect"/> (units) with a title bar; its body lays out in a column below the
    /// bar. Close it with <see cref="EndWindow"/>, which gives the rectangle to keep: moved by a drag, grown to fit
    /// the body, never smaller than asked.
    /// </summary>
    public void BeginWindow(int id, Rect rect, string title)
    {
        title ??= "";
        Rect px = ToPixels(rect);
        TextLayout layout = LayoutText(title, GuiSkin.FONT_SIZE, TextAnchor.MiddleCenter, 0f, true, wrap: false);
        int record = Record(new GuiWidget
        {
            Kind = GuiWidgetKind.Window, Id = -1, WindowId = id, Rect = px, Clip = clip, Text = title, Layout = layout,
            Color = GuiSkin.Window, Value = GuiSkin.TITLE_HEIGHT * scale,
        });
        frames.Add(new Frame(true, record, groups.Count, clip, windowId, rect, 0f, 0f));
        windowId = id;
        clip = clip.Intersect(px);
        float pad = GuiSkin.WINDOW_PADDING;
        groups.Add(new Group(false, rect.X + pad, rect.Y + GuiSkin.TITLE_HEIGHT, rect.Width - 2f * pad,
            rect.Height - GuiSkin.TITLE_HEIGHT - pad, widgets.Count, -1) { FixedWidth = true });
    }

    /// <summary>
    /// Makes the open window movable by the part <paramref name="dragArea"/> (units, relative to the window's corner,
    /// cut to the window) that no control before it took. The move shows from the next frame.
    /// </summary>
    public void DragWindow(Rect dragArea)
    {
        int frame = frames.FindLastIndex(static f => f.IsWindow);
        if (frame < 0)
            return;
        int id = controlCount++;
        Frame f = frames[frame];
        Rect area = new Rect(f.Units.X + dragArea.X, f.Units.Y + dragArea.Y, dragArea.Width, dragArea.Height).Intersect(f.Units);
        // the press itself moves nothing: the drag counts from where it began
        bool dragging = IsActive(id);
        TakePress(id, GuiWidgetKind.Box);
        if (dragging && held)
        {
            Vector2 delta = (pointer - pointerBefore) / scale;
            frames[frame] = f with { MoveX = f.MoveX + delta.X, MoveY = f.MoveY + delta.Y };
        }
        // an invisible control: recorded for the next frame's hit test, drawn as nothing
        Record(new GuiWidget
        {
            Kind = GuiWidgetKind.Box, Id = id, WindowId = windowId, Rect = ToPixels(area), Clip = clip, Text = "",
            Color = Color.Clear, Active = IsActive(id),
        });
    }

    /// <summary>Closes the window <see cref="BeginWindow"/> opened; the rectangle (units) to pass next frame.</summary>
    public Rect EndWindow()
    {
        if (frames.Count == 0 || !frames[^1].IsWindow)
        {
            Platform.EngineLog.Error("[Gui]EndWindow without its BeginWindow");
            return default;
        }
        Frame f = frames[^1];
        frames.RemoveAt(frames.Count - 1);
        Group body = groups[^1];
        groups.RemoveRange(f.GroupDepth, groups.Count - f.GroupDepth);
        float pad = GuiSkin.WINDOW_PADDING;
        float w = Math.Max(f.Units.Width, body.Extent + 2f * pad);
        float h = Math.Max(f.Units.Height, GuiSkin.TITLE_HEIGHT + body.Cursor + pad);
        var grown = new Rect(f.Units.X, f.Units.Y, w, h);
        GuiWidget window = widgets[f.Record];
        Rect startClip = f.OuterClip.Intersect(window.Rect);
        window.Rect = ToPixels(grown);
        widgets[f.Record] = window;
        // what the body laid out past the asked-for size shows in the grown window, so it takes presses too
        Rect grownClip = f.OuterClip.Intersect(window.Rect);
        for (int i = f.Record + 1; i < widgets.Count; i++)
        {
            if (widgets[i].Clip != startClip)
                continue;
            GuiWidget inside = widgets[i];
            inside.Clip = grownClip;
            widgets[i] = inside;
        }
        windowId = f.OuterWindow;
        clip = f.OuterClip;
        Record(new GuiWidget { Kind = GuiWidgetKind.WindowEnd, Id = -1, WindowId = window.WindowId, Rect = window.Rect, Clip = clip, Text = "" });
        return grown with { X = grown.X + f.MoveX, Y = grown.Y + f.MoveY };
    }

    /// <summary>
    /// Opens a scroll view <paramref name="height"/> units high (0: the rest of the column; a fixed height where that
    /// is unbounded) at <paramref name="scroll"/>, moved by this frame's wheel or drag and kept within the content
    /// the view held last frame. Returns the position to keep; close with <see cref="EndScrollView"/>.
    /// </summary>
    public Vector2 BeginScrollView(Vector2 scroll, float height = 0f)
    {
        int id = controlCount++;
        float w = groups[^1].Horizontal ? AvailableWidth : groups[^1].Width;
        float available = AvailableHeight;
        float h = height > 0f ? height : float.IsPositiveInfinity(available) ? GuiSkin.DEFAULT_SCROLL_HEIGHT : Math.Max(GuiSkin.LINE_HEIGHT, available);
        Rect view = Place(w, h);
        if (TryShown(id, GuiWidgetKind.ScrollView, out GuiWidget before))
        {
            if (wheel != 0f && Hits(before, pointer))
                scroll.Y -= wheel * GuiSkin.WHEEL_STEP;
            if (IsActive(id) && held)
                scroll -= (pointer - pointerBefore) / scale;
            float maxY = Math.Max(0f, before.Value / scale - h);
            scroll.Y = Math.Clamp(scroll.Y, 0f, maxY);
        }
        else
        {
            // nothing shown yet: the content's height is not known, so an asked-for end of the content waits a frame
            scroll.Y = 0f;
        }
        scroll.X = 0f;
        Rect px = ToPixels(view);
        int record = Record(new GuiWidget
        {
            Kind = GuiWidgetKind.ScrollView, Id = id, WindowId = windowId, Rect = px, Clip = clip, Text = "",
            Scroll = scroll.Y * scale, Active = IsActive(id),
        });
        frames.Add(new Frame(false, record, groups.Count, clip, windowId, view, scroll.X, scroll.Y));
        clip = clip.Intersect(px);
        groups.Add(new Group(false, view.X, view.Y - scroll.Y, w - GuiSkin.SCROLL_BAR, float.PositiveInfinity, widgets.Count, -1)
        {
            FixedWidth = true,
        });
        return scroll;
    }

    public void EndScrollView()
    {
        if (frames.Count == 0 || frames[^1].IsWindow)
        {
            Platform.EngineLog.Error("[Gui]EndScrollView without its BeginScrollView");
            return;
        }
        Frame f = frames[^1];
        frames.RemoveAt(frames.Count - 1);
        Group content = groups[^1];
        groups.RemoveRange(f.GroupDepth, groups.Count - f.GroupDepth);
        GuiWidget view = widgets[f.Record];
        view.Value = content.Cursor * scale;
        clip = f.OuterClip;
        // a press inside the view that no control took drags the content
        if (pressed && !pressClaimed && Hits(view with { Clip = clip }, pointer) && UnderPress(view))
        {
            pressClaimed = true;
            activeKey = Key(view.Id);
        }
        widgets[f.Record] = view;
        Record(new GuiWidget
        {
            Kind = GuiWidgetKind.ScrollEnd, Id = -1, WindowId = windowId, Rect = view.Rect, Clip = clip, Text = "",
            Value = view.Value, Scroll = view.Scroll,
        });
    }
}
