/*
 * Drives the UI stage by hand with synthetic touches and checks what comes out: the fitted scale,
 * the object hit, click and touch-end events, gestures, drags and drops. A typical test opens a
 * fixture, puts a small tree on the stage, adds listeners that write to a local log, sends touches
 * and compares the log. Touch calls take screen pixels while hit tests and object positions use
 * root units; the tests convert with a factor of 1.5, which is what the fixture's default screen
 * gives. A change to that screen or to the design size would therefore shift the touch points in
 * nearly the whole class.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiStageTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 720 and height / 1280, and the root is the
    /// screen divided by that scale. For 1440 x 1920 the ratios are 2 and 1.5, so 1.5 wins and the
    /// root becomes 960 x 1280. The design size thus fits in full, and the spare room goes to the
    /// other axis.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.5f, 720f, 1280f)]
    [InlineData(1080, 2340, 1.5f, 720f, 1560f)]
    [InlineData(1440, 1920, 1.5f, 960f, 1280f)]
    [InlineData(360, 1280, 0.5f, 720f, 2560f)]
    public void Content_scale_fits_the_design_size_into_the_screen(int sw, int sh, float scale, float rootW, float rootH)
    {
        using var f = new UiFixture(sw, sh);
        UiStage stage = f.Stage();
        stage.SetDesignSize(720, 1280);

        Assert.Equal(scale, stage.ContentScaleFactor, 4);
        Assert.Equal(new Vector2(rootW, rootH), stage.Root.Size);
        Assert.Equal("Stage", stage.SceneObject.Name);
    }

    [Fact]
    public void Ensure_rebuilds_a_destroyed_stage()
    {
        using var f = new UiFixture();
        UiStage first = UiStage.Ensure();
        Assert.Same(first, UiStage.Ensure());

        // Ensure hands out a cached stage, so once its scene object is destroyed it has to notice
        // that the cached one is dead. The kit's own reference must move to the new stage as well,
        // which the last assertion checks.
        EngineObject.DestroyNow(first.SceneObject);
        UiStage second = UiStage.Ensure();

        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
        Assert.Same(second, f.Kit.Stage);
    }

    /// <summary>
    /// In root units the box covers 0..200, dot 50..100 and tail 150..250 on both axes. That puts
    /// (220, 220) outside the box but inside tail, so the result there depends on Clip alone, and
    /// (10, 10) on the box's bare area, where Opaque decides. A null expectation means that the
    /// touch would fall through the UI.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, false, 10f, 10f, null)]          // empty area of a component that is not opaque
    [InlineData(true, true, true, false, 10f, 10f, "box")]          // opaque: the component itself
    [InlineData(false, true, true, false, 60f, 60f, "dot")]
    [InlineData(false, false, true, false, 60f, 60f, null)]         // hidden child skipped
    [InlineData(true, true, false, false, 60f, 60f, "box")]         // untouchable child skipped
    [InlineData(false, true, true, false, 220f, 220f, "tail")]      // a child reaching out of its parent
    [InlineData(false, true, true, true, 220f, 220f, null)]         // ... is cut by a clipping parent
    [InlineData(false, true, true, false, 170f, 170f, "tail")]      // the later (upper) child wins
    public void Hit_test_honours_visible_touchable_opaque_and_clip(bool opaque, bool dotVisible, bool dotTouchable,
        bool clip, float x, float y, string? expected)
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        box.Opaque = opaque;
        box.Clip = clip;
        box.GetChild("dot")!.Visible = dotVisible;
        box.GetChild("dot")!.Touchable = dotTouchable;
        UiStage stage = f.Stage(box);

        // The point goes in as root units, without the 1.5 factor that the touch calls need.
        Assert.Equal(expected, stage.HitTest(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void An_untouchable_component_hides_its_children_from_touches()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        // The dot itself stays touchable and lies under the tested point, so the null result can
        // come only from its parent being switched off.
        box.Touchable = false;
        UiStage stage = f.Stage(box);

        Assert.Null(stage.HitTest(new Vector2(60, 60)));
    }

    [Fact]
    public void A_press_on_ui_is_kept_from_the_world_and_screen_points_are_scaled()
    {
        using var f = new UiFixture();
        UiStage stage = f.Stage(Tree());

        Assert.True(stage.TouchBegin(0, new Vector2(90, 90)));          // root (60, 60): the dot
        Assert.True(stage.IsTouchOnUI);
        Assert.Equal("dot", stage.TouchTarget!.Name);
        Assert.True(stage.TouchEnd(0, new Vector2(90, 90)));
        // Divided by 1.5 this is about (667, 1200), far from the tree, whose furthest corner is at
        // 250. Both the begin and the end return false, which tells the caller that the touch
        // belongs to the world.
        Assert.False(stage.TouchBegin(1, new Vector2(1000, 1800)));
        Assert.False(stage.IsTouchOnUI);
        Assert.False(stage.TouchEnd(1, new Vector2(1000, 1800)));
    }

    [Fact]
    public void A_short_touch_clicks_and_bubbles_a_swipe_does_not()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        UiStage stage = f.Stage(box);
        UiObject dot = box.GetChild("dot")!;
        var clicks = new List<string>();
        // Sender is the object whose listener is running and changes on the way up, while
        // Initiator stays the object that was hit. Logging both shows the bubbling order and that
        // the parent still learns where the click started.
        dot.OnClick.Add(c => clicks.Add("dot:" + c.Sender.Name + "<" + c.Initiator.Name));
        box.OnClick.Add(c => clicks.Add("box:" + c.Sender.Name + "<" + c.Initiator.Name));

        // The finger drifts by (5, 2) root units between down and up, which still counts as a
        // click.
        Tap(stage, 0, new Vector2(60, 60), new Vector2(65, 62));
        Assert.Equal(["dot:dot<dot", "box:box<dot"], clicks);

        clicks.Clear();
        stage.TouchBegin(0, Screen(60, 60));
        // A move of 35 root units, 52.5 screen pixels, rules out the click for the rest of this
        // touch. The end point equals the start point on purpose: comparing only those two would
        // wrongly report a click.
        stage.TouchMove(0, Screen(62, 95));                             // beyond the click distance
        stage.TouchEnd(0, Screen(60, 60));                              // even when it comes back
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_click_bubbles_on_when_a_handler_returns_its_row_to_the_pool()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiStage stage = f.Stage(main);
        var list = (UiList)main.GetChild("list4")!;
        UiObject row = list.GetChildAt(0);
        var seen = new List<string>();
        // The handler takes its own row out of the list while the click is still travelling from
        // title to row to main. Main must hear it all the same, so the route upwards may not
        // depend on the row still being attached when its handler returns.
        row.OnClick.Add(() =>
        {
            seen.Add("row");
            list.RemoveChildToPool(row);
        });
        main.OnClick.Add(c => seen.Add("main<" + c.Initiator.Name));

        // The list starts at (20, 300), so this point is (20, 20) inside it, within the first
        // row's 50 units of height.
        Tap(stage, 0, new Vector2(40, 320), new Vector2(40, 320));        // on the first row's title

        Assert.Equal(["row", "main<title"], seen);
        Assert.Equal(1, list.NumItems);
    }

    [Fact]
    public void Stop_propagation_keeps_the_click_from_the_parents()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        UiStage stage = f.Stage(box);
        int parentClicks = 0;
        // The listener sits on the deeper object and runs first, so stopping the event there
        // leaves the box's counter at 0.
        box.GetChild("dot")!.OnClick.Add(c => c.StopPropagation());
        box.OnClick.Add(() => parentClicks++);

        Tap(stage, 0, new Vector2(60, 60), new Vector2(60, 60));

        Assert.Equal(0, parentClicks);
    }

    [Fact]
    public void Touch_end_reaches_the_begin_target_and_the_monitors_wherever_it_ends()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        UiStage stage = f.Stage(box);
        // The monitor gets no size and no position under the finger, so a touch end can reach it
        // only through its registration.
        var monitor = new UiGraph { Name = "monitor" };
        stage.Root.AddChild(monitor);
        var ends = new List<string>();
        box.GetChild("dot")!.OnTouchEnd.Add(() => ends.Add("dot"));
        monitor.OnTouchEnd.Add(c => ends.Add("monitor:" + c.InputEvent!.TouchId));
        // The monitor is registered from inside the touch-begin handler, under the touch id that
        // the event carries. The registration lasts for that one touch: it is in place after the
        // begin and gone after the end, with no call to remove it.
        box.GetChild("dot")!.OnTouchBegin.Add(c => stage.AddTouchMonitor(c.InputEvent!.TouchId, monitor));

        stage.TouchBegin(3, Screen(60, 60));
        Assert.True(stage.IsTouchMonitor(monitor));
        stage.TouchEnd(3, Screen(600, 1000));                           // far away from both

        Assert.Equal(["dot", "monitor:3"], ends);
        Assert.False(stage.IsTouchMonitor(monitor));
    }

    [Fact]
    public void A_swipe_reports_each_move_and_the_last_delta_at_its_end()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        // The swipe starts at (10, 10), on bare box area. Without Opaque the touch would hit
        // nothing and the gesture would get no input.
        box.Opaque = true;
        UiStage stage = f.Stage(box);
        var gesture = new UiSwipeGesture(box);
        var log = new List<string>();
        gesture.Began += g => log.Add("begin");
        gesture.Moved += g => log.Add("move " + g.Delta.X);
        gesture.Ended += g => log.Add("end " + g.Delta.X + " " + g.Offset.X);

        stage.TouchBegin(0, Screen(10, 10));
        stage.TouchMove(0, Screen(40, 10));
        stage.TouchMove(0, Screen(100, 10));
        stage.TouchEnd(0, Screen(100, 10));

        // Delta is the step since the previous report and Offset the whole way from the start: 10
        // to 40 gives 30, 40 to 100 gives 60. The end comes at the last move's position yet
        // repeats 60 instead of giving 0, so code that reads a final speed still has a value; the
        // offset is 100 - 10 = 90.
        Assert.Equal(["begin", "move 30", "move 60", "end 60 90"], log);
        Assert.False(gesture.IsActive);
    }

    [Fact]
    public void A_drag_drops_its_data_on_the_object_under_the_end_and_does_not_click()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        UiStage stage = f.Stage(box);
        object? dropped = null;
        int clicks = 0;
        box.GetChild("tail")!.OnDrop.Add(c => dropped = c.Data);
        box.GetChild("dot")!.OnClick.Add(() => clicks++);

        stage.TouchBegin(0, Screen(60, 60));
        // The drag takes over the touch with id 0, so it has to start between that touch's begin
        // and end. On release the object under the finger, tail at 150..250, receives the data,
        // and the dot where the touch began gets no click.
        stage.StartDrag(0, "card");
        stage.TouchEnd(0, Screen(200, 200));

        Assert.Equal("card", dropped);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Removing_a_tree_from_the_stage_tells_its_members_once()
    {
        using var f = new UiFixture();
        UiComponent box = Tree();
        UiStage stage = f.Stage(box);
        int removed = 0;
        box.GetChild("dot")!.OnRemovedFromStage.Add(() => removed++);

        // Removing the box takes the dot off the stage with it, and the dot is told then.
        // Detaching the dot from the box afterwards changes its parent but not its stage state, so
        // the count has to stay at 1.
        stage.Root.RemoveChild(box);
        box.RemoveChild(box.GetChild("dot")!);                           // already off stage

        Assert.Equal(1, removed);
    }

    [Fact]
    public void Pressing_a_button_on_stage_scales_it_and_clicks_once()
    {
        using var f = new UiFixture();
        var button = (UiButton)f.Kit.Packages.CreateObjectFromUrl(UiFixture.BUTTON_URL)!;
        button.SetXY(100, 100);
        UiStage stage = f.Stage(button);
        int clicks = 0;
        button.OnClick.Add(() => clicks++);

        // The press hits the title, but the button around it reacts: it goes to 0.8 scale while
        // held and returns to 1 on release. The release one unit further on is still a click,
        // despite the shrunken button.
        stage.TouchBegin(0, Screen(120, 120));                           // on the title text inside the button
        Assert.True(button.IsPressed);
        Assert.Equal(0.8f, button.ScaleX, 4);
        stage.TouchEnd(0, Screen(121, 121));

        Assert.False(button.IsPressed);
        Assert.Equal(1f, button.ScaleX, 4);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_check_button_toggles_on_each_click_before_its_listeners_run()
    {
        using var f = new UiFixture();
        var check = (UiButton)f.Main().GetChild("btn_check12")!;
        UiStage stage = f.Stage(check.Parent!);
        var seen = new List<bool>();
        // The listener records Selected as it finds it. Seeing true on the first tap proves that
        // the toggle came before the listener; the other order would give false, true.
        check.OnClick.Add(() => seen.Add(check.Selected));

        Tap(stage, 0, new Vector2(620, 40), new Vector2(620, 40));
        Tap(stage, 0, new Vector2(620, 40), new Vector2(620, 40));

        Assert.Equal([true, false], seen);
        Assert.Equal(UiButton.UP, check.StateController!.SelectedPage);

        // FireClick without clickCall still toggles the button and its page, but leaves the
        // OnClick listeners alone. With clickCall it must toggle a single time too: a second
        // toggle through the listener path would leave Selected true.
        check.FireClick(downEffect: false);                              // selection changes, listeners stay quiet
        Assert.True(check.Selected);
        Assert.Equal(UiButton.DOWN, check.StateController.SelectedPage);
        Assert.Equal(2, seen.Count);
        check.FireClick(downEffect: false, clickCall: true);             // once, not twice
        Assert.False(check.Selected);
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_click_on_a_rich_text_link_raises_the_link_event_with_its_href()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        var rich = (UiRichText)main.GetChild("rich6")!;
        UiStage stage = f.Stage(main);
        var links = new List<object?>();
        rich.OnClickLink.Add(c => links.Add(c.Data));

        Assert.Equal("Read terms now", rich.PlainText);
        // The link runs from index 5 up to but not including 10: "Read " takes 0..4 and "terms"
        // 5..9.
        Assert.Equal(new UiRichTextLink("terms", 5, 10), rich.Links[0]);
        Tap(stage, 0, new Vector2(20 + 6 * 10 + 5, 510), new Vector2(20 + 6 * 10 + 5, 510));  // character 6, inside "terms"
        Tap(stage, 0, new Vector2(25, 510), new Vector2(25, 510));                            // "R"

        Assert.Equal(["terms"], links);
    }

    /// <summary>
    /// The text is 14 x 11 = 154 wide in a box of 400 that starts at x 20, which leaves 246 spare.
    /// Centred text starts at 20 + 123 = 143, right-aligned text at 20 + 246 = 266.
    /// </summary>
    [Theory]
    [InlineData(UiTextAlign.Left, 20f)]
    [InlineData(UiTextAlign.Center, 143f)]                   // "Read terms now": 14 characters of 11 px in a 400-px box
    [InlineData(UiTextAlign.Right, 266f)]
    public void Rich_text_links_are_hit_where_the_aligned_text_is_drawn(UiTextAlign align, float textLeft)
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        var rich = (UiRichText)main.GetChild("rich6")!;
        rich.Align = align;
        UiStage stage = f.Stage(main);
        f.Host.Step();
        var links = new List<object?>();
        rich.OnClickLink.Add(c => links.Add(c.Data));

        // An offset of 7.5 characters aims at the middle of character 7, so rounding at a glyph's
        // edge cannot change the result. The second tap, at 1.5, lands on character 1, outside the
        // link, and must add no entry.
        Tap(stage, 0, new Vector2(textLeft + 7.5f * 11f, 510), new Vector2(textLeft + 7.5f * 11f, 510));   // "r" of "terms"
        Assert.Equal(["terms"], links);
        Tap(stage, 0, new Vector2(textLeft + 1.5f * 11f, 510), new Vector2(textLeft + 1.5f * 11f, 510));   // "e" of "Read"
        Assert.Single(links);
    }

    [Fact]
    public void A_graph_holds_its_scene_object_under_a_holder_and_lets_it_go_unharmed()
    {
        using var f = new UiFixture();
        var graph = new UiGraph { Name = "effectHolder" };
        var effect = new SceneObject("effect");

        // The graph puts the foreign object under a holder of its own, named after the graph.
        // Passing null detaches the object, and Dispose destroys the holder but must leave the
        // object alive, since the caller owns it.
        graph.SetNativeObject(effect);
        SceneObject holder = effect.Transform.Parent!.SceneObject;
        Assert.Equal("[UiGraph]effectHolder", holder.Name);
        Assert.True(holder.IsKeptAcrossScenes);
        graph.SetNativeObject(null);
        Assert.Null(effect.Transform.Parent);

        graph.SetNativeObject(effect);
        graph.Dispose();
        // Running a frame after Dispose gives deferred destruction its chance, so the effect is
        // shown to outlive it.
        f.Host.Step();
        Assert.True(EngineObject.Alive(effect));
        Assert.False(EngineObject.Alive(holder));
    }

    /// <summary>
    /// Builds a 200 x 200 box that is not opaque, with dot at 50..100 and tail at 150..250. Tail
    /// sticks out by 50 on purpose, for the clipping cases, and the two children do not overlap.
    /// </summary>
    private static UiComponent Tree()
    {
        var box = new UiComponent { Name = "box", Opaque = false };
        box.SetSize(200, 200);
        var dot = new UiGraph { Name = "dot" };
        dot.SetXY(50, 50);
        dot.SetSize(50, 50);
        var tail = new UiGraph { Name = "tail" };
        tail.SetXY(150, 150);
        tail.SetSize(100, 100);
        box.AddChild(dot);
        box.AddChild(tail);
        return box;
    }

    private static Vector2 Screen(float x, float y) => new Vector2(x, y) * 1.5f;

    /// <summary>
    /// Takes root units and sends the begin and end in screen pixels, with no move between them. A
    /// distance between the two points is therefore seen by the stage only at the end.
    /// </summary>
    private static void Tap(UiStage stage, int id, Vector2 rootDown, Vector2 rootUp)
    {
        stage.TouchBegin(id, rootDown * 1.5f);
        stage.TouchEnd(id, rootUp * 1.5f);
    }
}
