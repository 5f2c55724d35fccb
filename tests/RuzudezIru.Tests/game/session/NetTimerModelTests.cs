/*
 * Checks NetTimerModel together with the preferences record that keeps its timers. Each test
 * starts with an empty record in the shared PlayerPrefsData instance and a listener that notes
 * every netTimers announcement, so it can tell a change to the record from one that stays in the
 * model. Adding and removing are checked through return values, record contents and announcements.
 * Restoring goes the other way: timers are put into the record first and RestoreLocalTimers brings
 * them into the model for a given time.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The two timer maps and the record's timers behind them.</summary>
public sealed class NetTimerModelTests : IDisposable
{
    private const long start = 1_700_000_000_000;

    private readonly TestHost host = new();
    private readonly NetTimerModel model = new();
    private readonly List<string> events = [];

    public NetTimerModelTests()
    {
        // The record and the dispatcher are process-wide instances, so the reset must come before
        // this test's own record and listener go in.
        ProcessState.Reset();
        Prefs.Use(new Preferences());
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.netTimers, _ => events.Add("netTimers"));
    }

    private static PlayerPrefsData Prefs => PlayerPrefsData.Instance;

    public void Dispose() => host.Dispose();

    private static NetTimerData Timer(string id, bool isLocal = true, bool outlineRun = true, long startMs = start, int timeout = 100, int elapsed = 10) =>
        new() { id = id, isLocal = isLocal, outlineRun = outlineRun, startTimeStamp = startMs, timeout = timeout, elapsed = elapsed };

    [Fact]
    public void Ids_are_never_replaced_and_only_persisted_local_timers_reach_the_record()
    {
        NetTimerData first = Timer("a");
        Assert.True(model.AddTimer(first, persist: true));
        Assert.False(model.AddTimer(Timer("a"), persist: true));
        Assert.True(model.AddTimer(Timer("s", isLocal: false), persist: true));
        Assert.True(model.AddTimer(Timer("b"), persist: false));
        Assert.False(model.AddTimer(null, persist: true));

        Assert.Same(first, Prefs.netTimers["a"]);
        Assert.Equal(["a"], Prefs.netTimers.Keys);
        // Only the first of the five calls announces a change: the duplicate, the server timer,
        // the unpersisted timer and the null leave the record as it was.
        Assert.Single(events);
        Assert.Contains("[NetTimerModel] AddTimer NetTimerData is null", host.Log.Errors);
        // Added in the order a, s, b, yet the local a and b are listed ahead of the server's s.
        Assert.Equal(["a", "b", "s"], model.AllTimers.Select(t => t.id));
        Assert.Equal((2, 1, 3), (model.LocalCount, model.ServerCount, model.TotalCount));
    }

    [Fact]
    public void Removing_a_server_timer_leaves_the_record_alone_and_removing_a_persisted_one_commits_it()
    {
        model.AddTimer(Timer("a"), persist: true);
        model.AddTimer(Timer("s", isLocal: false), persist: false);
        // Persisting "a" has already announced one change, which would hide whether removing "s"
        // announces another.
        events.Clear();

        Assert.Equal("s", model.RemoveTimer("s")!.id);
        Assert.Empty(events);
        Assert.Null(model.RemoveTimer("s"));
        // Moving or updating an id that is gone returns false and does not bring the timer back,
        // as the empty list at the end confirms.
        Assert.False(model.MoveToLocal("s"));
        Assert.False(model.UpdateServerTimer(Timer("s", isLocal: false)));

        Assert.Equal("a", model.RemoveTimer("a")!.id);
        Assert.Empty(Prefs.netTimers);
        Assert.Equal(["netTimers"], events);
        Assert.Null(model.GetTimer(""));
        Assert.Empty(model.AllTimers);
    }

    /// <summary>
    /// The count becomes the larger of the stored 10 and the whole seconds since the start, capped
    /// at timeout + 1. So 50,999 ms gives 50, 5,000 ms keeps 10, and 1,000,000 ms gives 101 instead
    /// of 1000. A start in the future, or outlineRun off, also keeps 10. The -1 is never compared,
    /// because that timer is not restored.
    /// </summary>
    public static TheoryData<bool, bool, long, int> Restores => new()
    {
        // stored as local, runs while closed, ms from the start to now, the count after restoring (stored 10, timeout 100)
        { true, true, 50_000, 50 },
        { true, true, 50_999, 50 },
        { true, true, 5_000, 10 },
        { true, false, 50_000, 10 },
        { true, true, 100_999, 100 },
        { true, true, 101_000, 101 },
        { true, true, 1_000_000, 101 },
        { true, true, -30_000, 10 },
        { false, true, 50_000, -1 },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void Restored_timers_catch_up_with_the_whole_seconds_since_their_start(bool isLocal, bool outlineRun, long sinceStartMs, int elapsed)
    {
        NetTimerData stored = Timer("kept", isLocal, outlineRun);
        Prefs.netTimers["kept"] = stored;

        int added = model.RestoreLocalTimers(start + sinceStartMs);

        Assert.Equal(isLocal ? 1 : 0, added);
        if (isLocal)
        {
            // The model runs the record's own object, so the new count shows in the record too.
            Assert.Same(stored, model.GetTimer("kept", local: true));
            Assert.Equal(elapsed, stored.elapsed);
        }
        else
        {
            Assert.Null(model.GetTimer("kept"));
        }
    }

    [Fact]
    public void A_second_restore_skips_the_ids_already_running()
    {
        Prefs.netTimers["kept"] = Timer("kept");
        model.RestoreLocalTimers(start);
        NetTimerData running = model.GetTimer("kept")!;

        // Without the skip, the 60 seconds since the start would raise the count from 10 to 60.
        Assert.Equal(0, model.RestoreLocalTimers(start + 60_000));
        Assert.Equal(10, running.elapsed);
    }
}
