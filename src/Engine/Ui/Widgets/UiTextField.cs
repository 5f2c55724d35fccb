using System.Text;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// A text. Built from a package it carries the authored-text mark until code sets <see cref="Text"/>; a language
/// refresh rewrites only marked texts. With template variables on, "{name}" or "{name=default}" in the text shows
/// the variable's value (or the default) once the variables are flushed.
/// </summary>
public class UiTextField : UiObject
{
    private string text = "";
    private string shownText = "";
    private Dictionary<string, string>? templateVars;
    private UiColor color = UiColor.Black;
    private string font = "";
    private float fontSize = 24f;
    private UiTextAlign align;
    private UiVerticalAlign verticalAlign;
    private TextLayout? layout;
    private ITextEngine? layoutEngine;
    private int layoutGeneration;
    private string layoutText = "";
    private TextStyle layoutStyle;
    private float layoutWidth;

    /// <summary>Setting it clears <see cref="IsAuthoredText"/>.</summary>
    public override string Text
    {
        get => text;
        set
        {
            IsAuthoredText = false;
            SetTextCore(value);
        }
    }

    /// <summary>The text as drawn: template variables replaced.</summary>
    public string ShownText => shownText;

    /// <summary>True from creation until code sets <see cref="Text"/>.</summary>
    public bool IsAuthoredText { get; private set; } = true;

    /// <summary>Name of a registered font; empty for the toolkit's default font.</summary>
    public string Font
    {
        get => font;
        set
        {
            font = value ?? "";
            Invalidate();
        }
    }

    public float FontSize
    {
        get => fontSize;
        set
        {
            fontSize = value;
            Invalidate();
        }
    }

    public UiColor Color
    {
        get => color;
        set
        {
            color = value;
            UpdateGear(UiGearType.Color);
            Invalidate();
        }
    }

    public override UiColor TintColor
    {
        get => Color;
        set => Color = value;
    }

    public UiTextAlign Align
    {
        get => align;
        set
        {
            align = value;
            Invalidate();
        }
    }

    public UiVerticalAlign VerticalAlign
    {
        get => verticalAlign;
        set
        {
            verticalAlign = value;
            Invalidate();
        }
    }

    /// <summary>True when the text is parsed for template variables.</summary>
    public bool TemplateVarsEnabled { get; set; }

    /// <summary>Values not flushed yet are not shown.</summary>
    public IReadOnlyDictionary<string, string>? TemplateVars => templateVars;

    /// <summary>Keeps the authored-text mark.</summary>
    public void SetTextKeepingMark(string value) => SetTextCore(value);

    internal override void ApplyAuthoredText(string value) => SetTextCore(value);

    /// <summary>Stores a variable for the next <see cref="FlushVars"/>; turns template variables on. Returns this for chaining.</summary>
    public UiTextField SetVar(string name, string value)
    {
        TemplateVarsEnabled = true;
        templateVars ??= new Dictionary<string, string>(StringComparer.Ordinal);
        templateVars[name] = value;
        return this;
    }

    /// <summary>Shows the text with the variables set so far.</summary>
    public void FlushVars() => Refresh();

    /// <summary>Drops every variable and shows the text with the defaults.</summary>
    public void ClearTemplateVars()
    {
        templateVars = null;
        Refresh();
    }

    private void SetTextCore(string? value)
    {
        text = value ?? "";
        UpdateGear(UiGearType.Text);
        Refresh();
    }

    /// <summary>Rebuilds <see cref="ShownText"/> from the text and variables.</summary>
    protected virtual void Refresh()
    {
        shownText = TemplateVarsEnabled ? Substitute(text, templateVars) : text;
        Invalidate();
    }

    /// <summary>
    /// The layout of <see cref="ShownText"/> as the stage draws it, made again only when the text, style or width
    /// changed or the engine let it go.
    /// </summary>
    internal TextLayout GetLayout(ITextEngine engine, in TextStyle style)
    {
        if (layout == null || layout.IsReleased || engine != layoutEngine || engine.Generation != layoutGeneration
            || !ReferenceEquals(layoutText, shownText) || style != layoutStyle || Width != layoutWidth)
        {
            layout = engine.Layout(shownText, style, Width);
            layoutEngine = engine;
            layoutGeneration = engine.Generation;
            layoutText = shownText;
            layoutStyle = style;
            layoutWidth = Width;
        }
        return layout;
    }

    /// <summary>Where the stage puts <paramref name="layout"/>'s origin in this box: aligned across, anchored down.</summary>
    internal System.Numerics.Vector2 LayoutOrigin(TextLayout layout)
    {
        float across = Align switch { UiTextAlign.Center => 0.5f, UiTextAlign.Right => 1f, _ => 0f };
        return new System.Numerics.Vector2((Width - layout.BoxWidth) * across, layout.VerticalOffset(Height));
    }

    /// <summary>The layout last drawn, or null before the stage drew the text.</summary>
    internal TextLayout? DrawnLayout => layout;

    internal static string Substitute(string source, IReadOnlyDictionary<string, string>? vars)
    {
        int open = source.IndexOf('{');
        if (open < 0)
            return source;
        var sb = new StringBuilder(source.Length + 16);
        int pos = 0;
        while (open >= 0)
        {
            int close = source.IndexOf('}', open + 1);
            if (close < 0)
                break;
            sb.Append(source, pos, open - pos);
            ReadOnlySpan<char> body = source.AsSpan(open + 1, close - open - 1);
            int eq = body.IndexOf('=');
            string name = (eq < 0 ? body : body[..eq]).ToString();
            if (vars != null && vars.TryGetValue(name, out string? value))
                sb.Append(value);
            else if (eq >= 0)
                sb.Append(body[(eq + 1)..]);
            else
                sb.Append(source, open, close - open + 1);
            pos = close + 1;
            open = source.IndexOf('{', pos);
        }
        sb.Append(source, pos, source.Length - pos);
        return sb.ToString();
    }
}
