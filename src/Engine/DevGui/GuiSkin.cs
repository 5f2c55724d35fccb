using Engine.Rendering;

namespace Engine.DevGui;

/// <summary>The look and the metrics of the immediate-mode GUI, in GUI units (pixels at a scale of 1).</summary>
public static class GuiSkin
{
    public const float FONT_SIZE = 13f;
    public const float LINE_HEIGHT = 18f;
    public const float BUTTON_HEIGHT = 21f;
    public const float SPACING = 2f;
    public const float TEXT_PADDING = 6f;
    public const float WINDOW_PADDING = 6f;
    public const float TITLE_HEIGHT = 20f;
    public const float BOX_PADDING = 4f;
    public const float TOGGLE_BOX = 12f;
    public const float SLIDER_THUMB = 10f;
    public const float SCROLL_BAR = 4f;

    /// <summary>Units one wheel notch scrolls.</summary>
    public const float WHEEL_STEP = 40f;

    /// <summary>The height a scroll view takes where the space left is unbounded.</summary>
    public const float DEFAULT_SCROLL_HEIGHT = 200f;

    public static readonly Color Window = new(0.13f, 0.13f, 0.14f, 0.94f);
    public static readonly Color Title = new(0.22f, 0.22f, 0.24f, 1f);
    public static readonly Color Box = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Button = new(0.33f, 0.33f, 0.35f, 1f);
    public static readonly Color ButtonActive = new(0.2f, 0.2f, 0.22f, 1f);
    public static readonly Color ButtonOn = new(0.24f, 0.42f, 0.66f, 1f);
    public static readonly Color Field = new(0.06f, 0.06f, 0.07f, 1f);
    public static readonly Color FieldFocused = new(0.1f, 0.12f, 0.18f, 1f);
    public static readonly Color Track = new(0.25f, 0.25f, 0.27f, 1f);
    public static readonly Color Thumb = new(0.75f, 0.75f, 0.78f, 1f);
    public static readonly Color ScrollThumb = new(1f, 1f, 1f, 0.3f);
    public static readonly Color Text = Color.White;
}
