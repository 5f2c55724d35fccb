using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.Text;

namespace Engine.DevGui;

/// <summary>
/// The immediate-mode GUI of debug tools, one per host. Each frame, in the layout step, every added
/// <see cref="IGuiPass"/> runs in order and calls widgets (<see cref="Button(string, float, float)"/>,
/// <see cref="BeginWindow"/>, ...); each widget lays itself out, answers from the pointer and is recorded. The
/// finished pass is <see cref="Widgets"/>, drawn last over everything (the render system's overlay) and used for the
/// next frame's hit tests: a press is matched against what was on screen when it was made. Presses on a window or a
/// control are the GUI's (the input system's first layer); the UI stage and the world never see them.
/// Sizes are GUI units, multiplied by <see cref="Scale"/> into screen pixels. Main thread only.
/// </summary>
public sealed partial class Gui : IEngineSystem, IInputLayer, IDrawSource
{
    private readonly EngineHost host;
    private readonly List<IGuiPass> passes = new(8);
    private readonly List<IGuiPass> running = new(8);
    private readonly Dictionary<long, int> shownByKey = new(256);
    private readonly List<char> typed = new(16);
    private List<GuiWidget> widgets = new(256);
    private List<GuiWidget> shown = new(256);
    private Vector2 pointer;
    private Vector2 pointerBefore;
    private bool pressed;
    private bool held;
    private bool released;
    private float wheel;
    private bool backspace;
    private bool enter;
    private const long none = -1;

    // controls are known by (pass, number in the pass): one pass drawing more or fewer controls moves no other's
    private long activeKey = none;
    private long focusKey = none;
    private bool pressClaimed;
    private int controlCount;
    private int passIndex;
    // the top-most window under this frame's press, as (pass, window id); (-1, -1) for none
    private (int Pass, int Window) pressWindow = (-1, -1);
    private float scale = 1f;

    internal Gui(EngineHost host) => this.host = host;

    /// <summary>The widgets of the last finished pass, in drawing order.</summary>
    public IReadOnlyList<GuiWidget> Widgets => shown;

    /// <summary>GUI units to screen pixels for the widgets that follow (reset to 1 at the start of every pass).</summary>
    public float Scale
    {
        get => scale;
        set => scale = value > 0f ? value : 1f;
    }

    /// <summary>The screen in GUI units at the current <see cref="Scale"/>.</summary>
    public float ScreenWidth => host.Screen.Width / scale;

    public float ScreenHeight => host.Screen.Height / scale;

    public int PassCount => passes.Count;

    /// <summary>Adds a pass (a second add of the same one is ignored); it runs from the next layout step on.</summary>
    public void AddPass(IGuiPass pass)
    {
        ArgumentNullException.ThrowIfNull(pass);
        if (!passes.Contains(pass))
            passes.Add(pass);
    }

    public void RemovePass(IGuiPass pass) => passes.Remove(pass);

    /// <summary>The first widget of the last pass whose text is <paramref name="text"/>; false when there is none.</summary>
    public bool TryFind(string text, out GuiWidget widget)
    {
        foreach (GuiWidget w in shown)
        {
            if (w.Text == text)
            {
                widget = w;
                return true;
            }
        }
        widget = default;
        return false;
    }

    void IEngineSystem.Run(EngineHost engine) => RunPasses();

    /// <summary>True when a press at <paramref name="screenPosition"/> lands on a window or on a control outside windows.</summary>
    bool IInputLayer.TakesPress(Vector2 screenPosition)
    {
        Vector2 p = ToGui(screenPosition);
        foreach (GuiWidget w in shown)
        {
            if (w.Kind == GuiWidgetKind.Window ? w.Rect.Contains(p) : w.WindowId < 0 && w.TakesInput && Hits(w, p))
                return true;
        }
        return false;
    }

    void IInputLayer.Process(InputFrame input, bool ownsPointer)
    {
        pointer = ToGui(input.MousePosition);
        // a press the GUI does not own (the stage or the world took it) is not the GUI's
        pressed |= input.LeftPressed && ownsPointer;
        held = input.LeftHeld;
        released |= input.LeftReleased;
        if (ownsPointer)
            wheel += input.Wheel;
        if (focusKey == none)
            return;
        for (int i = 0; i < input.TextLength; i++)
            typed.Add(input.GetText(i));
        backspace |= input.WasKeyPressed(KeyCode.Backspace);
        enter |= input.WasKeyPressed(KeyCode.Enter);
    }

