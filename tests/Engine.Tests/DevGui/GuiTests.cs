/*
 * Exercises the immediate-mode developer GUI through simulated frames of a headless host. Each
 * test gives a pass a Body that redraws its controls every frame and keeps their state in captured
 * locals. A first step lays the controls out and records them as widgets. Later steps feed
 * pointer, wheel or key input aimed at those widgets, and the test checks the locals, the widget
 * list or the draw commands. GUI rectangles count y downwards from the top while input points
 * count it upwards from the bottom, so positions are converted between the two.
 */
using System.Numerics;
using Engine.DevGui;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.Testing;

namespace Engine.Tests.DevGui;

public sealed class GuiTests : IDisposable
{
    private readonly TestHost host = new(new TestHostOptions { ScreenWidth = 1000, ScreenHeight = 2000 });
    private readonly Pass pass = new();

    public GuiTests() => Gui.AddPass(pass);

    public void Dispose() => host.Dispose();

    private Gui Gui => host.Host.DevGui;

    /// <summary>
    /// Looks in the widgets recorded by the last drawn frame, so a step must come first. On failure
    /// the message lists what was there.
    /// </summary>
    private GuiWidget Find(string text)
    {
        Assert.True(Gui.TryFind(text, out GuiWidget w), "no widget '" + text + "' in " + string.Join(", ", Gui.Widgets));
        return w;
    }

    /// <summary>
    /// Centralises the flip from GUI to input coordinates, which needs the screen height.
    /// </summary>
    private Vector2 At(string text) => Find(text).InputPoint(host.Host.Screen.Height);

