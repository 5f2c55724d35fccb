/*
 * Follows countdowns through NetTimerCtrl, which holds them in its model as device or server
 * timers, and through the player record, which keeps the device ones across starts. Boot logs in
 * with a prepared reply and must come before a test uses Ctrl or Model. Sync plays the server's
 * timer message, after which new timers may be tried on the server. Time moves only when a test
 * steps frames, and completed timers arrive in fired through the tag dispatcher. The clock is
 * fixed so that elapsed times worked out from start stamps are predictable.
 */
using Engine.Platform;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The countdowns on a booted game (its login answered by the test, no network, so every send is refused): where a
/// new one is kept, the one-second tick, extensions, the record's timers at the start, and the server's messages
/// put straight onto the server-message dispatcher.
/// </summary>
public sealed class NetTimerCtrlTests : IDisposable
{
    private const long login_time = 1_700_000_000_000;
    private const string tag = "chest";
    private static readonly DateTime now = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The same instant as now in Unix milliseconds, the unit of startTimeStamp, so saved timers
    /// can be given an age by subtraction.
    /// </summary>
    private static readonly long now_ms = new DateTimeOffset(now).ToUnixTimeMilliseconds();

    private readonly GameHost game = new(settings: TestLogin.ServerSettings());
    private readonly List<object?> fired = [];

    public NetTimerCtrlTests()
    {
        DateTimeUtil.UseClock(new FixedDeviceClock(now));
    }

    private static NetTimerCtrl Ctrl => NetTimerCtrl.Instance!;

    private static NetTimerModel Model => Ctrl.Model!;

    private static Dictionary<string, NetTimerData> Persisted => PlayerPrefsData.Instance.netTimers;

    private static TimerCallBackData Payload(string name = tag) => new() { tag = name, data = new JValue(7) };

    public void Dispose() => game.Dispose();

    private void Boot(Preferences? pref = null)
    {
        S2C_reg_login reply = TestLogin.Reply(pref);
        reply.data!.info!.login_time = login_time;
        // Registered before the boot because a timer that is already due in the record completes
        // with the first tick. Only payloads with this tag land in fired; the tags probe and other
        // are used to keep a timer out of it.
        TimerTagDispatcher.Instance.AddListener(tag, p => fired.Add(p));
        TestLogin.BootToShown(game, reply);
    }

    private void Sync(int minTimeout, int maxCount, params TimerData[] timers)
    {
        WSNetDispatcher.Instance!.Dispatch(new S2C_timer_sync { data = new S2C_timer_sync_data { min_timeout = minTimeout, max_count = maxCount, timers = timers } });
        // The message is only dispatched above; one frame is stepped so that its effects are in
        // place before the caller looks.
        game.Test.Step();
    }

    private static TimerData ServerTimer(string id, int timeout, int elapsed = 0) => new() { id = id, timeout = timeout, elapsed = elapsed, data = Payload() };

