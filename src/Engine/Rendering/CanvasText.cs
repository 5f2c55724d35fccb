using System.Numerics;
using Engine.Text;

namespace Engine.Rendering;

/// <summary>
/// A text in the element's rectangle, laid out by the host's text engine when it changes (not every frame).
/// <see cref="FontSize"/> and the rectangle are in canvas units, one text pixel per unit.
/// </summary>
public sealed class CanvasText : CanvasGraphic
{
    private string text = "";
    private string fontName = "";
    private float fontSize = 24f;
    private TextAnchor anchor = TextAnchor.MiddleCenter;
    private bool bold;
    private bool wrap = true;
    private bool richText = true;
    private bool shrinkToFit;
    private float lineSpacing = 1f;
    private TextLayout? layout;
    private ITextEngine? layoutEngine;
    private int layoutGeneration;
    private Vector2 layoutSize;
    private bool dirty = true;
    private TextOutline outline;
    private TextShadow shadow;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    /// <summary>A font descriptor name; "" is the text engine's default font.</summary>
    public string FontName
    {
        get => fontName;
        set => Set(ref fontName, value ?? "");
    }

    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, value);
    }

    public TextAnchor Alignment
    {
        get => anchor;
        set => Set(ref anchor, value);
    }

    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value);
    }

    /// <summary>Wrap at the rectangle's width; otherwise one line per '\n'.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    public bool RichText
    {
        get => richText;
        set => Set(ref richText, value);
    }

    /// <summary>Step the font size down until the text fits the rectangle.</summary>
    public bool ShrinkToFit
    {
        get => shrinkToFit;
        set => Set(ref shrinkToFit, value);
    }

    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    public TextOutline Outline
    {
        get => outline;
        set => SetDrawn(ref outline, value);
    }

    public TextShadow Shadow
    {
        get => shadow;
        set => SetDrawn(ref shadow, value);
    }

    public TextStyle Style => new(fontName, fontSize, anchor, bold, wrap, richText, lineSpacing, shrinkToFit,
        MaxHeight: shrinkToFit ? Size.Y : 0f);

    /// <summary>The layout for the current text, style and rectangle, made again only after a change or once the engine let it go.</summary>
    public TextLayout GetLayout(ITextEngine engine)
    {
        if (dirty || layout == null || layout.IsReleased || engine != layoutEngine || engine.Generation != layoutGeneration
            || Size != layoutSize)
        {
            layoutSize = Size;
            layout = engine.Layout(text, Style, wrap || shrinkToFit ? layoutSize.X : 0f);
            layoutEngine = engine;
            layoutGeneration = engine.Generation;
            dirty = false;
        }
        return layout;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        dirty = true;
        NoteDrawChanged();
    }
}
