using System.Text;
using Engine.Rendering;
using Engine.Text;

namespace Engine.DevGui;

public sealed partial class Gui
{
    private readonly StringBuilder editBuffer = new(64);

    /// <summary>A text in the current row or column; it wraps at the width it gets (a row gives it the rest of the row).</summary>
    public void Label(string text, float width = 0f, bool richText = true, Color? color = null, float fontSize = GuiSkin.FONT_SIZE)
    {
        text ??= "";
        Group g = groups[^1];
        float w = width > 0f ? width : g.Horizontal ? AvailableWidth : g.Width;
        TextLayout layout = LayoutText(text, fontSize, TextAnchor.UpperLeft, w, richText, wrap: true);
        float h = Math.Max(GuiSkin.LINE_HEIGHT, layout.Height / scale + 2f);
        Rect r = Place(w, h);
        RecordText(GuiWidgetKind.Label, -1, r, text, layout, color ?? GuiSkin.Text);
    }

    /// <summary>A text at a fixed rectangle (units), outside the automatic layout.</summary>
    public void Label(Rect rect, string text, Color? color = null, float fontSize = GuiSkin.FONT_SIZE, bool richText = true)
    {
        text ??= "";
        TextLayout layout = LayoutText(text, fontSize, TextAnchor.UpperLeft, rect.Width, richText, wrap: true);
        RecordText(GuiWidgetKind.Label, -1, rect, text, layout, color ?? GuiSkin.Text);
    }

    /// <summary>True in the pass the pointer is released over the button after pressing it.</summary>
    public bool Button(string text, float width = 0f, float height = 0f)
    {
        int id = controlCount++;
        Rect r = PlaceControl(text, width, height, out TextLayout layout);
        bool clicked = Clicked(id, GuiWidgetKind.Button);
        RecordControl(GuiWidgetKind.Button, id, r, text, layout, on: false);
        return clicked;
    }

    /// <summary>True in every pass the button is held down with the pointer over it, the pressing pass included.</summary>
    public bool RepeatButton(string text, float width = 0f, float height = 0f)
    {
        int id = controlCount++;
        Rect r = PlaceControl(text, width, height, out TextLayout layout);
        bool down = TakePress(id, GuiWidgetKind.RepeatButton) || IsActive(id) && held && PointerOver(id, GuiWidgetKind.RepeatButton);
        RecordControl(GuiWidgetKind.RepeatButton, id, r, text, layout, on: false);
        return down;
    }

    /// <summary>The new state: flipped in the pass the toggle is clicked.</summary>
    public bool Toggle(bool value, string text, float width = 0f, float height = 0f)
    {
        int id = controlCount++;
        Rect r = PlaceControl(text, width, height, out TextLayout layout, GuiSkin.TOGGLE_BOX + GuiSkin.TEXT_PADDING);
        if (Clicked(id, GuiWidgetKind.Toggle))
            value = !value;
        RecordControl(GuiWidgetKind.Toggle, id, r, text, layout, value);
        return value;
    }

    /// <summary>One row of tabs sharing <paramref name="width"/> (0: the column's width); the clicked tab's index, else <paramref name="selected"/>.</summary>
    public int Toolbar(int selected, IReadOnlyList<string> texts, float height = 0f, float width = 0f) =>
        SelectionGrid(selected, texts, Math.Max(1, texts.Count), height, width);

