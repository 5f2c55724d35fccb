/*
 * Checks which dispatchers DispatcherResetMgr empties, using one listener on each of thirteen.
 * AddEverywhere registers them, DispatchEverywhere sends a matching event to each and steps one
 * frame, and the shared calls list shows who was reached and in what order. The tests differ in
 * what comes between: nothing, a reset, or a quit followed by a reset.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class DispatcherResetMgrTests : HostTest
{
    private readonly List<string> calls = new();

    /// <summary>
    /// Runs before any test body asks for a dispatcher instance.
    /// </summary>
    public DispatcherResetMgrTests() => MakeEngineSingletonRoot();

    private Action<object?> Named(string name) => _ => calls.Add(name);

    /// <summary>
    /// Late, priority and once listeners are mixed in with plain ones, so the reset is shown to
    /// clear those kinds as well.
    /// </summary>
    private void AddEverywhere()
    {
        AppDispatcher.Instance.AddListener(1, Named("app"));
        ChannelDispatcher.Instance!.AddListener(1, Named("channel"));
        CtrlDispatcher.Instance.AddLateListener(1, Named("ctrl"));
        PrefsChangeDispatcher.Instance.AddListener("Preferences_x", Named("prefs"));
        GameDispatcher.Instance.AddPriorityListener(1, Named("game"));
        MainThreadDispatcher.Instance!.AddListener(1, Named("main"));
        ModelDispatcher.Instance.AddOnceListener(1, Named("model"));
        UICtrlDispatcher.Instance.AddListener(1, Named("uictrl"));
        RedDotDispatcher.Instance.GetNode(1);
        RedDotDispatcher.Instance.AddListener(1, _ => calls.Add("reddot"));
        WSNetDispatcher.Instance!.AddListener("S2C_x", _ => calls.Add("wsnet"));
        TimerTagDispatcher.Instance.AddListener("tag", Named("timertag"));
        ValueChangedDispatcher<int>.Instance.AddListener("v", _ => calls.Add("valuechanged"));
        NetEventDispatcher.Instance.AddListener("heartbeat", Named("netevent"));
    }

    private void DispatchEverywhere()
    {
        AppDispatcher.Instance.Dispatch(1);
        ChannelDispatcher.Instance!.Dispatch(1);
        CtrlDispatcher.Instance.Dispatch(1);
        PrefsChangeDispatcher.Instance.Dispatch("Preferences_x");
        GameDispatcher.Instance.Dispatch(1);
        MainThreadDispatcher.Instance!.Dispatch(1);
        ModelDispatcher.Instance.Dispatch(1);
        UICtrlDispatcher.Instance.Dispatch(1);
        RedDotDispatcher.Instance.Notify(1);
        WSNetDispatcher.Instance!.Dispatch(new BaseS2CJsonProto { type = "S2C_x" });
        TimerTagDispatcher.Instance.Dispatch("tag");
        ValueChangedDispatcher<int>.Instance.Raise("v", 1, 2);
        NetEventDispatcher.Instance.Dispatch("heartbeat");
        // The channel, main thread and network dispatchers hold their events until a frame runs,
        // so without this step their listeners would not be reached.
        Host.Step();
    }

    public override void Dispose()
    {
        // The value change and net event dispatchers keep their listeners through
        // DispatcherResetMgr, so they are emptied here by hand, or they would carry this test's
        // listeners into the next.
        ValueChangedDispatcher<int>.Instance.Dispose();
        NetEventDispatcher.Instance.Dispose();
        RedDotDispatcher.Instance.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Before_the_reset_every_listener_is_reached()
    {
        AddEverywhere();
        DispatchEverywhere();

        // Channel, main and wsnet come last although they were dispatched second, sixth and tenth,
        // because they wait for the frame.
        Assert.Equal(
            ["app", "ctrl", "prefs", "game", "model", "uictrl", "reddot", "timertag", "valuechanged", "netevent", "channel", "main", "wsnet"],
            calls);
    }

    [Fact]
    public void The_reset_empties_eleven_dispatchers_and_drops_queued_events_but_keeps_value_change_and_net_event_listeners()
    {
        AddEverywhere();
        // No frame runs between these two events and the reset, so both are still queued when it
        // comes.
        MainThreadDispatcher.Instance!.Dispatch(1, "queued before");
        WSNetDispatcher.Instance!.Dispatch(new BaseS2CJsonProto { type = "S2C_x" });

        DispatcherResetMgr.Instance.Dispose();
        DispatchEverywhere();

        // Eleven of the thirteen are silent; the two left are the ones the reset does not touch.
        Assert.Equal(["valuechanged", "netevent"], calls);

        // the dispatchers survive: new listeners and new messages work as usual
        calls.Clear();
        WSNetDispatcher.Instance!.AddListener("S2C_x", _ => calls.Add("wsnet again"));
        WSNetDispatcher.Instance.Dispatch(new BaseS2CJsonProto { type = "S2C_x" });
        Host.Step();
        Assert.Equal(["wsnet again"], calls);
    }

    [Fact]
    public void At_quit_the_reset_skips_the_component_dispatchers_without_failing_or_making_objects()
    {
        AddEverywhere();
        Host.Step();
        Host.RaiseQuit();
        Host.Step();
        // Counted after the quit, so a difference can only come from the reset making an object.
        int roots = Host.Host.World.RootCount;

        // The component dispatchers have no instance after the quit, so the reset has to get past
        // null for each of them.
        DispatcherResetMgr.Instance.Dispose();

        Assert.Null(MainThreadDispatcher.Instance);
        Assert.Null(ChannelDispatcher.Instance);
        Assert.Null(WSNetDispatcher.Instance);
        Assert.Equal(roots, Host.Host.World.RootCount);
        // This dispatcher is still there after the quit. Its silence shows that the reset emptied
        // it despite the missing ones.
        AppDispatcher.Instance.Dispatch(1);
        Assert.Empty(calls);
    }
}
