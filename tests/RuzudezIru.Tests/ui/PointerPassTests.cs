/*
 * Checks how pointer events reach objects lying under the one that was hit, through the
 * penetraters, or another object altogether, through the connectors. Stack builds objects in depth
 * at one screen point and its listeners write to a shared Seen list, so a test can compare who
 * received what and in which order. Penetrater tests send events to the top object with
 * ExecuteEvents, and the component under test raycasts to find the rest. Connector tests call the
 * handlers directly and need no raycast. The last tests cover the UIRaycastUtil helpers.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Game.Play;

namespace RuzudezIru.Tests.Ui;

public sealed class PointerPassTests
{
    // a stack at the screen centre: the object nearest the camera first
    private sealed class Stack : IDisposable
    {
        /// <summary>
        /// The fixture comes first because Camera.Main is used below, and the event system must
        /// exist before Event reads EventSystem.Current.
        /// </summary>
        public Stack()
        {
            World = new WorldFixture();
            new SceneObject("events").AddComponent<EventSystem>();
            // world touch may have been left off by the process state before
            UIRaycastUtil.SetPhysics2DRaycasterEnabled(Camera.Main, true);
        }

        public WorldFixture World { get; }

        /// <summary>
        /// One list for all listeners of the stack, so it records the order between objects as well
        /// as within one.
        /// </summary>
        public List<string> Seen { get; } = [];

        /// <summary>
        /// The box shape is what the 2D raycast hits. Position differs only in z, so a smaller z
        /// means nearer to the camera.
        /// </summary>
        public SceneObject Layer(string name, float z)
        {
            var o = new SceneObject(name);
            o.Transform.Position = new Vector3(0f, 0f, z);
            o.AddComponent<Engine.Shapes.BoxShape2D>();
            return o;
        }

        /// <summary>
        /// Use a distinct name for each layer: it prefixes the entries in Seen and identifies the
        /// object in the begin-drag check.
        /// </summary>
        public EventListener Listening(string name, float z)
        {
            EventListener l = EventListener.Get(Layer(name, z));
            l.onClick = _ => Seen.Add(name + " click");
            l.onClickDown = _ => Seen.Add(name + " down");
            l.onInitializePotentialDrag = _ => Seen.Add(name + " potential");
            // " own" is added only when PointerDrag is the receiving object at that moment, which
            // shows that the penetrater points the event at each receiver before passing it on.
            l.onBeginDrag = e => Seen.Add(name + " begin" + (e.PointerDrag?.Name == name ? " own" : ""));
            l.onDrag = _ => Seen.Add(name + " drag");
            l.onEndDrag = _ => Seen.Add(name + " end");
            l.onScroll = _ => Seen.Add(name + " scroll");
            return l;
        }

        /// <summary>
        /// Every layer sits at x = y = 0, so the projection of the world origin is a point that
        /// hits them all.
        /// </summary>
        public PointerEventData Event()
        {
            Vector3 screen = Camera.Main!.WorldToScreenPoint(Vector3.Zero);
            return new PointerEventData(EventSystem.Current) { Position = new Vector2(screen.X, screen.Y) };
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// With isPenetrateOnce only the nearest object beneath is dragged. Without it both are,
    /// nearest first, and each phase reaches both before the next phase begins.
    /// </summary>
    [Theory]
    [InlineData(true, "near begin own,near drag,near end")]
    [InlineData(false, "near begin own,far begin own,near drag,far drag,near end,far end")]
    public void A_drag_penetrater_drags_the_objects_beneath(bool once, string expected)
    {
        using var s = new Stack();
        SceneObject top = s.Layer("top", -1f);
        s.Listening("near", 0f);
        s.Listening("far", 1f);
        DragPenetrater.Get(top).isPenetrateOnce = once;
        // The same event data is used for begin, drag and end, as in one real gesture.
        PointerEventData e = s.Event();

        ExecuteEvents.Execute(top, e, ExecuteEvents.BeginDragHandler);
        ExecuteEvents.Execute(top, e, ExecuteEvents.DragHandler);
        ExecuteEvents.Execute(top, e, ExecuteEvents.EndDragHandler);

        Assert.Equal(expected, string.Join(",", s.Seen));
    }

    [Fact]
    public void An_event_penetrater_passes_presses_and_scrolls_to_the_nearer_object_only()
    {
        using var s = new Stack();
        SceneObject top = s.Layer("top", -1f);
        s.Listening("near", 0f);
        s.Listening("far", 1f);
        EventPenetrater.Get(top);
        PointerEventData e = s.Event();

        ExecuteEvents.Execute(top, e, ExecuteEvents.PointerDownHandler);
        ExecuteEvents.Execute(top, e, ExecuteEvents.PointerClickHandler);
        ExecuteEvents.Execute(top, e, ExecuteEvents.ScrollHandler);
        EventPenetrater.Remove(top);
        // Lets a frame pass after the removal before clicking again. The expected list has one
        // click only, so this last one must not get through.
        s.World.Step(1);
        ExecuteEvents.Execute(top, e, ExecuteEvents.PointerClickHandler);

        Assert.Equal(["near down", "near click", "near scroll"], s.Seen);
    }

    /// <summary>
    /// What lies between the top object and the listener "below", or that there is nothing beneath
    /// at all.
    /// </summary>
    public enum Beneath
    {
        Handler,
        RaycastImage,
        OtherPasser,
        Nothing,
    }

    /// <summary>
    /// An image stops the touch although it handles no events, and so does an object with a passer
    /// of its own. In both rows "below" is present but must stay silent, and no drag target may be
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(Beneath.Handler, "below click,below potential,below drag,below end", "below")]
    [InlineData(Beneath.RaycastImage, "", null)]
    [InlineData(Beneath.OtherPasser, "", null)]
    [InlineData(Beneath.Nothing, "", null)]
    public void A_touch_passer_forwards_to_the_first_handler_beneath_unless_something_stops_it(Beneath beneath, string expected, string? target)
    {
        using var s = new Stack();
        // Placed at -2 to leave room at -1 for the object that stops the touch, in front of
        // "below" at 0.
        SceneObject top = s.Layer("top", -2f);
        TouchPassPenetrater passer = top.AddComponent<TouchPassPenetrater>();
        if (beneath == Beneath.RaycastImage)
            s.Layer("image", -1f).AddComponent<CanvasImage>();
        if (beneath == Beneath.OtherPasser)
            s.Listening("other", -1f).SceneObject.AddComponent<TouchPassPenetrater>();
        if (beneath != Beneath.Nothing)
            s.Listening("below", 0f);
        PointerEventData e = s.Event();

        ExecuteEvents.Execute(top, e, ExecuteEvents.PointerClickHandler);
        ExecuteEvents.Execute(top, e, ExecuteEvents.InitializePotentialDragHandler);
        // The target is picked when a potential drag is initialized, before any drag event. The
        // drag and end events that follow go to it.
        Assert.Equal(target, passer.dragTarget?.Name);
        ExecuteEvents.Execute(top, e, ExecuteEvents.DragHandler);
        ExecuteEvents.Execute(top, e, ExecuteEvents.EndDragHandler);

        // Entries of the other passer's own listener are left out, since this test only asks
        // whether anything came through to "below".
        Assert.Equal(expected, string.Join(",", s.Seen.Where(x => !x.StartsWith("other", StringComparison.Ordinal))));
        // Ending the drag must clear the target, so that the next gesture chooses a new one.
        Assert.Null(passer.dragTarget);
    }

    /// <summary>
    /// Each key is the word that the matching callback adds in the test below, so a new event kind
    /// needs a row here and a callback there under the same word.
    /// </summary>
    public static TheoryData<string, Action<EventConnector, PointerEventData>> Connected => new()
    {
        { "down", (c, e) => c.OnPointerDown(e) },
        { "up", (c, e) => c.OnPointerUp(e) },
        { "click", (c, e) => c.OnPointerClick(e) },
        { "potential", (c, e) => c.OnInitializePotentialDrag(e) },
        { "begin", (c, e) => c.OnBeginDrag(e) },
        { "drag", (c, e) => c.OnDrag(e) },
        { "end", (c, e) => c.OnEndDrag(e) },
        { "drop", (c, e) => c.OnDrop(e) },
        { "enter", (c, e) => c.OnPointerEnter(e) },
        { "exit", (c, e) => c.OnPointerExit(e) },
        { "scroll", (c, e) => c.OnScroll(e) },
        { "submit", (c, e) => c.OnSubmit(e) },
        { "select", (c, e) => c.OnSelect(e) },
        { "deselect", (c, e) => c.OnDeselect(e) },
        { "update", (c, e) => c.OnUpdateSelected(e) },
    };

    [Theory]
    [MemberData(nameof(Connected))]
    public void An_event_connector_forwards_each_event_to_the_callback_of_its_kind(string kind, Action<EventConnector, PointerEventData> send)
    {
        using var f = new WorldFixture();
        EventListener l = EventListener.Get(new SceneObject("target"));
        var seen = new List<string>();
        l.onClickDown = _ => seen.Add("down");
        l.onClickUp = _ => seen.Add("up");
        l.onClick = _ => seen.Add("click");
        l.onInitializePotentialDrag = _ => seen.Add("potential");
        l.onBeginDrag = _ => seen.Add("begin");
        l.onDrag = _ => seen.Add("drag");
        l.onEndDrag = _ => seen.Add("end");
        l.onDrop = _ => seen.Add("drop");
        l.onPointerEnter = _ => seen.Add("enter");
        l.onPointerExit = _ => seen.Add("exit");
        l.onScroll = _ => seen.Add("scroll");
        l.onSubmit = _ => seen.Add("submit");
        l.onSelect = _ => seen.Add("select");
        l.onDeselect = _ => seen.Add("deselect");
        l.onUpdateSelect = _ => seen.Add("update");
        EventConnector c = EventConnector.Get(new SceneObject("forwarder"));

        // Sent once before a listener is set: the connector must ignore the event without
        // throwing. It must not keep it for later either, because the expected list holds a single
        // entry.
        send(c, new PointerEventData(null));
        c.listener = l;
        send(c, new PointerEventData(null));

        // All callbacks are set in every row, so an event forwarded to the wrong one, or to two,
        // shows up here.
        Assert.Equal([kind], seen);
    }

    /// <summary>
    /// The exit reaches the listener only through the connector. The whole wait is 1.5 s, and
    /// isPressing must be false as well, so the press has really ended and not just failed to fire.
    /// </summary>
    [Fact]
    public void Leaving_a_click_connector_ends_the_listeners_long_press()
    {
        using var f = new WorldFixture();
        ClickListener l = ClickListener.Get(new SceneObject("target"));
        int fired = 0;
        l.onLongPress = _ => fired++;
        ClickConnector c = ClickConnector.Get(new SceneObject("forwarder"));
        c.listener = l;
        var e = new PointerEventData(null);

        c.OnPointerDown(e);
        f.StepFor(0.5f);
        c.OnPointerExit(e);
        f.StepFor(1f);

        Assert.Equal((0, false), (fired, l.isPressing));
    }

    [Fact]
    public void Raycasts_report_the_nearest_first_and_a_switched_off_raycaster_hits_nothing()
    {
        using var s = new Stack();
        s.Layer("near", 0f);
        s.Layer("far", 1f);
        Vector2 centre = s.Event().Position;
        // Fetched while still enabled and kept, so the same component can be checked after the
        // switch by camera and turned on again directly.
        Physics2DRaycaster raycaster = UIRaycastUtil.GetPhysics2DRaycaster(Camera.Main)!;

        Assert.Equal(["near", "far"], UIRaycastUtil.RaycastAllAt(centre).Select(r => r.Object!.Name));
        UIRaycastUtil.SetPhysics2DRaycasterEnabled(Camera.Main, false);
        Assert.Empty(UIRaycastUtil.RaycastAllAt(centre));
        Assert.False(raycaster.Enabled);
        // Also leaves the raycaster on at the end, which matters because its state can carry over
        // into another test.
        UIRaycastUtil.SetRaycasterEnabled(raycaster, true);
        Assert.Equal(2, UIRaycastUtil.RaycastAllAt(centre).Count);
    }

    [Fact]
    public void Setting_a_graphics_alpha_keeps_its_colour()
    {
        using var f = new WorldFixture();
        CanvasImage image = new SceneObject("image").AddComponent<CanvasImage>();
        // Three different channel values, so a swapped or overwritten channel would show in the
        // comparison.
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);

        UIRaycastUtil.SetGraphicAlpha(image, 0.5f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.Color);
    }
}