    [Fact]
    public void A_button_clicks_when_released_over_it_and_not_when_the_release_is_elsewhere()
    {
        int clicks = 0;
        pass.Body = g =>
        {
            if (g.Button("OK"))
                clicks++;
        };
        host.Step();

        host.ClickGui("OK");
        Assert.Equal(1, clicks);

        // The press lands on the button but the release is far away, so the count must stay at the
        // 1 left by the full click before.
        host.PointerDown(At("OK"));
        host.Step();
        host.PointerUp(new Vector2(900f, 100f));
        host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_column_stacks_and_widens_its_controls_and_a_row_keeps_natural_widths_pushed_by_a_flexible_space()
    {
        pass.Body = g =>
        {
            g.BeginVertical(width: 300f);
            g.Button("top");
            g.Button("under");
            g.BeginHorizontal();
            g.Button("left", 50f);
            g.FlexibleSpace();
            g.Button("right", 40f);
            g.EndHorizontal();
            g.EndVertical();
        };
        host.Step();

        Rect top = Find("top").Rect, under = Find("under").Rect, left = Find("left").Rect, right = Find("right").Rect;
        // Both buttons ask for no width and get the column's 300.
        Assert.Equal((300f, 300f), (top.Width, under.Width));
        Assert.True(under.Y >= top.YMax, "the second button overlaps the first");
        Assert.Equal(0f, left.X);
        Assert.Equal(50f, left.Width);
        // The flexible space takes up what the two buttons leave, pushing the right one against
        // the column's edge at 300.
        Assert.Equal(300f, right.XMax, 3);
        Assert.True(left.Y >= under.YMax);
    }

    [Fact]
    public void Toggles_flip_tabs_report_the_clicked_index_and_a_grid_wraps_into_rows()
    {
        bool on = false;
        int tab = 0, cell = 0;
        pass.Body = g =>
        {
            // The controls hold no state of their own: the returned value is stored and passed in
            // again next frame, and without that a click would be lost.
            on = g.Toggle(on, "flag");
            tab = g.Toolbar(tab, ["a", "b", "c"]);
            cell = g.SelectionGrid(cell, ["1", "2", "3", "4"], 3);
        };
        host.Step();

        host.ClickGui("flag");
        host.ClickGui("c");
        host.ClickGui("4");

        Assert.True(on);
        Assert.Equal(2, tab);
        Assert.Equal(3, cell);
        Assert.True(Find("c").On);
        // With three columns the fourth cell, index 3, starts the second row.
        Assert.True(Find("4").Rect.Y > Find("1").Rect.Y, "the fourth cell is not on a second row");
        host.ClickGui("flag");
        Assert.False(on);
    }

    [Fact]
    public void A_window_grows_to_its_body_scales_with_the_gui_and_moves_when_its_strip_is_dragged()
    {
        Rect rect = new(10f, 10f, 40f, 30f);
        Rect big = new(10f, 10f, 450f, 650f);
        pass.Body = g =>
        {
            // Drawn before the scale is set, so this window stays at scale 1. Its 80 by 30 button
            // does not fit the 40 by 30 rectangle, and the size that EndWindow returns is kept for
            // the next frame.
            rect = Window(g, 0, rect, "small", "a wide button inside");
            g.Scale = 2f;
            g.BeginWindow(1, big, "big");
            g.EndWindow();
        };
        host.Step();

        Assert.True(rect.Width > 40f && rect.Height > 30f, "the window did not grow: " + rect);
        GuiWidget bigWindow = Gui.Widgets.First(w => w.Kind == GuiWidgetKind.Window && w.Text == "big");
        // Scale 2 doubles position and size alike: 10 becomes 20, 450 becomes 900 and 650 becomes
        // 1300.
        Assert.Equal(new Rect(20f, 20f, 900f, 1300f), bigWindow.Rect);

        Rect before = rect;
        // This is GUI point (15, 15): inside the small window's drag strip, which covers y 10 to
        // 35, yet clear of the big window that starts at (20, 20) and is drawn later.
        Vector2 strip = new(15f, host.Host.Screen.Height - 15f);
        host.PointerDown(strip);
        host.Step();
        // Moving by -20 in input coordinates is 20 downwards in the GUI, hence the larger Y
        // expected below.
        host.PointerMove(strip + new Vector2(30f, -20f));
        host.Step();
        host.PointerUp(strip + new Vector2(30f, -20f));
        host.Step();
        Assert.Equal(before.X + 30f, rect.X, 3);
        Assert.Equal(before.Y + 20f, rect.Y, 3);
    }

    [Fact]
    public void A_control_past_a_windows_asked_for_size_takes_a_click_from_the_first_frame_on()
    {
        int clicks = 0;
        Rect rect = new(10f, 10f, 40f, 30f);
        pass.Body = g =>
        {
            g.Scale = 2f;
            g.BeginWindow(0, rect, "small");
            // At 200 wide the button reaches well beyond the 40 asked for, so a click tested
            // against the requested rectangle would miss it.
            if (g.Button("outside the first size", 200f, 30f))
                clicks++;
            rect = g.EndWindow();
        };
        host.Step();

        host.ClickGui("outside the first size");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Where_windows_overlap_the_one_drawn_last_takes_the_press()
    {
        string clicked = "";
        pass.Body = g =>
        {
            g.BeginWindow(0, new Rect(0f, 0f, 300f, 300f), "under");
            g.BeginScrollView(Vector2.Zero, 250f);
            g.Label("nothing to press");
            g.EndScrollView();
            g.EndWindow();
        };
        // This pass is added second and so draws on top. Its window lies wholly within the lower
        // one and uses the same id 0, yet the press must reach its button.
        Gui.AddPass(new Pass
        {
            Body = g =>
            {
                g.BeginWindow(0, new Rect(50f, 50f, 200f, 100f), "over");
                if (g.Button("top", 150f))
                    clicked = "top";
                g.EndWindow();
            },
        });
        host.Step();

        host.ClickGui("top");

        Assert.Equal("top", clicked);
    }

    [Fact]
    public void A_pass_that_starts_drawing_more_controls_moves_no_other_pass_s_controls()
    {
        int extra = 0, clicks = 0;
        pass.Body = g =>
        {
            for (int i = 0; i < extra; i++)
                g.Button("extra " + i, 0f, 10f);
        };
        Gui.AddPass(new Pass
        {
            Body = g =>
            {
                g.BeginWindow(0, new Rect(300f, 300f, 200f, 100f), "other");
                if (g.Button("mine", 150f))
                    clicks++;
                g.EndWindow();
            },
        });
        host.Step();
        Vector2 at = At("mine");

        host.PointerDown(at);
        host.Step();
        // Between press and release the first pass gains three buttons. If controls were numbered
        // across passes, the pressed button would change its number and the release would no
        // longer match it.
        extra = 3;
        host.PointerUp(at);
        host.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_a_window_belongs_to_the_gui_and_one_beside_it_does_not()
    {
        Rect rect = new(10f, 10f, 200f, 100f);
        pass.Body = g => rect = Window(g, 0, rect, "w", "inside");
        host.Step();

        // GUI point (100, 60), within the window that spans 10 to 210 across and at least 10 to
        // 110 down.
        host.PointerDown(new Vector2(100f, host.Host.Screen.Height - 60f));
        host.Step();
        Assert.Equal(PointerOwner.Gui, host.Host.Input.Owner);
        // The first press has to end before another can be given an owner.
        host.PointerUp(new Vector2(100f, host.Host.Screen.Height - 60f));
        host.Step();

        // GUI point (600, 1400), far from the window.
        host.PointerDown(new Vector2(600f, 600f));
        host.Step();
        Assert.NotEqual(PointerOwner.Gui, host.Host.Input.Owner);
    }

    [Fact]
    public void A_scroll_view_scrolls_by_the_wheel_within_its_content_and_what_it_hides_takes_no_click()
    {
        Vector2 scroll = Vector2.Zero;
        int clicks = 0;
        pass.Body = g =>
        {
            scroll = g.BeginScrollView(scroll, 100f);
            for (int i = 0; i < 20; i++)
            {
                if (g.Button("row " + i, 200f, 20f) && i == 19)
                    clicks++;
            }
            g.EndScrollView();
        };
        host.Step();
        host.Step();
        // The scroll view's widget reports its content height as Value. Twenty rows of 20 make it
        // at least 400, against 100 visible.
        float content = Gui.Widgets.First(w => w.Kind == GuiWidgetKind.ScrollView).Value;

        // Row 19 has a recorded position even while scrolled out of view, so the press goes to
        // where it would be and must be ignored.
        host.PointerDown(At("row 19"));
        host.Step();
        host.PointerUp(At("row 19"));
        host.Step();
        Assert.Equal(0, clicks);

        // The wheel acts on the view under the pointer, and row 1 is within its visible part.
        host.PointerMove(At("row 1"));
        // Keeps turning past the end on purpose. Wheel input is set again before every step
        // because it belongs to the next frame only.
        for (int i = 0; i < 50; i++)
        {
            host.Host.Input.Next.Wheel = -1f;
            host.Step();
        }
        // The offset stops where the last row touches the bottom edge: content height less the 100
        // visible.
        Assert.Equal(content - 100f, scroll.Y, 3);
        host.ClickGui("row 19");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_text_field_takes_typing_once_clicked_and_lets_go_on_enter()
    {
        string text = "ab";
        pass.Body = g => text = g.TextField(text, 200f);
        host.Step();
        // The field has not been clicked yet, so this character must be dropped.
        host.Host.Input.Next.AddText('x');
        host.Step();
        Assert.Equal("ab", text);

        // The field is found by its current text. Two characters in one frame give \"abcd\", and
        // Backspace in the next leaves \"abc\".
        host.ClickGui("ab");
        host.Host.Input.Next.AddText('c');
        host.Host.Input.Next.AddText('d');
        host.Step();
        host.Host.Input.Next.AddKeyDown(KeyCode.Backspace);
        host.Step();
        Assert.Equal("abc", text);
        host.Host.Input.Next.AddKeyDown(KeyCode.Enter);
        host.Step();
        // Enter released the field, so typing no longer reaches it.
        host.Host.Input.Next.AddText('z');
        host.Step();
        Assert.Equal("abc", text);
    }

    [Fact]
    public void A_repeat_button_fires_every_held_frame_and_a_slider_follows_the_pointer()
    {
        int repeats = 0;
        float value = 0f;
        pass.Body = g =>
        {
            if (g.RepeatButton("-", 40f))
                repeats++;
            value = g.HorizontalSlider(value, 0f, 10f, 200f);
        };
        host.Step();

        host.PointerDown(At("-"));
        // Three held frames give three repeats, and the frame with the release adds none.
        host.Step(3);
        host.PointerUp(At("-"));
        host.Step();
        Assert.Equal(3, repeats);

        GuiWidget slider = Gui.Widgets.First(w => w.Kind == GuiWidgetKind.Slider);
        float y = host.Host.Screen.Height - slider.Rect.Center.Y;
        host.PointerDown(new Vector2(slider.Rect.X + slider.Rect.Width * 0.25f, y));
        host.Step();
        // The drag started on the slider, so it goes on 50 beyond the right end, where the value
        // is held at the maximum of 10.
        host.PointerMove(new Vector2(slider.Rect.XMax + 50f, y));
        host.Step();
        Assert.Equal(10f, value, 3);
    }

    [Fact]
    public void The_pass_is_drawn_last_over_the_screen_and_no_pass_draws_nothing()
    {
        pass.Body = g =>
        {
            g.BeginWindow(0, new Rect(0f, 0f, 100f, 60f), "title");
            g.Label("hello");
            g.EndWindow();
        };
        host.Step();

        var flat = new DrawList();
        // Flattening yields one list of commands in drawing order, so the window title must come
        // before the label inside it.
        host.Host.Rendering.List.Flatten(flat);
        Assert.Equal(DrawCommandKind.BeginPass, flat[0].Kind);
        var texts = new List<string>();
        int quads = 0;
        foreach (DrawCommand c in flat.Commands)
        {
            if (c.Kind == DrawCommandKind.Text)
                texts.Add(c.Layout!.Text.Plain);
            if (c.Kind == DrawCommandKind.Quad)
                quads++;
        }
        Assert.Equal(["title", "hello"], texts);
        Assert.True(quads >= 2, "no window background");

        Gui.RemovePass(pass);
        host.Step();
        Assert.Empty(Gui.Widgets);
        // Once the pass is removed, only the commands that begin a render pass may remain.
        foreach (DrawCommand c in host.Host.Rendering.List.Commands)
            Assert.True(c.Kind is DrawCommandKind.BeginPass, "drawn without a pass: " + c.Kind);
    }

    [Fact]
    public void A_failing_pass_is_logged_its_open_window_closed_and_the_next_pass_still_draws()
    {
        var second = new Pass { Body = g => g.Label("after") };
        Gui.AddPass(second);
        pass.Body = g =>
        {
            // The window is left open when the exception is thrown, so the host has to close it.
            g.BeginWindow(0, new Rect(0f, 0f, 100f, 60f), "broken");
            throw new InvalidOperationException("boom");
        };
        host.Step();

        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Exception && e.Message.Contains("boom"));
        GuiWidget after = Find("after");
        // -1 marks a widget outside any window. A window left open would have claimed this label.
        Assert.Equal(-1, after.WindowId);
        Assert.Contains(Gui.Widgets, w => w.Kind == GuiWidgetKind.WindowEnd);
    }

    private static Rect Window(Gui g, int id, Rect rect, string title, string button)
    {
        g.BeginWindow(id, rect, title);
        // The strip is 25 high and as wide as the window, whatever size the window grows to.
        g.DragWindow(new Rect(0f, 0f, float.MaxValue, 25f));
        g.Space(5f);
        g.Button(button, 80f, 30f);
        return g.EndWindow();
    }

    private sealed class Pass : IGuiPass
    {
        /// <summary>
        /// Does nothing by default, so the host can step before a test sets its own body.
        /// </summary>
        public Action<Gui> Body { get; set; } = static _ => { };

        public void OnGui(Gui gui) => Body(gui);
    }
}
