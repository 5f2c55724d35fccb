/*
 * Checks that MainThreadDispatcher queues events from whichever thread raises them and hands them
 * to listeners on the main thread during a frame step. Tests add listeners, call Dispatch directly
 * or through OnWorker, then call Host.Step to pump the queue and look at calls. An event is queued
 * only if its id has a listener at that moment, so listeners must be added before the raise.
 */
using Engine.Platform;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class MainThreadDispatcherTests : HostTest
{
    private readonly List<string> calls = new();
    private readonly MainThreadDispatcher dispatcher;

    public MainThreadDispatcherTests()
    {
        // The root is made before Instance is first read, because the dispatcher's object sits
        // below [EngineSingleton], as the path in the last test shows.
        MakeEngineSingletonRoot();
        dispatcher = MainThreadDispatcher.Instance!;
    }

    private Action<object?> Named(string name) => arg => calls.Add(name + ":" + (arg ?? "null"));

    /// <summary>
    /// Waits for the thread to end, so the event is queued when this returns and successive calls
    /// have a fixed queue order.
    /// </summary>
    private static void OnWorker(Action work)
    {
        var t = new Thread(() => work());
        t.Start();
        t.Join();
    }

    [Fact]
    public void An_event_from_a_worker_is_delivered_on_the_main_thread_in_the_next_frame_with_its_argument()
    {
        var payload = new object();
        object? got = null;
        int gotOnThread = -1;
        dispatcher.AddListener(2, arg =>
        {
            got = arg;
            gotOnThread = Environment.CurrentManagedThreadId;
        });

        OnWorker(() => dispatcher.Dispatch(2, payload));
        // The worker has finished by now, so a value here would mean that the listener ran on the
        // raising thread.
        Assert.Null(got);
        Host.Step();

        Assert.Same(payload, got);
        Assert.Equal(Host.Host.MainThreadId, gotOnThread);
    }

    /// <summary>
    /// Even C, raised on the main thread, waits behind the worker events. D is raised while A is
    /// being handled and goes to the end of the queue, yet the same single step delivers it.
    /// </summary>
    [Fact]
    public void Events_arrive_in_queue_order_and_events_raised_by_listeners_follow_in_the_same_pump()
    {
        dispatcher.AddListener(1, arg =>
        {
            calls.Add("1:" + arg);
            if ((string)arg! == "A")
                dispatcher.Dispatch(1, "D");
        });

        OnWorker(() => dispatcher.Dispatch(1, "A"));
        OnWorker(() => dispatcher.Dispatch(1, "B"));
        dispatcher.Dispatch(1, "C");
        Host.Step();

        Assert.Equal(["1:A", "1:B", "1:C", "1:D"], calls);
    }

    /// <summary>
    /// Three events are lost for different reasons: "early" is raised before a listener exists,
    /// "cleared" is queued but wiped by Clear, and "after" finds no listener because Clear removed
    /// that too.
    /// </summary>
    [Fact]
    public void An_event_without_listener_at_raise_time_is_dropped_and_Clear_drops_the_queue_and_the_tiers()
    {
        dispatcher.Dispatch(3, "early");
        dispatcher.AddListener(3, Named("N"));
        Host.Step();
        Assert.Empty(calls);

        dispatcher.Dispatch(3, "cleared");
        dispatcher.Clear();
        Host.Step();
        dispatcher.Dispatch(3, "after");
        Host.Step();
        Assert.Empty(calls);
    }

    /// <summary>
    /// Both events are queued while O is registered. The once tier is dropped when the first one is
    /// delivered, so the second finds only P: listeners are looked up on delivery, not copied on
    /// raising.
    /// </summary>
    [Fact]
    public void A_once_listener_gets_only_the_first_of_two_queued_events()
    {
        dispatcher.AddPriorityListener(4, Named("P"));
        dispatcher.AddOnceListener(4, Named("O"));

        dispatcher.Dispatch(4, "first");
        dispatcher.Dispatch(4, "second");
        Host.Step();

        Assert.Equal(["P:first", "O:first", "P:second"], calls);
    }

    [Fact]
    public void Failures_are_logged_and_the_pump_goes_on_with_the_other_listeners_and_events()
    {
        dispatcher.AddListener(5, _ => throw new InvalidOperationException("first fails"));
        dispatcher.AddListener(5, Named("second"));
        dispatcher.Dispatch(5, "x");
        Host.Step();
        Assert.Equal(["second:x"], calls);
        Assert.Contains(Host.Log.Messages(LogLevel.Error), m => m.StartsWith("System.InvalidOperationException: first fails", StringComparison.Ordinal));

        // The queue holds 6, 5, 6. The failing listener of 6 is logged twice, its once listener
        // runs only the first time, and event 5 in between is still delivered.
        calls.Clear();
        dispatcher.AddListener(6, _ => throw new InvalidOperationException("listener-six-fails"));
        dispatcher.AddOnceListener(6, Named("once"));
        dispatcher.Dispatch(6, "fails");
        dispatcher.Dispatch(5, "next");
        dispatcher.Dispatch(6, "again");
        Host.Step();
        Assert.Equal(["once:fails", "second:next"], calls);
        Assert.Equal(2, Host.Log.Errors.Count(m => m.Contains("listener-six-fails", StringComparison.Ordinal)));
    }

    [Fact]
    public void Destroying_the_component_drops_its_events_and_listeners_and_the_next_Instance_is_rebuilt()
    {
        dispatcher.AddListener(7, Named("N"));
        dispatcher.Dispatch(7, "queued");
        // The event is still queued at this point, so the two steps at the end show that it does
        // not pass over to the rebuilt dispatcher.
        EngineObject.DestroyNow(dispatcher.SceneObject);

        MainThreadDispatcher rebuilt = MainThreadDispatcher.Instance!;
        rebuilt.Dispatch(7, "no listener");
        Host.Step(2);

        Assert.NotSame(dispatcher, rebuilt);
        Assert.Empty(calls);
        Assert.Equal("[EngineSingleton]/[Dispatcher]/MainThreadDispatcher", PathOf(rebuilt.SceneObject));
    }
}
