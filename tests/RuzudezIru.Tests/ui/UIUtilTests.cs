/*
 * Covers UIUtil helpers for clicks, drags, rotation, package loading and wrapped objects, plus
 * UIMgr's moves between layers. The constructor initialises the manager because the tests place
 * objects on its layers. Input goes through the stage as touch begin and end at global points, so
 * hit testing and event routing take part in the results.
 */
using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UIUtilTests : UiTestBase
{
    public UIUtilTests() => Ui.Init();

    [Fact]
    public void Click_anim_scales_each_axis_while_pressed_and_restores_on_release()
    {
        var panel = (UiComponent)UIUtil.LoadAddObject(PACKAGE, "com_panel", Ui.GetLayer(UILayer.Popup)!, new Vector2(100f, 100f), null)!;
        // Unequal starting scales show that the press factor multiplies each axis: 1 × 0.8 = 0.8
        // and 2 × 0.8 = 1.6. Setting both axes to 0.8 would fail here, and so would restoring both
        // to 1.
        panel.SetScale(1f, 2f);
        UIUtil.SetComponentClickAnim(panel, 0.8f);
        UiStage stage = Kit.Stage!;
        // The global point is taken before the press, as the press changes the panel's scale and
        // would shift a point converted later.
        Vector2 inside = panel.LocalToGlobal(new Vector2(250f, 150f));

        stage.TouchBegin(0, inside);
        Assert.Equal(0.8f, panel.ScaleX, 4);
        Assert.Equal(1.6f, panel.ScaleY, 4);
        stage.TouchEnd(0, inside);
        Assert.Equal(1f, panel.ScaleX, 4);
        Assert.Equal(2f, panel.ScaleY, 4);
    }

    [Theory]
    [InlineData("param", "param")]
    [InlineData(null, "target")]
    public void A_dropped_drag_record_is_called_with_the_drop_parameter_or_the_target(string? param, string expected)
    {
        UiComponent layer = Ui.GetLayer(UILayer.Popup)!;
        var source = (UiComponent)UIUtil.LoadAddObject(PACKAGE, "com_panel", layer, new Vector2(-200f, -300f), null)!;
        var target = (UiComponent)UIUtil.LoadAddObject(PACKAGE, "com_panel", layer, new Vector2(200f, 300f), null)!;
        target.Name = "target";
        UIUtil.SetDrop(target, param);
        var received = new List<object?>();
        UiStage stage = Kit.Stage!;

        // The plain string is dropped first and must trigger no callback. The record follows over
        // the same path, so exactly one received value proves that the type of the dragged object
        // decides.
        foreach (object dragged in new object[] { "not a record", new DragRecord(received.Add) })
        {
            stage.TouchBegin(0, source.LocalToGlobal(new Vector2(50f, 50f)));
            stage.StartDrag(0, dragged);
            stage.TouchEnd(0, target.LocalToGlobal(new Vector2(50f, 50f)));
        }

        object? got = Assert.Single(received);
        Assert.Equal(expected, got is UiObject o ? o.Name : got);
        // Identity is checked as well as the name: without a drop parameter the callback gets the
        // target component itself.
        Assert.Same(param == null ? target : param, got);
    }

    [Fact]
    public void Tween_rotate_first_brings_the_angle_to_360_or_below()
    {
        var item = new UiGraph { Rotation = 725f };

        UIUtil.TweenRotate(item, 5f, 0, 1f);

        Assert.Equal(5f, item.Rotation, 4);                  // 725 → 365 → 5 before the tween starts
        // Four quarter-second frames later the angle is still 5, so the tween towards 5 makes no
        // extra turn.
        Run(1f);
        Assert.Equal(5f, item.Rotation, 4);
    }

    [Fact]
    public void Add_package_returns_null_for_a_loaded_one_and_load_add_object_applies_the_button_rule()
    {
        Assert.NotNull(UIUtil.AddPackage(PACKAGE));
        // Null here means that the package was already loaded, not that loading failed, so callers
        // must not treat it as an error.
        Assert.Null(UIUtil.AddPackage(PACKAGE));

        UiComponent parent = Ui.GetLayer(UILayer.Top)!;
        int clicks = 0;
        var button = (UiButton)UIUtil.LoadAddObject(PACKAGE, "btn_push", parent, new Vector2(10f, 20f), () => clicks++)!;
        // Calling the event directly skips hit testing and checks just that the callback passed to
        // LoadAddObject was attached.
        button.OnClick.Call();

        Assert.Same(parent, button.Parent);
        Assert.Equal(0.9f, button.DownScale);
        Assert.Equal((0.5f, 0.5f), (button.PivotX, button.PivotY));
        Assert.Equal(new Vector2(10f, 20f), button.Position);
        Assert.True(button.HasRelation(parent, UiRelationType.CenterCenter));
        Assert.True(button.HasRelation(parent, UiRelationType.MiddleMiddle));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Lifting_onto_a_layer_and_back_keeps_parent_index_and_place_on_screen()
    {
        var view = new TestView();
        view.Open();
        var panel = (UiComponent)view.component!.GetChild("panel")!;
        UiObject button = panel.GetChild("btn_inner")!;
        // Index and root position are noted before the lift, since moving the button to another
        // parent changes both its place among siblings and its local coordinates.
        int index = panel.GetChildIndex(button);
        Vector2 onScreen = button.LocalToRoot(Vector2.Zero);

        Ui.SetObjectUILayer(UILayer.Tips, button);
        Assert.Same(Ui.GetLayer(UILayer.Tips), button.Parent);
        Assert.Equal(onScreen, button.LocalToRoot(Vector2.Zero));

        Ui.ResetObjectUILayer(button);
        Assert.Same(panel, button.Parent);
        Assert.Equal(index, panel.GetChildIndex(button));
        Assert.Equal(onScreen, button.LocalToRoot(Vector2.Zero));
    }

    [Fact]
    public void A_wrapped_engine_object_follows_its_graph_at_a_hundred_times_its_x_scale()
    {
        var graph = new UiGraph();
        var effect = new Engine.Scene.SceneObject("effect");
        // Three different scales show which one counts: X gives 0.5 × 100 = 50 on all three axes,
        // and the 2 and 3 on Y and Z are dropped.
        effect.Transform.LocalScale = new System.Numerics.Vector3(0.5f, 2f, 3f);

        Assert.Same(graph, UIUtil.WrapEngineObject(graph, effect));

        Assert.Same(effect, graph.NativeObject);
        Assert.Equal(new System.Numerics.Vector3(50f, 50f, 50f), effect.Transform.LocalScale);
        Assert.True(UIUtil.IsTouchOnObject(effect));          // nothing touched
    }
}
