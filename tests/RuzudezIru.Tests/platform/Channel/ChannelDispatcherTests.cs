/*
 * Checks how ChannelDispatcher queues and delivers the events raised by native callbacks. A test
 * registers recording listeners on a ChannelHost, raises callbacks and then steps the host,
 * because delivery happens at the frame step and not inside the callback. Every listener writes to
 * the shared calls list, so its content shows both who was called and in which order.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelDispatcherTests : IDisposable
{
    private readonly ChannelHost host = new();
    private readonly List<string> calls = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a listener that records "name:payload", with "null" for a missing payload. Each call
    /// returns a new delegate, so a listener that is to be removed later must be kept in a
    /// variable.
    /// </summary>
    private Action<object?> Named(string name) => payload => calls.Add(name + ":" + (payload ?? "null"));

    [Fact]
    public void A_callback_nobody_listens_to_is_dropped_and_not_delivered_to_a_later_listener()
    {
        // Raised while nobody listens, so it must be dropped at once. Had it been queued, the
        // listener added below would receive it within the two steps.
        host.CallBack.onVideoAdRewarded("early");
        host.Dispatcher.AddListener(ChannelRawMsg.VideoAdRewarded, Named("late"));
        host.Step(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void Two_callbacks_of_one_frame_arrive_in_order_at_the_next_step()
    {
        host.Dispatcher.AddListener(ChannelRawMsg.VideoAdOpen, Named("open"));
        host.Dispatcher.AddListener(ChannelRawMsg.VideoAdRewarded, Named("rewarded"));

        host.CallBack.onVideoAdRewarded("b");
        host.CallBack.onVideoAdOpen("a");
        host.CallBack.onVideoAdRewarded("c");
        // Nothing may arrive before the step, even though listeners are already registered.
        Assert.Empty(calls);
        host.Step();

        Assert.Equal(["rewarded:b", "open:a", "rewarded:c"], calls);
    }

    [Fact]
    public void Priority_then_normal_then_once_listeners_and_a_once_listener_gets_only_the_first()
    {
        // Listeners are registered in the reverse of the expected order, so the result can only
        // come from their kind. Both events are queued before the step, yet the once listener must
        // be gone by the second.
        uint id = ChannelRawMsg.ShareResult;
        host.Dispatcher.AddOnceListener(id, Named("once"));
        host.Dispatcher.AddListener(id, Named("normal"));
        host.Dispatcher.AddPriorityListener(id, Named("priority"));

        host.CallBack.shareSuccess("true");
        host.CallBack.shareSuccess("false");
        host.Step();

        Assert.Equal(["priority:True", "normal:True", "once:True", "priority:False", "normal:False"], calls);
    }

    /// <summary>
    /// The failing listeners stand first in line for their events. Each failure must be logged and
    /// skipped, or a purchase answer behind it would be lost.
    /// </summary>
    [Fact]
    public void A_throwing_listener_holds_back_neither_the_other_listeners_nor_the_later_purchase_answers()
    {
        uint result = ChannelRawMsg.BillingPurchasesResult;
        uint iap = ChannelRawMsg.BillingIapPurchased;
        host.Dispatcher.AddPriorityListener(result, _ => throw new InvalidOperationException("priority fails"));
        host.Dispatcher.AddListener(result, Named("result"));
        host.Dispatcher.AddOnceListener(result, Named("once"));
        host.Dispatcher.AddListener(iap, _ => throw new InvalidOperationException("lone fails"));
        host.Dispatcher.AddPriorityListener(ChannelRawMsg.HandlePurchase, Named("handle"));

        host.CallBack.onBillingPurchasesResult("0");
        host.CallBack.onBillingIapPurchased("{}");
        host.CallBack.onHandlePurchase("{}");
        host.CallBack.onBillingPurchasesResult("1");
        host.Step();

        Assert.Equal(["result:0", "once:0", "handle:{}", "result:1"], calls);
        // The priority listener stays registered after throwing and fails again on the second
        // result, hence two errors; the other event is raised once, hence one.
        Assert.Equal(2, host.Log.Errors.Count(e => e.Contains("priority fails", StringComparison.Ordinal)));
        Assert.Equal(1, host.Log.Errors.Count(e => e.Contains("lone fails", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_removed_listener_gets_nothing_queued_after_its_removal()
    {
        Action<object?> listener = Named("gone");
        host.Dispatcher.AddListener(ChannelRawMsg.AdEvent, listener);
        host.Dispatcher.AddListener(ChannelRawMsg.AdEvent, Named("kept"));

        host.Dispatcher.RemoveListener(ChannelRawMsg.AdEvent, listener);
        host.CallBack.onAdEvent("e");
        host.Step();

        Assert.Equal(["kept:e"], calls);
    }
}
