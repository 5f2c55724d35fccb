/*
 * Turns the widgets recorded by the last pass into quads, texts and clips on one draw list, which
 * the overlay then includes. Emit walks them in recorded order, so later widgets cover earlier
 * ones, and a window's or scroll view's clip holds until its matching end record pops it. Widget
 * rectangles are already in pixels with y growing downwards; Fill, PushClip and Text are the
 * places that flip them to the list's upward y. Skin sizes are in GUI units, so most are
 * multiplied by a widget's own scale first.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Text;

namespace Engine.DevGui;

public sealed partial class Gui
{
    private readonly DrawList drawing = new(256, 1024);

    /// <summary>Rebuilds the overlay's list from the finished pass (draw list space: pixels, origin bottom-left).</summary>
    private void Emit()
    {
        int screenH = host.Screen.Height;
        // Runs before any drawing, since the helpers below flip y against the list's ScreenHeight.
        drawing.Clear(host.Screen.Width, screenH);
        foreach (GuiWidget w in shown)
        {
            Rect r = w.Rect;
            switch (w.Kind)
            {
                case GuiWidgetKind.Window:
                    Fill(r, w.Color);
                    // The bar's height in pixels travels in Value; the minimum keeps it inside a
                    // window shorter than its bar.
                    Fill(r with { Height = Math.Min(r.Height, w.Value) }, GuiSkin.Title);
                    Text(w.Layout, r with { Height = Math.Min(r.Height, w.Value) }, GuiSkin.Text, center: true);
                    PushClip(r);
                    break;
                case GuiWidgetKind.WindowEnd:
                case GuiWidgetKind.ScrollEnd:
                    // The thumb comes after the content, to lie on top of it, and before the pop,
                    // to stay under the view's clip.
                    if (w.Kind == GuiWidgetKind.ScrollEnd)
                        ScrollThumb(w);
                    drawing.PopClip();
                    break;
                case GuiWidgetKind.ScrollView:
                    PushClip(r.Intersect(w.Clip));
                    break;
                case GuiWidgetKind.Box:
                    if (w.Color.A > 0f)
                        Fill(r, w.Color);
                    break;
                case GuiWidgetKind.Label:
                    Text(w.Layout, r with { X = r.X + 2f * ScaleOf(w), Y = r.Y + ScaleOf(w) }, w.Color, center: false);
                    break;
                case GuiWidgetKind.Button:
                case GuiWidgetKind.RepeatButton:
                case GuiWidgetKind.Tab:
                    // Being pressed wins over being selected, so a held tab shows the active
                    // colour even when it is the current one.
                    Fill(Inset(r, 1f), w.Active ? GuiSkin.ButtonActive : w.On ? GuiSkin.ButtonOn : GuiSkin.Button);
                    Text(w.Layout, r, w.Color, center: true);
                    break;
                case GuiWidgetKind.Toggle:
                    DrawToggle(w);
                    break;
                case GuiWidgetKind.TextField:
                case GuiWidgetKind.TextArea:
                    Fill(Inset(r, 1f), w.On ? GuiSkin.FieldFocused : GuiSkin.Field);
                    Text(w.Layout, r with { X = r.X + GuiSkin.TEXT_PADDING * 0.5f * ScaleOf(w), Y = r.Y + 3f * ScaleOf(w) }, w.Color, center: false);
                    break;
                case GuiWidgetKind.Slider:
                    float thumb = GuiSkin.SLIDER_THUMB * ScaleOf(w);
                    Fill(new Rect(r.X, r.Y + r.Height * 0.4f, r.Width, r.Height * 0.2f), GuiSkin.Track);
                    // Value runs from 0 to 1 over the width less the thumb, so the thumb never
                    // leaves the track: 200 wide with a thumb of 10 at 0.5 starts 95 in.
                    Fill(new Rect(r.X + (r.Width - thumb) * w.Value, r.Y + 2f, thumb, r.Height - 4f), w.Color);
                    break;
            }
        }
    }

    // a widget's own scale: its line height in pixels over the unscaled one
    private static float ScaleOf(in GuiWidget w) => w.Layout is { } l && l.Style.FontSize > 0f ? l.Style.FontSize / GuiSkin.FONT_SIZE : 1f;

    private void DrawToggle(in GuiWidget w)
    {
        Rect r = w.Rect;
        float s = ScaleOf(w);
        float box = GuiSkin.TOGGLE_BOX * s;
        if (w.On)
            Fill(r, GuiSkin.Box);
        var check = new Rect(r.X + 3f * s, r.Y + (r.Height - box) * 0.5f, box, box);
        Fill(check, GuiSkin.Thumb);
        Fill(Inset(check, 1.5f * s), w.On ? GuiSkin.ButtonOn : GuiSkin.Field);
        if (w.On)
            Fill(Inset(check, 3.5f * s), GuiSkin.Text);
        Rect text = r with { X = check.XMax + 4f * s, Width = Math.Max(0f, r.XMax - check.XMax - 4f * s) };
        // Only the height is centred, by hand, because centring in Text would also move the label
        // away from the check box.
        if (w.Layout != null)
            Text(w.Layout, text with { Y = r.Y + (r.Height - w.Layout.Height) * 0.5f, Height = w.Layout.Height }, w.Color, center: false);
    }

    private void ScrollThumb(in GuiWidget end)
    {
        Rect view = end.Rect;
        float content = end.Value;
        // Content that fits needs no thumb, and past this test both divisors below are above zero.
        if (content <= view.Height || view.Height <= 0f)
            return;
        // The bar is to the view as the view is to the content, but at least 8 pixels: a view of
        // 200 over 800 gives 50, and a scroll of 300 out of 600 puts it 75 down.
        float bar = Math.Max(8f, view.Height * view.Height / content);
        float t = Math.Clamp(end.Scroll / (content - view.Height), 0f, 1f);
        float w = GuiSkin.SCROLL_BAR * Math.Max(1f, view.Width / 400f);
        Fill(new Rect(view.XMax - w, view.Y + (view.Height - bar) * t, w, bar), GuiSkin.ScrollThumb);
    }

    /// <summary>
    /// Sizes stop at zero when the inset eats the whole rectangle, and Fill then skips it.
    /// </summary>
    private static Rect Inset(Rect r, float by) =>
        new(r.X + by, r.Y + by, Math.Max(0f, r.Width - 2f * by), Math.Max(0f, r.Height - 2f * by));

    private void Fill(Rect r, Color color)
    {
        if (r.Width <= 0f || r.Height <= 0f)
            return;
        float h = drawing.ScreenHeight;
        // Corners go bottom-left, bottom-right, top-right, top-left: on a screen 600 high, y 10 to
        // 30 becomes 590 down to 570.
        drawing.Quad(null, Rect.Unit,
            new Vector2(r.X, h - r.YMax), new Vector2(r.XMax, h - r.YMax),
            new Vector2(r.XMax, h - r.Y), new Vector2(r.X, h - r.Y), color, BlendMode.Alpha);
    }

    private void PushClip(Rect r) => drawing.PushClip(new Rect(r.X, drawing.ScreenHeight - r.YMax, r.Width, r.Height));

    /// <summary>The layout with its box's top-left at the rectangle's (centred in it with <paramref name="center"/>).</summary>
    private void Text(TextLayout? layout, Rect r, Color color, bool center)
    {
        if (layout == null || layout.Text.Plain.Length == 0)
            return;
        float x = center ? r.X + (r.Width - layout.Width) * 0.5f : r.X;
        float y = center ? r.Y + (r.Height - layout.Height) * 0.5f : r.Y;
        // The -1 turns the layout's downward lines into the list's upward y, and the translation
        // puts its top-left corner at x, y.
        var matrix = new Matrix3x2(1f, 0f, 0f, -1f, x, drawing.ScreenHeight - y);
        drawing.Text(layout, matrix, color, default, default);
    }
}
