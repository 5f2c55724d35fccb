/*
 * Tests how presses, moves, keys and scrolling become events on scene objects, using a fake camera
 * with easy numbers. Each test places blocks, fills the host's next input frame and steps the
 * host; the input module then raycasts and calls the handlers, which write to one shared journal.
 * Because that list is shared, it also fixes the order of events between objects. The raycaster
 * and event system are kept in fields so that tests can switch them off or query them directly.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;
using Engine.Testing;

namespace Engine.Tests.Input;

public class PointerRoutingTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly List<string> journal = new();
    private readonly Physics2DRaycaster raycaster;
    private readonly EventSystem events;

    public PointerRoutingTests()
    {
        var cam = new SceneObject("camera");
        // At 100 pixels per unit, a block at world (1, 1) is hit by pixel (100, 100) and covers
        // pixels 50 to 150 on both axes.
        cam.AddComponent<FakeCamera>();
        raycaster = cam.AddComponent<Physics2DRaycaster>();
        var es = new SceneObject("events");
        events = es.AddComponent<EventSystem>();
        es.AddComponent<PointerInputModule>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frame that the following Step consumes; input has to be put here before stepping.
    /// </summary>
    private InputFrame Next => host.Host.Input.Next;

    /// <summary>A 1 x 1 block centred at world (x, y): screen pixels (100x - 50 .. 100x + 50).</summary>
    private EventRecorder Block(string name, float x, float y, float z = 0f, TransformNode? parent = null)
    {
        var o = new SceneObject(name);
        if (parent != null)
            o.Transform.SetParent(parent, false);
        // Set after the parent, so that the given coordinates hold as the world position.
        o.Transform.Position = new Vector3(x, y, z);
        o.AddComponent<BoxShape2D>();
        EventRecorder r = o.AddComponent<EventRecorder>();
        r.Journal = journal;
        return r;
    }

    private void Click(Vector2 at)
    {
        Next.Press(at);
        host.Step();
        Next.Release(at);
        host.Step();
    }

    [Fact]
    public void A_click_goes_enter_down_up_click()
    {
        Block("a", 1f, 1f);
        Click(new Vector2(100f, 100f));
        // Selection comes before Down, and Click comes after Up.
        Assert.Equal(["a:Enter", "a:Select", "a:Down", "a:PotentialDrag", "a:Up", "a:Click1"], journal);
    }

    [Fact]
    public void A_press_on_opaque_ui_never_reaches_the_world()
    {
        Block("a", 1f, 1f);
        var stage = new FakeStage(new Vector2(0f, 0f), new Vector2(120f, 120f));
        host.Host.Input.StageLayer = stage;
        // The layer under the press owns the pointer until release. The stage covers pixels 0 to
        // 120, so it takes this press at 100, and the block gets nothing even when the pointer
        // later leaves the stage at 140.
        Next.Press(new Vector2(100f, 100f));
        host.Step();
        Next.Move(new Vector2(140f, 100f));           // off the UI, still over the block
        host.Step();
        Next.Release(new Vector2(140f, 100f));
        host.Step();
        Assert.Empty(journal);
        Assert.Equal(1, stage.PressesSeen);
        Assert.True(GameInput.IsPointerOverUi);       // the release frame still belongs to the stage
        host.Step();
        Assert.False(GameInput.IsPointerOverUi);

        Click(new Vector2(140f, 100f));               // outside the opaque part: the world takes it
        Assert.Contains("a:Click1", journal);
    }

    [Fact]
    public void A_disabled_raycaster_or_event_system_blocks_world_clicks()
    {
        Block("a", 1f, 1f);
        raycaster.Enabled = false;
        // Without a raycaster nothing is hit, so not even an Enter is written.
        Click(new Vector2(100f, 100f));
        Assert.Empty(journal);

        raycaster.Enabled = true;
        // Disabling the only event system also clears EventSystem.Current; enabling it again
        // restores clicks without further setup.
        events.Enabled = false;
        Click(new Vector2(100f, 100f));
        Assert.Empty(journal);
        Assert.Null(EventSystem.Current);

        events.Enabled = true;
        Click(new Vector2(100f, 100f));
        Assert.Contains("a:Click1", journal);
    }

    [Fact]
    public void A_second_event_system_waits_until_the_first_is_disabled()
    {
        var other = new SceneObject("other events");
        EventSystem second = other.AddComponent<EventSystem>();
        other.AddComponent<PointerInputModule>();
        Assert.Same(events, EventSystem.Current);
        Assert.Single(host.Log.Warnings);
        // The handover happens at once, without a step. The later click proves that the second
        // system's own input module has taken over.
        events.Enabled = false;
        Assert.Same(second, EventSystem.Current);
        Block("a", 1f, 1f);
        Click(new Vector2(100f, 100f));
        Assert.Contains("a:Click1", journal);
    }

    /// <summary>
    /// The threshold is inclusive: 9 pixels remain a click, 10 start a drag. A drag replaces Click
    /// with Drop and EndDrag, while Up is still sent. Here the pointer stays on "a", so the block
    /// receives its own drop.
    /// </summary>
    [Theory]
    [InlineData(9f, new[] { "a:Enter", "a:Down", "a:PotentialDrag", "a:Up", "a:Click1" })]
    [InlineData(10f, new[] { "a:Enter", "a:Down", "a:PotentialDrag", "a:BeginDrag", "a:Drag", "a:Up", "a:Drop", "a:EndDrag" })]
    public void A_move_below_the_threshold_stays_a_click(float pixels, string[] expected)
    {
        Block("a", 1f, 1f);
        Next.Press(new Vector2(100f, 100f));
        host.Step();
        Next.Move(new Vector2(100f + pixels, 100f));
        host.Step();
        Next.Release(new Vector2(100f + pixels, 100f));
        host.Step();
        // Drops "a:Select", which this test is not about. The ordinal comparison is
        // case-sensitive, so a "Deselect" entry would stay in and fail the test.
        Assert.Equal(expected, journal.Where(e => !e.EndsWith("Select", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_drag_ends_with_a_drop_on_the_object_under_the_pointer()
    {
        Block("from", 1f, 1f);
        Block("to", 3f, 1f);
        Next.Press(new Vector2(100f, 100f));
        host.Step();
        // Pixel 200 lies in the gap between "from" (50 to 150) and "to" (250 to 350). That is why
        // Exit comes before BeginDrag, and why "to" is entered only by the next move.
        Next.Move(new Vector2(200f, 100f));
        host.Step();
        Next.Move(new Vector2(300f, 100f));
        host.Step();
        Next.Release(new Vector2(300f, 100f));
        host.Step();
        Assert.Equal(
            ["from:Enter", "from:Select", "from:Down", "from:PotentialDrag", "from:Exit", "from:BeginDrag", "from:Drag",
             "to:Enter", "from:Drag", "from:Up", "to:Drop", "from:EndDrag"],
            journal);
    }

    [Fact]
    public void A_drag_whose_object_was_destroyed_drops_nothing()
    {
        EventRecorder from = Block("from", 1f, 1f);
        Block("to", 3f, 1f);
        Next.Press(new Vector2(100f, 100f));
        host.Step();
        // A jump of 200 pixels starts the drag and lands on "to", so a drop target is present when
        // the dragged object disappears.
        Next.Move(new Vector2(300f, 100f));
        host.Step();
        EngineObject.DestroyNow(from.SceneObject);
        Next.Release(new Vector2(300f, 100f));
        host.Step();
        Assert.DoesNotContain("to:Drop", journal);
    }

    /// <summary>
    /// The two gaps lie on either side of the double-click limit; past it, the count starts again
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "a:Click2")]
    [InlineData(0.35f, "a:Click1")]
    public void Two_clicks_within_the_double_click_time_count_two(float gap, string second)
    {
        Block("a", 1f, 1f);
        Click(new Vector2(100f, 100f));
        // The second Click spends two frames of 1/60 s before its release, so they are taken off
        // here. For 0.2 s the host advances about 0.167 s, and the two releases end up 0.2 s
        // apart.
        host.StepBy(gap - 2f / 60f);
        Click(new Vector2(100f, 100f));
        Assert.Equal(second, journal.Last());
    }

    [Fact]
    public void Handlers_are_found_up_the_hierarchy()
    {
        // The parent has the handler but no shape, the child the shape but no handler, so the
        // click can arrive only by climbing from the hit object.
        var parent = new SceneObject("parent");
        parent.AddComponent<ClickOnly>().Journal = journal;
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.Position = new Vector3(1f, 1f, 0f);
        child.AddComponent<BoxShape2D>();
        Click(new Vector2(100f, 100f));
        Assert.Equal(["parent:Click"], journal);
    }

    [Fact]
    public void The_highest_sorting_order_then_the_nearest_takes_the_click()
    {
        // Seen from z = -10 the distances are 9 for "near", 10 for "top" and 12 for "far". Order 5
        // lifts "top" over the nearer block; the other two fall back to distance.
        Block("near", 1f, 1f, z: -1f);
        EventRecorder top = Block("top", 1f, 1f, z: 0f);
        top.SceneObject.AddComponent<Sorting>().SortingOrder = 5;
        Block("far", 1f, 1f, z: 2f);
        // Asks the event system directly, since a click shows the winner but not the order of the
        // rest.
        var p = new PointerEventData(events) { Position = new Vector2(100f, 100f) };
        var results = new List<RaycastResult>();
        events.RaycastAll(p, results);
        Assert.Equal(["top", "near", "far"], results.Select(r => r.Object!.Name));
        Click(new Vector2(100f, 100f));
        Assert.Contains("top:Click1", journal);
        Assert.DoesNotContain("near:Click1", journal);
    }

    /// <summary>
    /// Gives an object a sorting order without any drawer; the layer is fixed, so only the order
    /// can differ.
    /// </summary>
    private sealed class Sorting : Component, ISortingOrderSource
    {
        public int SortingLayer => 0;

        public int SortingOrder { get; set; }
    }

    [Fact]
    public void A_press_selects_and_enter_submits_to_the_selection()
    {
        Block("a", 1f, 1f);
        Block("b", 3f, 1f);
        Click(new Vector2(100f, 100f));
        Click(new Vector2(300f, 100f));
        // Both keys go down in the same frame: Submit is sent before Move, and both go to "b", the
        // last object pressed.
        Next.AddKeyDown(KeyCode.Enter);
        Next.AddKeyDown(KeyCode.LeftArrow);
        host.Step();
        Assert.Equal(["a:Select", "a:Deselect", "b:Select", "b:Submit", "b:MoveLeft"],
            journal.Where(e => e.Contains("elect") || e.Contains("Submit") || e.Contains("Move")));
        Assert.Equal("b", events.CurrentSelected!.Name);
    }

    [Fact]
    public void Pointer_data_carries_press_and_drag_objects_and_the_current_raycast()
    {
        EventRecorder a = Block("a", 1f, 1f);
        Next.Press(new Vector2(110f, 90f));
        host.Step();
        // The same data object serves the following frames, so the Delta read below comes from the
        // later move: (115, 80) - (110, 90) = (5, -10).
        PointerEventData d = a.LastPointer!;
        Assert.Same(a.SceneObject, d.PointerPress);
        Assert.Same(a.SceneObject, d.PointerDrag);
        Assert.Same(a.SceneObject, d.PointerCurrentRaycast.Object);
        Assert.Equal(new Vector2(110f, 90f), d.PressPosition);
        Next.Move(new Vector2(115f, 80f));
        host.Step();
        Assert.Equal(new Vector2(5f, -10f), d.Delta);
    }

    [Fact]
    public void Scroll_reaches_the_object_under_the_pointer()
    {
        Block("a", 1f, 1f);
        Next.Move(new Vector2(100f, 100f));
        Next.Wheel = 1f;
        host.Step();
        Assert.Equal(["a:Enter", "a:Scroll"], journal);
        Assert.Equal(new Vector2(0f, 1f), GameInput.MouseScrollDelta);
        // The wheel value lasts one frame; a step without new input brings it back to zero.
        host.Step();
        Assert.Equal(Vector2.Zero, GameInput.MouseScrollDelta);
    }

    [Fact]
    public void Keys_are_down_for_one_frame()
    {
        Next.AddKeyDown(KeyCode.Escape);
        Next.AddKeyDown(KeyCode.Home);
        Next.AddText('h');
        Next.AddText('i');
        // Keys and typed text travel separately: text characters collect in order into
        // InputString, and both are gone after the next step.
        host.Step();
        Assert.True(GameInput.GetKeyDown(KeyCode.Escape));
        Assert.True(GameInput.GetKeyDown(KeyCode.Home));
        Assert.Equal("hi", GameInput.InputString);
        host.Step();
        Assert.False(GameInput.GetKeyDown(KeyCode.Escape));
        Assert.Equal("", GameInput.InputString);
    }

    [Fact]
    public void World_canvas_elements_are_hit_and_a_see_through_one_lets_the_pointer_pass()
    {
        raycaster.SceneObject.AddComponent<GraphicRaycaster>();
        Block("block", 1f, 1f, z: 1f);
        var panel = new SceneObject("panel");
        panel.AddComponent<EventRecorder>().Journal = journal;
        // Covers the same pixels as the block, 50 to 150, but at z = 0 in front of the block's z =
        // 1. It has no shape, so it is registered as a target by hand.
        var image = new FakeImage(panel, new Vector2(0.5f, 0.5f), new Vector2(1.5f, 1.5f), z: 0f);
        host.Host.Input.AddRaycastTarget(image);
        Click(new Vector2(100f, 100f));
        Assert.Contains("panel:Click1", journal);
        Assert.DoesNotContain("block:Click1", journal);

        journal.Clear();
        image.RaycastTarget = false;
        Click(new Vector2(100f, 100f));
        Assert.Contains("block:Click1", journal);
    }

    private sealed class FakeImage(SceneObject owner, Vector2 min, Vector2 max, float z) : IRaycastTarget
    {
        public bool RaycastTarget { get; set; } = true;

        public SceneObject SceneObject => owner;

        public bool HitTest(Ray ray, out float distance)
        {
            // Distance along the ray to the plane at z: from -10 straight ahead to 0 gives 10. The
            // ray must not run parallel to that plane, which FakeCamera's +Z direction ensures.
            // The value is set on a miss too.
            distance = (z - ray.Origin.Z) / ray.Direction.Z;
            Vector3 p = ray.GetPoint(distance);
            return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
        }
    }
}