    /// <summary>The overlay: the last pass's drawing, by reference.</summary>
    void IDrawSource.Draw(DrawList list, Camera? camera)
    {
        if (drawing.Count > 0)
            list.Include(drawing);
    }

    internal void RunPasses()
    {
        widgets.Clear();
        pressClaimed = false;
        running.Clear();
        running.AddRange(passes);
        pressWindow = pressed ? TopWindowAt(pointer) : (-1, -1);
        for (int i = 0; i < running.Count; i++)
        {
            IGuiPass pass = running[i];
            // a pass removed by an earlier one this frame is skipped
            if (!passes.Contains(pass))
                continue;
            passIndex = i;
            controlCount = 0;
            BeginPass();
            try
            {
                pass.OnGui(this);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
            }
            EndPass();
        }
        running.Clear();
        if (released && !held)
            activeKey = none;
        if (pressed && !pressClaimed)
            focusKey = none;                    // a press off every control leaves the text field
        (widgets, shown) = (shown, widgets);
        IndexShown();
        pressed = released = false;
        wheel = 0f;
        typed.Clear();
        backspace = enter = false;
        pointerBefore = pointer;
        Emit();
    }

    private void IndexShown()
    {
        shownByKey.Clear();
        for (int i = 0; i < shown.Count; i++)
        {
            GuiWidget w = shown[i];
            if (w.Id >= 0)
                shownByKey[KeyOf(w.Pass, w.Id)] = i;
        }
    }

    /// <summary>The widget shown last frame as control <paramref name="id"/>, when it was of the same kind.</summary>
    private bool TryShown(int id, GuiWidgetKind kind, out GuiWidget widget)
    {
        if (shownByKey.TryGetValue(Key(id), out int at) && shown[at].Kind == kind)
        {
            widget = shown[at];
            return true;
        }
        widget = default;
        return false;
    }

    /// <summary>
    /// A press this frame on what control <paramref name="id"/> showed makes it the active control; only a control
    /// of the top-most window under the press (or, with none, one outside windows) can take it.
    /// </summary>
    private bool TakePress(int id, GuiWidgetKind kind)
    {
        if (!pressed || pressClaimed || !TryShown(id, kind, out GuiWidget w) || !Hits(w, pointer) || !UnderPress(w))
            return false;
        pressClaimed = true;
        activeKey = Key(id);
        return true;
    }

    /// <summary>Control <paramref name="id"/> of the running pass.</summary>
    private long Key(int id) => KeyOf(passIndex, id);

    private static long KeyOf(int pass, int id) => ((long)pass << 32) | (uint)id;

    private bool IsActive(int id) => activeKey == Key(id);

    /// <summary>The pointer is over what control <paramref name="id"/> showed last frame.</summary>
    private bool PointerOver(int id, GuiWidgetKind kind) => TryShown(id, kind, out GuiWidget w) && Hits(w, pointer);

    private bool UnderPress(in GuiWidget w) => (w.WindowId < 0 ? (-1, -1) : (w.Pass, w.WindowId)) == pressWindow;

    /// <summary>The last-drawn window of the last frame containing <paramref name="p"/>.</summary>
    private (int Pass, int Window) TopWindowAt(Vector2 p)
    {
        (int, int) top = (-1, -1);
        foreach (GuiWidget w in shown)
            if (w.Kind == GuiWidgetKind.Window && w.Rect.Contains(p))
                top = (w.Pass, w.WindowId);
        return top;
    }

    private static bool Hits(in GuiWidget w, Vector2 p)
    {
        Rect r = w.Rect.Intersect(w.Clip);
        return r.Width > 0f && r.Height > 0f && r.Contains(p);
    }

    private Vector2 ToGui(Vector2 screen) => new(screen.X, host.Screen.Height - screen.Y);

    private ITextEngine TextEngine => host.Rendering.TextEngine;

    private TextLayout LayoutText(string text, float fontSize, TextAnchor anchor, float maxWidthUnits, bool richText, bool wrap)
    {
        var style = new TextStyle("", fontSize * scale, anchor, Wrap: wrap, RichText: richText);
        return TextEngine.Layout(text, style, wrap && maxWidthUnits > 0f ? maxWidthUnits * scale : 0f);
    }

    private Rect ToPixels(Rect units) => new(units.X * scale, units.Y * scale, units.Width * scale, units.Height * scale);

    private int Record(GuiWidget widget)
    {
        widget.Pass = passIndex;
        widgets.Add(widget);
        return widgets.Count - 1;
    }
}
