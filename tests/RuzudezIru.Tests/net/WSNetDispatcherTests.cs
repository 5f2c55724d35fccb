/*
 * Checks how WSNetDispatcher queues incoming messages and hands them to listeners, and how
 * WSNetMgr gives it the names to keep out of the log. Dispatch queues a message and the listeners
 * run when Host.Step advances a frame, so a test adds its listeners, dispatches, steps and then
 * looks at what was recorded. Handlers write their names into calls, which shows order as well as
 * number, while log assertions cover failures and arrivals.
 */
using Engine.Platform;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Net;

public sealed class WSNetDispatcherTests : HostTest
{
    private readonly List<string> calls = new();
    private readonly WSNetDispatcher dispatcher;

    /// <summary>
    /// The singleton root is made before Instance is read, as the dispatcher's scene object sits
    /// beneath it, at [EngineSingleton]/[Dispatcher].
    /// </summary>
    public WSNetDispatcherTests()
    {
        MakeEngineSingletonRoot();
        dispatcher = WSNetDispatcher.Instance!;
    }

    private static BaseS2CJsonProto Message(string type, string json = "{}", string err = "") =>
        new() { type = type, rawJson = json, err = err };

    /// <summary>
    /// All 25 messages are queued before the first frame, because Join waits for the sending
    /// thread. The limit of 10 given to Init then splits them into 10, 10, 5 and 0, and the numbers
    /// in rawJson show that the order holds across frames.
    /// </summary>
    [Fact]
    public void Messages_from_the_socket_thread_are_delivered_ten_per_frame_in_arrival_order()
    {
        Assert.Equal("[EngineSingleton]/[Dispatcher]/WSNetDispatcher", PathOf(dispatcher.SceneObject));
        dispatcher.Init(10, new List<string>());
        var got = new List<string>();
        dispatcher.AddListener("S2C_push", m => got.Add(m.rawJson));

        var socket = new Thread(() =>
        {
            for (int i = 0; i < 25; i++)
                dispatcher.Dispatch(Message("S2C_push", i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        });
        socket.Start();
        socket.Join();

        var perFrame = new List<int>();
        for (int frame = 0; frame < 4; frame++)
        {
            int before = got.Count;
            Host.Step();
            perFrame.Add(got.Count - before);
        }

        Assert.Equal([10, 10, 5, 0], perFrame);
        Assert.Equal(Enumerable.Range(0, 25).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), got);
    }

    /// <summary>
    /// All four messages run in one frame. The first S2C_a gives priority, self, normal, once: self
    /// removes itself mid-run and normal behind it is still called. The S2C_c handler and the first
    /// S2C_b handler throw and are logged, which stops neither b2 nor the last S2C_a, where only
    /// priority and normal are left.
    /// </summary>
    [Fact]
    public void Tiers_once_listeners_and_failures_follow_the_dispatcher_rules()
    {
        Action<BaseS2CJsonProto> self = null!;
        self = _ =>
        {
            calls.Add("self");
            dispatcher.RemoveListener("S2C_a", self);
        };
        dispatcher.AddListener("S2C_a", self);
        dispatcher.AddListener("S2C_a", _ => calls.Add("normal"));
        dispatcher.AddPriorityListener("S2C_a", _ => calls.Add("priority"));
        dispatcher.AddOnceListener("S2C_a", _ => calls.Add("once"));
        dispatcher.AddListener("S2C_b", _ => throw new InvalidOperationException("b1"));
        dispatcher.AddListener("S2C_b", _ => calls.Add("b2"));
        dispatcher.AddListener("S2C_c", _ => throw new InvalidOperationException("alone"));

        dispatcher.Dispatch(Message("S2C_a"));
        dispatcher.Dispatch(Message("S2C_c"));
        dispatcher.Dispatch(Message("S2C_b"));
        dispatcher.Dispatch(Message("S2C_a"));
        Host.Step();

        Assert.Equal(["priority", "self", "normal", "once", "b2", "priority", "normal"], calls);
        Assert.Contains(Host.Log.Errors, m => m.StartsWith("[WSNetDispatcher]InvokeMethods Exception: System.InvalidOperationException: b1", StringComparison.Ordinal));
        Assert.Contains(Host.Log.Errors, m => m.StartsWith("[WSNetDispatcher]InvokeMethods Exception: System.InvalidOperationException: alone", StringComparison.Ordinal));
    }

    /// <summary>
    /// The exception is caught per handler: it is logged twice, once for each S2C_pay, and the
    /// AutoDispatch entry must stay absent. The once handler is used up by message 1, so message 2
    /// reaches only the normal one after the priority handler has thrown.
    /// </summary>
    [Fact]
    public void A_lone_throwing_priority_handler_leaves_the_normal_and_once_handlers_and_the_rest_of_the_batch()
    {
        dispatcher.AddPriorityListener("S2C_pay", _ => throw new InvalidOperationException("priority"));
        dispatcher.AddListener("S2C_pay", m => calls.Add("normal " + m.rawJson));
        dispatcher.AddOnceListener("S2C_pay", m => calls.Add("once " + m.rawJson));
        dispatcher.AddListener("S2C_next", m => calls.Add("next " + m.rawJson));

        dispatcher.Dispatch(Message("S2C_pay", "1"));
        dispatcher.Dispatch(Message("S2C_pay", "2"));
        dispatcher.Dispatch(Message("S2C_next", "3"));
        Host.Step();

        Assert.Equal(["normal 1", "once 1", "normal 2", "next 3"], calls);
        Assert.Equal(2, Host.Log.Errors.Count(m => m.StartsWith("[WSNetDispatcher]InvokeMethods Exception: System.InvalidOperationException: priority", StringComparison.Ordinal)));
        Assert.DoesNotContain(Host.Log.Errors, m => m.StartsWith("[WSNetDispatcher]AutoDispatch Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// A name is quiet only if it is in the list given to Init. S2C_nobody has no listener and is
    /// logged all the same, and a filled err puts the entry at error level.
    /// </summary>
    [Fact]
    public void Arrivals_are_logged_unless_quiet_and_server_errors_are_logged_as_errors()
    {
        dispatcher.Init(10, new List<string> { "S2C_heartbeat" });

        dispatcher.Dispatch(Message("S2C_heartbeat"));
        dispatcher.Dispatch(Message("S2C_nobody", "{\"x\":1}"));
        dispatcher.Dispatch(Message("S2C_fail", "{}", "bad"));
        Host.Step();

        Assert.DoesNotContain(Host.Log.Infos, m => m.Contains("S2C_heartbeat", StringComparison.Ordinal));
        Assert.Contains("[WSNetDispatcher]Response: S2C_nobody\n{\"x\":1}", Host.Log.Infos);
        Assert.Contains("[WSNetDispatcher]Response: S2C_fail Error: bad\n{}", Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void ClearProtoMsg_drops_only_the_queue_and_Clear_drops_queue_and_listeners()
    {
        dispatcher.AddListener("S2C_a", _ => calls.Add("a"));
        dispatcher.Dispatch(Message("S2C_a"));
        dispatcher.ClearProtoMsg();
        Host.Step();
        Assert.Empty(calls);
        Assert.Contains("[WSNetDispatcher]ClearProtoMsg", Host.Log.Infos);

        dispatcher.Dispatch(Message("S2C_a"));
        Host.Step();
        Assert.Equal(["a"], calls);

        dispatcher.Dispatch(Message("S2C_a"));
        dispatcher.Clear();
        // This message comes after Clear, so an emptied queue alone could not keep it from the
        // listener; calls staying at one entry shows that the listener is gone too.
        dispatcher.Dispatch(Message("S2C_a"));
        Host.Step();
        Assert.Equal(["a"], calls);
    }

    [Fact]
    public void The_manager_keeps_each_quiet_name_once_and_hands_the_receive_list_to_the_dispatcher()
    {
        WSNetMgr mgr = WSNetMgr.Instance;
        try
        {
            mgr.AddQuietSend("C2S_heartbeat");
            mgr.AddQuietSend("C2S_heartbeat");
            mgr.AddQuietReceive("S2C_heartbeat");
            mgr.AddQuietReceive("S2C_heartbeat");
            mgr.Init();

            dispatcher.Dispatch(Message("S2C_heartbeat"));
            Host.Step();

            Assert.Equal(["C2S_heartbeat"], mgr.QuietSendNames);
            Assert.Equal(["S2C_heartbeat"], mgr.QuietReceiveNames);
            Assert.DoesNotContain(Host.Log.Infos, m => m.Contains("S2C_heartbeat", StringComparison.Ordinal));
            Assert.False(mgr.isConnected || mgr.isConnecting);
        }
        finally
        {
            // WSNetMgr.Instance is shared, so it is disposed even when an assertion fails.
            mgr.Dispose();
        }
    }
}
