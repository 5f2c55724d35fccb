/*
 * Checks that a UI ctrl's screen can be opened and closed purely by messages on UICtrlDispatcher.
 * The constructor registers a WindowUICtrl and runs Init, which has to bring the ctrl through
 * AddListeners before a test dispatches. Tests then read the current view, the number of views
 * made and the close count of a view.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

public sealed class ScreenByMessageTests : ModuleTest
{
    private readonly WindowUICtrl ctrl = new();

    public ScreenByMessageTests()
    {
        // Added before Init, so that Init finds the ctrl and subscribes it.
        Mgr.AddUICtrl("CommonWindowUICtrl", ctrl);
        Mgr.Init();
    }

    [Fact]
    public void The_open_id_opens_the_screen_with_its_data_and_the_close_id_closes_it()
    {
        var data = new object();

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenCommonWindowUI, data);
        // Kept in a local because closing sets View to null, while the close count is still read
        // afterwards.
        WindowUICtrl.FakeView view = ctrl.View!;
        Assert.Same(data, view.Data);

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseCommonWindowUI, null);
        Assert.Equal(1, view.Closes);
        Assert.Null(ctrl.View);

        // This second close finds no view and returns early, so Closes stays at 1.
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseCommonWindowUI, null);
        Assert.Equal(1, view.Closes);
        Assert.Equal(1, ctrl.ViewsMade);
    }

    [Fact]
    public void A_view_being_disposed_is_not_closed_again_but_forgotten_so_a_reopen_makes_a_new_one()
    {
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenCommonWindowUI, "a");
        WindowUICtrl.FakeView first = ctrl.View!;
        // With this flag the close skips the count but still forgets the view. If the view were
        // kept, the open with "b" would return early and no new view would be made.
        first.IsDisposing = true;

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseCommonWindowUI, null);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenCommonWindowUI, "b");

        Assert.Equal(0, first.Closes);
        Assert.NotSame(first, ctrl.View);
        Assert.Equal("b", ctrl.View!.Data);
    }

    [Fact]
    public void After_dispose_the_ids_reach_nothing()
    {
        Mgr.DisposeAll();

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenCommonWindowUI, "a");

        Assert.Null(ctrl.View);
    }

    /// <summary>A UI ctrl following the screens' pattern: one view at a time, a new view for every opening.</summary>
    private sealed class WindowUICtrl : UICtrlBase
    {
        private readonly Action<object?> open;
        private readonly Action<object?> close;

        public WindowUICtrl()
        {
            // Stored once, so that RemoveListeners passes the same delegates that AddListeners
            // did.
            open = OnOpenUI;
            close = OnCloseUI;
        }

        public FakeView? View { get; private set; }

        public int ViewsMade { get; private set; }

        public override void OnOpenUI(object? argument)
        {
            // An open while a view exists is ignored: its argument is dropped and ViewsMade does
            // not change.
            if (View != null)
                return;
            View = new FakeView(argument);
            ViewsMade++;
        }

        public override void OnCloseUI(object? argument)
        {
            if (View == null)
                return;
            // Only the count depends on the flag; the reference is dropped either way.
            if (!View.IsDisposing)
                View.Closes++;
            View = null;
        }

        protected override void AddListeners()
        {
            uiCtrlDispatcher!.AddListener(UICtrlMsg.OpenCommonWindowUI, open);
            uiCtrlDispatcher.AddListener(UICtrlMsg.CloseCommonWindowUI, close);
        }

        protected override void RemoveListeners()
        {
            uiCtrlDispatcher!.RemoveListener(UICtrlMsg.OpenCommonWindowUI, open);
            uiCtrlDispatcher.RemoveListener(UICtrlMsg.CloseCommonWindowUI, close);
        }

        protected override void OnInit()
        {
        }

        protected override void OnDispose()
        {
        }

        public sealed class FakeView(object? data)
        {
            public object? Data { get; } = data;

            public bool IsDisposing { get; set; }

            public int Closes { get; set; }
        }
    }
}