    /// <summary>Tabs in rows of <paramref name="columns"/>; the clicked one's index, else <paramref name="selected"/>.</summary>
    public int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns, float height = 0f, float width = 0f)
    {
        ArgumentNullException.ThrowIfNull(texts);
        columns = Math.Max(1, columns);
        int rows = (texts.Count + columns - 1) / columns;
        float cellH = height > 0f ? height : GuiSkin.BUTTON_HEIGHT;
        float w = width > 0f ? width : AvailableWidth;
        Rect area = Place(w, rows * cellH);
        float cellW = w / columns;
        int result = selected;
        for (int i = 0; i < texts.Count; i++)
        {
            int id = controlCount++;
            var cell = new Rect(area.X + i % columns * cellW, area.Y + i / columns * cellH, cellW, cellH);
            string text = texts[i] ?? "";
            if (Clicked(id, GuiWidgetKind.Tab))
                result = i;
            TextLayout layout = LayoutText(text, GuiSkin.FONT_SIZE, TextAnchor.MiddleCenter, cellW, true, wrap: false);
            RecordControl(GuiWidgetKind.Tab, id, cell, text, layout, i == selected);
        }
        return result;
    }

    /// <summary>One line of editable text; typing goes to it once it is clicked, until Enter or a press elsewhere.</summary>
    public string TextField(string text, float width = 0f) => Edit(GuiWidgetKind.TextField, text, width, multiLine: false);

    /// <summary>Editable text over as many lines as it needs.</summary>
    public string TextArea(string text, float width = 0f) => Edit(GuiWidgetKind.TextArea, text, width, multiLine: true);

    /// <summary>The value, moved while the slider is held to where the pointer is along it.</summary>
    public float HorizontalSlider(float value, float min, float max, float width = 0f)
    {
        int id = controlCount++;
        float w = width > 0f ? width : AvailableWidth;
        Rect r = Place(w, GuiSkin.BUTTON_HEIGHT);
        TakePress(id, GuiWidgetKind.Slider);
        if (IsActive(id) && held && TryShown(id, GuiWidgetKind.Slider, out GuiWidget shownSlider) && shownSlider.Rect.Width > 0f)
        {
            float t = Math.Clamp((pointer.X - shownSlider.Rect.X) / shownSlider.Rect.Width, 0f, 1f);
            value = min + t * (max - min);
        }
        float span = max - min;
        var widget = new GuiWidget
        {
            Kind = GuiWidgetKind.Slider, Id = id, WindowId = windowId, Rect = ToPixels(r), Clip = clip, Text = "",
            Active = IsActive(id), Color = GuiSkin.Thumb, Value = span != 0f ? Math.Clamp((value - min) / span, 0f, 1f) : 0f,
        };
        Record(widget);
        return value;
    }

    private string Edit(GuiWidgetKind kind, string text, float width, bool multiLine)
    {
        text ??= "";
        int id = controlCount++;
        if (TakePress(id, kind))
            focusKey = Key(id);
        if (focusKey == Key(id))
            text = ApplyTyping(text, multiLine);
        float w = WidthFor(width, AvailableWidth);
        TextLayout layout = LayoutText(text, GuiSkin.FONT_SIZE, TextAnchor.UpperLeft, w - GuiSkin.TEXT_PADDING, false, wrap: multiLine);
        float h = multiLine ? Math.Max(GuiSkin.BUTTON_HEIGHT, layout.Height / scale + 6f) : GuiSkin.BUTTON_HEIGHT;
        Rect r = Place(w, h);
        RecordControl(kind, id, r, text, layout, focusKey == Key(id));
        return text;
    }

    private string ApplyTyping(string text, bool multiLine)
    {
        if (typed.Count == 0 && !backspace && !enter)
            return text;
        editBuffer.Clear().Append(text);
        foreach (char c in typed)
            if (!char.IsControl(c))
                editBuffer.Append(c);
        if (backspace && editBuffer.Length > 0)
            editBuffer.Length--;
        if (enter)
        {
            if (multiLine)
                editBuffer.Append('\n');
            else
                focusKey = none;
        }
        // the pass's typing goes to one field only
        typed.Clear();
        backspace = enter = false;
        return editBuffer.ToString();
    }

    private Rect PlaceControl(string text, float width, float height, out TextLayout layout, float extra = 0f)
    {
        text ??= "";
        layout = LayoutText(text, GuiSkin.FONT_SIZE, TextAnchor.MiddleCenter, 0f, true, wrap: false);
        float natural = layout.Width / scale + 2f * GuiSkin.TEXT_PADDING + extra;
        float h = height > 0f ? height : Math.Max(GuiSkin.BUTTON_HEIGHT, layout.Height / scale + 6f);
        return Place(WidthFor(width, natural), h);
    }

    private bool Clicked(int id, GuiWidgetKind kind)
    {
        TakePress(id, kind);
        return IsActive(id) && released && PointerOver(id, kind);
    }

    private void RecordControl(GuiWidgetKind kind, int id, Rect units, string text, TextLayout layout, bool on) =>
        Record(new GuiWidget
        {
            Kind = kind, Id = id, WindowId = windowId, Rect = ToPixels(units), Clip = clip, Text = text ?? "", Layout = layout,
            On = on, Active = IsActive(id), Color = GuiSkin.Text,
        });

    private void RecordText(GuiWidgetKind kind, int id, Rect units, string text, TextLayout layout, Color color) =>
        Record(new GuiWidget
        {
            Kind = kind, Id = id, WindowId = windowId, Rect = ToPixels(units), Clip = clip, Text = text, Layout = layout, Color = color,
        });
}
