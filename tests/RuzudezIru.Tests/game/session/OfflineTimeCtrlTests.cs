/*
 * Boots a game to its main scene and checks how long an absence is reported to have lasted. Going
 * to the background or quitting stamps the record and writes it to the device; the return, or the
 * next time the main scene shows, announces the difference as OfflineTimeMeasured and sets the
 * stamp back to 0. A hand-driven device clock supplies the time, and Start chooses whether the
 * stamps follow it or a synced server time. Tests call Start first, since Game is null until then.
 */
using Engine.Storage;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The absence measured from the background or a quit to the return, and the online stamp, on a booted game.</summary>
public sealed class OfflineTimeCtrlTests : IDisposable
{
    private const long login_time = 1_700_000_000_000;

    private readonly FixedDeviceClock clock = new(new DateTime(2024, 5, 1, 12, 0, 0));
    private readonly List<long> measured = [];
    private GameHost? game;

    private GameHost Game => game!;

    private static PlayerPrefsData Prefs => PlayerPrefsData.Instance;

    public void Dispose() => game?.Dispose();

    // synced: the stamps follow the server clock, else the device's
    private void Start(bool synced, string? dataFolder = null, MemoryPrefsBackend? store = null)
    {
        game = new GameHost(settings: TestLogin.ServerSettings(), dataFolder: dataFolder, prefs: store);
        DateTimeUtil.UseClock(clock);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.OfflineTimeMeasured, d => measured.Add((long)d!));
        S2C_reg_login reply = TestLogin.Reply();
        // With a login_time of 0 the login reply leaves the server time unsynced, so only the
        // explicit heartbeat call below decides which clock is used. The assertion at the end of
        // Start holds both cases to that.
        reply.data!.info!.login_time = 0;
        TestLogin.BootToShown(Game, reply);
        if (synced)
            HeartBeatCtrl.Instance!.SyncServerTime(login_time);
        Assert.Equal(synced, DateTimeUtil.IsServerTimeSynced);
    }

    /// <summary>
    /// Both clocks must move by the same amount: the device clock feeds the unsynced stamps, and
    /// the host's real clock is advanced beside it so that a synced time passes as well. The steps
    /// let the pause and the return be handled.
    /// </summary>
    private void AwayFor(double seconds)
    {
        Game.Test.RaisePause(true);
        Game.Test.Step();
        clock.Advance(seconds);
        Game.Test.RealClock.Advance(seconds);
        Game.Test.RaisePause(false);
        Game.Test.Step(2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ninety_seconds_in_the_background_are_measured_once_and_the_stamp_is_cleared(bool synced)
    {
        Start(synced);
        // Taken before the pause while the clock stands still, so the stamp must equal it exactly.
        long before = DateTimeUtil.StampNowMillis();
        Game.Test.RaisePause(true);
        Game.Test.Step();

        // offline, the stamp went to the device in the same step
        Assert.Equal(before, LoginLocalCache.ReadLocalPreferencesCache()!.offline_timestamp);
        Assert.Empty(Prefs.Outgoing);
        clock.Advance(90);
        Game.Test.RealClock.Advance(90);
        Game.Test.RaisePause(false);
        Game.Test.Step(2);

        // Whole-second counting can shift each end of a synced absence, hence one second of
        // tolerance either way; the device clock must give exactly 90,000 ms.
        long away = Assert.Single(measured);
        // the server clock counts whole seconds
        Assert.InRange(away, synced ? 89_000 : 90_000, synced ? 91_000 : 90_000);
        Assert.Equal(0, Prefs.offline_timestamp);
    }

    [Fact]
    public void The_stamp_is_on_the_disk_before_the_pause_returns()
    {
        Start(synced: false);
        long before = DateTimeUtil.StampNowMillis();

        // a paused app may be ended without another frame: the write is confirmed before the pause's message returns,
        // not at a later frame, and a reader of its own finds it
        AppDispatcher.Instance.Dispatch(AppMsg.ApplicationPaused, true);

        Assert.Contains(PlayerPrefsData.KEPT_LINE + Prefs.data_ver.ToString(System.Globalization.CultureInfo.InvariantCulture), Game.Log.Infos);
        Assert.Equal(before, new PreferencesCache(PathConst.CacheLocalPreferencesFile).Load()!.offline_timestamp);
    }

    [Fact]
    public void A_return_without_a_stamp_announces_nothing()
    {
        Start(synced: false);

        // The first return has no pause before it and the last finds the stamp already used up, so
        // only the five seconds between them are measured.
        Game.Test.RaisePause(false);
        Game.Test.Step(2);
        AwayFor(5);
        Game.Test.RaisePause(false);
        Game.Test.Step(2);

        Assert.Equal([5000L], measured);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_online_stamp_follows_the_clock_every_ten_seconds(bool synced)
    {
        Start(synced);
        var stamps = new List<long>();
        ValueChangedDispatcher<long>.Instance.AddListener(PreferenceEvents.lastOnline_timestamp, c => stamps.Add(c.newValue));

        // In 35 seconds a ten-second interval comes round three times. Game time and the device
        // clock advance together, one second per pass, so the gaps between stamps are checked to
        // within a second.
        for (int second = 0; second < 35; second++)
        {
            clock.Advance(1);
            Game.Test.StepFor(1f);
        }

        Assert.Equal(3, stamps.Count);
        Assert.All(stamps.Zip(stamps.Skip(1)), p => Assert.InRange(p.Second - p.First, 9_000, 11_000));
        Assert.True(stamps[0] > (synced ? login_time : DateTimeUtil.NowMillis - 40_000));
    }

    [Fact]
    public void A_quit_is_measured_once_when_the_main_scene_next_shows()
    {
        string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-offline-" + Guid.NewGuid().ToString("N"));
        var store = new MemoryPrefsBackend();
        try
        {
            Start(synced: false, folder, store);
            Game.Test.RaiseQuit();
            Game.Test.Step();
            Assert.NotEqual(0, LoginLocalCache.ReadLocalPreferencesCache()!.offline_timestamp);
            // The first game must end before the second starts. The folder and the store outlive
            // it and carry the stamp across, as a device would.
            game!.Dispose();
            game = null;
            Assert.Empty(measured);

            clock.Advance(60);
            Start(synced: false, folder, store);
            Game.Test.StepFor(2f);

            Assert.Equal([60_000L], measured);
            Assert.Equal(0, Prefs.offline_timestamp);
        }
        finally
        {
            game?.Dispose();
            // Cleared so that the class's own Dispose does not end the same game a second time.
            game = null;
            Directory.Delete(folder, recursive: true);
        }
    }
}
