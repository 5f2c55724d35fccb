/*
 * Covers views that depend on one another: the opening queue, the stack of Normal views and the
 * calls that close many at once. OpenInSequence opens a view at once when nothing is ahead of it,
 * and otherwise keeps it with its data until the one ahead is torn down or refused. The Normal
 * stack runs from oldest to newest and drives the step back to the previous view. Closing many
 * views has to cope with running animations and with views that close others.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UIMgrQueueTests : UiTestBase
{
    public UIMgrQueueTests() => Ui.Init();

    [Fact]
    public void Queued_views_open_one_at_a_time_each_after_the_previous_was_torn_down()
    {
        var a = new TestView(name: "A");
        var b = new TestView(name: "B", asset: "com_other");
        a.config.closeAnim = true;

        a.OpenInSequence("a-data");
        b.OpenInSequence("b-data");
        Assert.True(a.isOpen);
        Assert.False(b.isOpen);
        Assert.Equal("a-data", a.openData);

        a.Close();
        Assert.False(b.isOpen);                              // A's close animation still runs
        // Half a second outlasts the animation. A's teardown, not its call to Close, is what lets
        // B open.
        Run(0.5f);
        Assert.True(b.isOpen);
        Assert.Equal("b-data", b.openData);
        b.Close();
        Assert.Equal(0, Ui.UISequenceCount);
    }

    [Fact]
    public void A_queued_view_refused_for_an_empty_name_lets_the_next_one_open()
    {
        var broken = new TestView(name: "");
        var next = new TestView(name: "Next");

        broken.OpenInSequence();
        next.OpenInSequence();

        Assert.True(next.isOpen);
        // The refused view never closes, so it has to leave the queue at once or Next would wait
        // for ever. The remaining 1 is Next itself, which counts until it is closed.
        Assert.Equal(1, Ui.UISequenceCount);
    }

    [Fact]
    public void Dispose_all_opens_nothing_from_the_queue_and_skips_close_animations()
    {
        var a = new TestView(name: "A");
        var b = new TestView(name: "B", asset: "com_other");
        var closing = new TestView(name: "C", asset: "com_other");
        a.config.closeAnim = true;
        closing.config.closeAnim = true;
        closing.Open();
        // Leaves this view in the middle of its close animation, so that DisposeAllUI meets a
        // half-closed view, an open one and a queued one.
        closing.Close();
        a.OpenInSequence();
        b.OpenInSequence();

        Ui.DisposeAllUI();

        Assert.False(b.isOpen);
        Assert.Null(a.component);
        Assert.Null(closing.component);
        Assert.DoesNotContain("OnCloseAnimEnd", a.hooks);
        Assert.Equal(0, Ui.GetExistDynamicUICount());
        Assert.False(Engine.Ui.UiPackages.IsKnown(PACKAGE));
        // Time runs on past the animations, so a leftover one that still acted on a disposed view
        // could show up as a logged error.
        Run(0.5f);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void The_Normal_stack_refuses_the_same_asset_on_top_and_steps_back_through_message_ids()
    {
        var ctrlA = new TestCtrl { openId = 7001, closeId = 7002 };
        var ctrlB = new TestCtrl { openId = 7003, closeId = 7004 };
        var sent = new List<uint>();
        foreach (uint id in new uint[] { 7001, 7002, 7003, 7004 })
        {
            uint captured = id;
            UICtrlDispatcher.Instance.AddListener(id, _ => sent.Add(captured));
        }
        var a = new TestView(ctrlA, "A");
        var b = new TestView(ctrlB, "B", "com_other");
        var sameAsB = new TestView(ctrlB, "B2", "com_other");
        var popup = new TestView(name: "P");
        popup.config.layer = UILayer.Popup;

        a.Open();
        b.Open();
        sameAsB.Open();
        popup.Open();
        // Four views were opened, but the stack holds two: sameAsB has the asset of the view on
        // top, and popup belongs to another layer.
        Assert.Equal([a, b], Ui.NormalBaseUIs);
        Assert.Same(b, Ui.GetNowBaseUI());
        Assert.Same(a, Ui.GetBeforeBaseUI());
        Assert.Equal(UILayer.Popup, popup.GetLayerByParentName());

        Ui.OpenBeforeNormalUI();
        // Stepping back sends the close id of B and then the open id of A. The listeners here only
        // record the ids, so both views are still open afterwards.
        Assert.Equal([7004u, 7001u], sent);

        a.Close();                                           // below the top: removed all the same
        Assert.Equal([b], Ui.NormalBaseUIs);
        Assert.Null(Ui.GetBeforeBaseUI());
    }

    [Fact]
    public void Switching_scene_closes_only_flagged_views_even_when_a_close_cascades()
    {
        var first = new TestView(name: "First");
        var middle = new TestView(name: "Middle", asset: "com_other");
        var newest = new TestView(name: "Newest", asset: "com_sub");
        middle.config.closeOnSwitchScene = true;
        // Closing middle also closes newest, which is not flagged, so the set of open views
        // shrinks while the manager is going through it.
        middle.onClose = _ => newest.Close();
        first.Open();
        middle.Open();
        newest.Open();

        Ui.SwitchSceneCloseAllUI();

        Assert.True(first.isOpen);
        Assert.True(middle.isClosed);
        Assert.True(newest.isClosed);
        Assert.Equal(1, Ui.GetExistDynamicUICount());
        Assert.Empty(Host.Log.Errors);

        // Unlike the scene switch, this ignores the flag, so first goes as well.
        Ui.CloseAllUI();
        Assert.Equal(0, Ui.GetExistDynamicUICount());
    }
}
