/*
 * Follows views through opening, hiding, updating, closing and teardown in the UI manager. The
 * constructor runs Init; a test then sets config on a TestView, opens it, and checks the hook
 * list, the layers and the messages gathered by Record. Config has to be set before Open, and
 * listeners have to be added before the event they watch. Animations move only when Host steps the
 * clock, so an animated close is torn down several steps after Close returns.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UIMgrOpenCloseTests : UiTestBase
{
    public UIMgrOpenCloseTests() => Ui.Init();

    [Fact]
    public void A_default_view_opens_on_Normal_with_its_hooks_in_order_and_closes_once()
    {
        List<object?> opened = Record(AppMsg.UIOpened);
        List<object?> closed = Record(AppMsg.UIClosed);
        var view = new TestView();
        view.hooks.Clear();
        // The messages go into the same list as the hooks, which fixes their place too: UIOpened
        // follows the last opening hook, and UIClosed follows ClearRefs.
        AppDispatcher.Instance.AddListener(AppMsg.UIOpened, _ => view.hooks.Add("UIOpened"));
        AppDispatcher.Instance.AddListener(AppMsg.UIClosed, _ => view.hooks.Add("UIClosed"));
        // Only the increase counts, so the serial number is read before opening and compared with
        // before + 1.
        uint before = Ui.GetCurrUIOpenCumsumId();

        view.Open("data");

        Assert.Equal(["OnBind", "OnInitUI", "OnOpen", "AddListener", "AddServerListener", "UIOpened"], view.hooks);
        Assert.Equal("com_view", view.objectName);
        Assert.Equal("(TestUI)com_view", view.displayName);
        Assert.Equal("(TestUI)com_view", view.component!.DisplayName);
        Assert.Equal(before + 1, view.openSerialId);
        Assert.Equal(view.openSerialId, Ui.GetCurrUIOpenCumsumId());
        Assert.Same(Ui.GetLayer(UILayer.Normal), view.component.Parent);
        Assert.Equal(200, Ui.GetLayer(UILayer.Normal)!.SortingOrder);
        Assert.Equal(UILayer.Normal, view.GetLayerByParentName());
        Assert.Equal(0, view.GetChildIndex());
        Assert.True(Ui.IsExistUI("TestUI"));
        Assert.Same(view, Ui.GetDynamicUI("TestUI"));
        Assert.Equal([view], opened);
        Assert.Equal("data", view.openData);
        // Close sets view.component to null, so the object is kept here to check afterwards that
        // it was disposed.
        UiComponent content = view.component;
        DynamicAssetLoader loader = view.GetAssetLoader();
        // Repeated calls share one loader, and Close must drop it, as the null check on
        // assetLoader shows.
        Assert.Same(loader, view.GetAssetLoader());

        view.hooks.Clear();
        view.Close();
        // The second call must do nothing: the hooks and the closed list below hold a single run.
        view.Close();

        Assert.Null(view.assetLoader);

        Assert.Equal(["RemoveListener", "RemoveServerListener", "OnClose", "OnDispose", "ClearRefs", "UIClosed"], view.hooks);
        Assert.Equal([view], closed);
        Assert.True(content.IsDisposed);
        Assert.Null(view.component);
        Assert.True(view.isClosed);
        Assert.False(view.isOpen);
        Assert.False(Ui.IsExistUI("TestUI"));
    }

    [Fact]
    public void Open_and_close_animations_scale_with_back_eases_ignoring_time_scale()
    {
        // A time scale of zero would freeze an animation tied to scaled time, so any movement
        // below proves that unscaled time is used.
        Host.Clock.TimeScale = 0f;
        var view = new TestView();
        view.config.openAnim = true;
        view.config.closeAnim = true;
        view.Open();
        UiComponent content = view.component!;

        Assert.Equal(0.5f, content.PivotX);
        Assert.Equal(0.5f, content.PivotY);
        // The starting scale is applied within Open, before any step of the clock.
        Assert.Equal(0.65f, content.ScaleX, 4);
        float peak = 0f;
        // Six steps of 0.05 cover 0.3 seconds. The peak is collected on the way because the scale
        // passes 1 and comes back, and the seventh step must end at exactly the full size.
        for (int i = 0; i < 6; i++)
        {
            Host.StepBy(0.05f);
            peak = MathF.Max(peak, content.ScaleX);
        }
        Host.StepBy(0.05f);
        Assert.True(peak > 1f, "back-out overshoots");
        Assert.Equal(1f, content.ScaleX, 4);
        Assert.Contains("OnOpenAnimEnd", view.hooks);

        view.hooks.Clear();
        view.Close();
        // With closeAnim the close pauses here: the listeners are gone and OnClose has run, but
        // OnDispose and ClearRefs wait for the animation, so the content is still on its layer.
        Assert.Equal(["RemoveListener", "RemoveServerListener", "OnClose"], view.hooks);
        Assert.Contains(content, Ui.GetLayer(UILayer.Normal)!.Children);
        Host.StepBy(0.05f);
        Assert.True(content.ScaleX > 1f, "back-in pulls back first");
        for (int i = 0; i < 6; i++)
            Host.StepBy(0.05f);
        Assert.Equal(["RemoveListener", "RemoveServerListener", "OnClose", "OnCloseAnimEnd", "OnDispose", "ClearRefs"], view.hooks);
        Assert.Equal(0.65f, content.ScaleX, 4);
        Assert.True(content.IsDisposed);
    }

    [Fact]
    public void An_empty_ui_name_is_refused_with_an_error_and_never_listed()
    {
        var view = new TestView(name: "");
        view.Open();

        // The refusal comes before the component is built, so no hook runs and nothing needs
        // tearing down.
        Assert.True(Host.Log.Contains("[UIMgr]Create TestView T101_uitest/com_view UI Name Is Null"));
        Assert.Equal(0, Ui.GetExistDynamicUICount());
        Assert.Null(view.component);
        Assert.Empty(view.hooks);
    }

    [Fact]
    public void Opening_an_open_instance_again_is_refused_with_an_error()
    {
        var view = new TestView();
        view.Open();
        view.Open();

        // The refused call must leave the first opening untouched: one listed view and one child
        // on the layer.
        Assert.Equal(1, Ui.GetExistDynamicUICount());
        Assert.Single(Ui.GetLayer(UILayer.Normal)!.Children);
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[UIMgr]Open TestView TestUI refused", StringComparison.Ordinal));
    }

    [Fact]
    public void World_touch_stays_off_until_every_blocking_view_closed_and_each_change_is_announced()
    {
        List<object?> changes = Record(AppMsg.WorldTouchChanged);
        var a = new TestView(name: "A");
        var b = new TestView(name: "B", asset: "com_other");
        a.config.blockWorldTouch = true;
        b.config.blockWorldTouch = true;

        a.Open();
        b.Open();
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.Equal(2, Ui.WorldTouchBlockCount);
        a.Close();
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        b.Close();
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        // Two openings and two closings give only two messages. The count goes 0, 1, 2, 1, 0, and
        // touch changes only when it leaves zero or returns to it.
        Assert.Equal([false, true], changes);

        // A moving board is a second reason to keep touch off. It sends the third message itself;
        // the view opened and closed meanwhile sends none, and the fourth comes when the board
        // stops.
        WorldTouchArbiter.Instance.SetBoardMoving(true);
        a = new TestView(name: "A");
        a.config.blockWorldTouch = true;
        a.Open();
        a.Close();
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        WorldTouchArbiter.Instance.SetBoardMoving(false);
        Assert.Equal([false, true, false, true], changes);

        var quitter = new SelfClosingView();
        quitter.config.blockWorldTouch = true;
        List<object?> opened = Record(AppMsg.UIOpened);
        // The view closes itself while Open is still running. Open must notice this, send no
        // UIOpened and leave no block behind, or world touch would stay off for good.
        quitter.Open();
        Assert.Empty(opened);
        Assert.False(quitter.isOpen);
        Assert.Equal(0, Ui.WorldTouchBlockCount);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
    }

    private sealed class SelfClosingView() : TestView(null, "Quitter")
    {
        protected override void OnOpen(object? data) => Close();
    }

    [Fact]
    public void Hide_display_update_and_sub_uis()
    {
        List<object?> hidden = Record(AppMsg.UIHidden);
        List<object?> displayed = Record(AppMsg.UIDisplayed);
        var older = new TestView(name: "Old");
        var newer = new TestView(name: "New", asset: "com_other");
        older.config.needUpdate = true;
        newer.config.needUpdate = true;
        older.Open();
        newer.Open();

        // Hiding keeps the view listed and its component alive, so Display can show it again and
        // replace openData.
        older.Hide();
        Assert.False(older.component!.Visible);
        Assert.False(older.isDisplay);
        Assert.Contains("OnHide", older.hooks);
        Assert.Equal([older], hidden);
        Assert.True(Ui.IsExistUI("Old"));
        older.Display("again");
        Assert.True(older.component.Visible);
        Assert.Equal("again", older.openData);
        Assert.Equal([older], displayed);

        var updateOrder = new List<string>();
        older.updateLog = updateOrder;
        newer.updateLog = updateOrder;
        Frame();
        Frame();
        // Each frame visits the newest view first, so two frames give New, Old twice over.
        Assert.Equal(["New", "Old", "New", "Old"], updateOrder);
        Assert.Equal(2, older.updates);
        Assert.Equal(2, newer.updates);
        newer.Close();
        Frame();
        // Only the view still open gets the third frame, so the counts part at 3 and 2.
        Assert.Equal(3, older.updates);
        Assert.Equal(2, newer.updates);

        SubUI sub = older.OpenSubUI("Sub", "com_sub", fullScreen: true)!;
        // This overload names the package, while the shorter one above does without it. Passing
        // false leaves out the full-screen sizing.
        SubUI second = older.OpenSubUI("Sub2", PACKAGE, "com_sub", false)!;
        Assert.Equal("(Sub)com_sub", sub.displayName);
        Assert.Equal("(Sub)com_sub", sub.rootObject!.DisplayName);
        Assert.Equal("com_sub", sub.rootObject.Name);
        Assert.Equal(720f, sub.rootObject.Width);
        Assert.Equal(1280f, sub.rootObject.Height);
        // The sub UI opened last is the last child, after the first one.
        Assert.Same(second.rootObject, older.component.GetChildAt(older.component.NumChildren - 1));
        // Kept because closing the owner disposes its sub UIs and sets subUIs to null.
        UiObject subObject = sub.rootObject;

        older.Close();
        Assert.True(subObject.IsDisposed);
        Assert.Null(older.subUIs);
    }

    [Fact]
    public void A_window_view_sits_on_its_layer_inside_its_window_and_both_go_at_teardown()
    {
        var view = new TestView();
        view.config.uiType = UIType.Window;
        view.config.layer = UILayer.Popup;
        view.Open();
        UiWindow window = view.window!;

        Assert.Same(window, view.component!.Parent);
        Assert.Same(Ui.GetLayer(UILayer.Popup), window.Parent);
        // The direct parent of the content is the window and not a layer, so the lookup by parent
        // gives None even though the window sits on Popup.
        Assert.Equal(UILayer.None, view.GetLayerByParentName());

        view.Close();
        Assert.True(window.IsDisposed);
        Assert.Null(view.window);
        Assert.Empty(Ui.GetLayer(UILayer.Popup)!.Children);
    }
}