    /// <summary>
    /// With a minimum of 60 and a maximum of 30, the rows stand on both sides of each limit: 59 is
    /// too short and 60 is enough, 29 existing timers leave room for one more and 30 do not.
    /// </summary>
    public static TheoryData<int, bool, int, bool> Placements => new()
    {
        // timeout, runs offline, server timers already there (-1: no sync yet), tried on the server
        { 59, true, 0, false },
        { 60, true, 0, true },
        { 60, false, 0, false },
        { 60, true, -1, false },
        { 60, true, 29, true },
        { 60, true, 30, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_new_countdown_is_tried_on_the_server_only_when_it_may_be_and_always_ends_on_the_device_persisted(
        int timeout, bool runOffline, int serverTimers, bool triedOnServer)
    {
        Boot();
        // A value of -1 sends no sync at all, which differs from a sync with zero timers: without
        // one the server is not tried, however long the countdown is.
        if (serverTimers >= 0)
            Sync(60, 30, Enumerable.Range(0, serverTimers).Select(i => ServerTimer("s" + i, 500)).ToArray());

        NetTimerData t = Ctrl.CreateTimer(timeout, Payload(), runOffline)!;

        Assert.StartsWith(NetTimerCtrl.ID_PREFIX, t.id);
        Assert.True(t.isLocal);
        Assert.Equal(runOffline, t.outlineRun);
        Assert.Same(t, Model.GetTimer(t.id, local: true));
        Assert.Same(t, Persisted[t.id!]);
        // A refused timer must not be counted among the server's, so the count stays at what the
        // sync brought.
        Assert.Equal(Math.Max(serverTimers, 0), Model.ServerCount);
        Assert.Equal(triedOnServer, game.Log.Contains("[NetTimerCtrl]SendProto_TimerAdd"));
        // refused: the server never heard of it, so it runs here
        Assert.Equal(triedOnServer, game.Log.Contains(LogLevel.Warning, "[NetTimerCtrl] Timer Add Refused, Kept On The Device: " + t.id));
    }

    [Fact]
    public void A_local_countdown_of_three_completes_on_the_third_tick_once_and_leaves_the_record()
    {
        Boot();
        // right after a tick
        NetTimerData probe = Ctrl.CreateLocalTimer(1000, Payload("probe"))!;
        // Creates a timer only to find the moment of a tick. Starting the real countdown just
        // after it puts the ticks about 1, 2 and 3 seconds ahead, so checks at 2.5 and 3.5 seconds
        // fall well between them.
        Assert.True(game.Test.StepUntil(() => probe.elapsed == 1, maxFrames: 70));
        NetTimerData t = Ctrl.CreateTimer(3, Payload(), runOffline: true)!;

        game.Test.StepFor(2.5f);
        Assert.Equal(2, t.elapsed);
        Assert.Empty(fired);

        game.Test.StepFor(1f);
        TimerCallBackData payload = Assert.IsType<TimerCallBackData>(Assert.Single(fired));
        Assert.Equal(7, (int)payload.data!);
        Assert.Contains("[NetTimeCtrl] TimerComplete id=" + t.id + " timeout=3", game.Log.Infos);
        Assert.False(Persisted.ContainsKey(t.id!));
        Assert.Null(Ctrl.GetTimer(t.id));

        // Three more ticks pass to show that the finished timer is really gone and does not fire
        // again.
        game.Test.StepFor(3f);
        Assert.Single(fired);
    }

    [Fact]
    public void A_countdown_without_a_tag_completes_with_an_error_and_announces_nothing()
    {
        Boot();
        // Without a payload there is no tag to announce under. The timer must still be removed
        // from the model and the record, or it would complete with an error on each further tick.
        NetTimerData t = Ctrl.CreateLocalTimer(1, null)!;

        game.Test.StepFor(1.5f);

        Assert.Null(Ctrl.GetTimer(t.id));
        Assert.False(Persisted.ContainsKey(t.id!));
        Assert.Contains("[NetTimeCtrl] TimeData is not TimeCallBackData, data:null", game.Log.Errors);
    }

    [Fact]
    public void Extending_changes_only_running_countdowns_and_a_server_one_cut_short_runs_on_the_device()
    {
        Boot();
        Sync(60, 30, ServerTimer("long", 90));
        NetTimerData due = Ctrl.CreateLocalTimer(100, Payload("other"))!;
        // Puts the timer at its end before a tick can remove it: elapsed equals timeout, so it no
        // longer counts as running and an extension has to be refused without touching the
        // timeout.
        due.elapsed = 100;

        Assert.False(Ctrl.ExtendTimer(due.id, 5));
        Assert.Equal(100, due.timeout);
        Assert.False(Ctrl.ExtendTimer("unknown", 5));
        // An extension by zero has nothing to change and succeeds even for an unknown id, while
        // the same id with 5 seconds fails.
        Assert.True(Ctrl.ExtendTimer("unknown", 0));

        // 90 - 40 leaves 50 seconds, below the server's minimum of 60. The timer is therefore
        // taken off the server, marked local and put into the record, where device timers are
        // kept.
        Assert.True(Ctrl.ExtendTimer("long", -40));

        NetTimerData moved = Model.GetTimer("long", local: true)!;
        Assert.Equal((50, true), (moved.timeout, moved.isLocal));
        Assert.Null(Model.GetTimer("long", local: false));
        Assert.Same(moved, Persisted["long"]);
        Assert.Contains("[NetTimerCtrl]SendProto_TimeDel", game.Log.Infos);

        // 50 - 500 would be negative, so the timeout is held at 1 and the timer completes through
        // a normal tick. The due timer finishes in that time as well, but its tag is other, so
        // fired holds one entry.
        Assert.True(Ctrl.ExtendTimer("long", -500));
        Assert.Equal(1, moved.timeout);
        game.Test.StepFor(1.5f);
        Assert.Single(fired);
        Assert.False(Persisted.ContainsKey("long"));
    }

    [Fact]
    public void The_records_timers_are_restored_once_at_the_start_and_the_first_sync_turns_server_timers_on_once()
    {
        var pref = new Preferences();
        // Started 200 seconds ago with a timeout of 100, so it ran out while the game was closed.
        pref.netTimers["over"] = new NetTimerData { id = "over", isLocal = true, outlineRun = true, startTimeStamp = now_ms - 200_000, timeout = 100, data = Payload() };
        // Started 50 seconds ago but saved with an elapsed of 10. Because it runs offline, the
        // elapsed time must be worked out again from the start stamp, giving at least 50.
        pref.netTimers["running"] = new NetTimerData { id = "running", isLocal = true, outlineRun = true, startTimeStamp = now_ms - 50_000, timeout = 1000, elapsed = 10, data = Payload() };
        var started = 0;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.NetTimersStarted, _ => started++);

        Boot(pref);
        int elapsed = Model.GetTimer("running")!.elapsed;

        // due at the start: gone with the first tick
        Assert.True(game.Test.StepUntil(() => fired.Count > 0, maxFrames: 70));
        Assert.Single(fired);
        Assert.Contains("[NetTimeCtrl] TimerComplete id=over timeout=100", game.Log.Infos);
        // The upper bound allows for ticks during the boot itself, at most the seconds the test
        // clock has run plus one for rounding.
        Assert.InRange(elapsed, 50, 50 + (int)game.Test.Clock.RealTimeSinceStartup + 1);
        Assert.Equal(1, Model.LocalCount);

        // Added to the record after the start. Neither sync may bring it into the model, which
        // shows that the record is read once and not again whenever the server answers.
        Persisted["late"] = new NetTimerData { id = "late", isLocal = true, timeout = 100 };
        Sync(45, 5);
        // The second sync must not announce the start again, so started is expected to be 1 after
        // both.
        Sync(45, 5);

        Assert.Equal(1, started);
        Assert.True(Ctrl.ServerTimersEnabled);
        Assert.Equal((45, 5), (Ctrl.MinNetTimeout, Ctrl.MaxNetTimers));
        Assert.Null(Model.GetTimer("late"));
        Assert.Equal(1, Model.LocalCount);
    }

    [Fact]
    public void A_failed_sync_changes_nothing_and_a_later_sync_replaces_only_known_server_timers()
    {
        Boot();
        // The message carries an error and also usable limits of 5 and 5. The error decides: the
        // limits stay at 60 and 30 and server timers stay off.
        WSNetDispatcher.Instance!.Dispatch(new S2C_timer_sync { err = "busy", data = new S2C_timer_sync_data { min_timeout = 5, max_count = 5 } });
        game.Test.Step();

        Assert.Contains("[NetTimeCtrl] Sync Err:busy", game.Log.Errors);
        Assert.False(Ctrl.ServerTimersEnabled);
        Assert.Equal((60, 30), (Ctrl.MinNetTimeout, Ctrl.MaxNetTimers));

        // The null entry is counted and logged as an error, but it must not stop the valid timer
        // beside it from being taken in.
        Sync(60, 30, ServerTimer("a", 300), null!);
        Assert.Contains("[NetTimerCtrl] pack error,timers null cnt:1", game.Log.Errors);
        // After the first good sync, a further one updates timers the device already knows, so a
        // takes the elapsed value 40, while the unknown b is left out. Server timers stay out of
        // the record.
        Sync(60, 30, ServerTimer("a", 300, elapsed: 40), ServerTimer("b", 300));

        Assert.Equal(40, Model.GetTimer("a", local: false)!.elapsed);
        Assert.Null(Model.GetTimer("b"));
        Assert.Empty(Persisted);
    }

    [Fact]
    public void A_server_timer_ticks_but_completes_only_when_the_server_says_it_ran_out()
    {
        Boot();
        Sync(60, 30, ServerTimer("srv", 2));

        // At 3.5 seconds the timer is past its timeout of 2, yet it only keeps counting: the
        // server decides when it ends, and completing it here too would announce it twice.
        game.Test.StepFor(3.5f);
        Assert.Empty(fired);
        Assert.True(Model.GetTimer("srv", local: false)!.elapsed >= 3);

        WSNetDispatcher.Instance!.Dispatch(new S2C_timer_out { data = new S2C_timer_out_data { id = "srv", timeout = 2, data = Payload() } });
        game.Test.Step();

        Assert.Single(fired);
        Assert.Null(Model.GetTimer("srv"));
        Assert.Contains("[NetTimeCtrl] TimerComplete id=srv timeout=2", game.Log.Infos);
    }

    [Fact]
    public void After_the_record_is_replaced_by_a_newer_copy_the_running_timers_are_its_timers_again()
    {
        Boot();
        NetTimerData running = Ctrl.CreateLocalTimer(100, Payload())!;
        // Persisting before the record is serialised makes the copy below carry this timer too, as
        // a separate object with the same id.
        Model.Persist(running);
        game.Test.StepFor(2.5f);
        var newer = SerializeUtil.FromJson<Preferences>(SerializeUtil.ToJson(PlayerPrefsData.Instance.Record!))!;
        // A higher data version is what makes the copy newer than the record in use.
        newer.data_ver += 5;
        newer.netTimers["other"] = new NetTimerData { id = "other", isLocal = true, timeout = 50, elapsed = 3, data = Payload() };

        PlayerPrefsData.Instance.Reload(newer);

        // The reloaded record must point at the timer object that is already ticking, not at its
        // deserialised twin. Otherwise the ticks would go on in an object that is no longer saved.
        Assert.Same(running, Persisted[running.id!]);
        // The reverse case: this timer exists only in the newer copy, so the model has to take
        // over the record's own object.
        Assert.Same(Persisted["other"], Model.GetTimer("other", local: true));
        int elapsed = running.elapsed;
        game.Test.StepFor(1f);
        // One second brings one tick, and reading it through the record proves that the ticking
        // timer and the saved one are still the same.
        Assert.Equal(elapsed + 1, Persisted[running.id!].elapsed);
    }
}
