/*
 * Checks how session statuses and events leave the controller: directly to the ad channel when
 * sendDirect is on, otherwise collected in two maps and handed to a session sender in batches.
 * Start sets up a controller inside an AdHost; the tests then call the static log methods and
 * trigger a flush by dispatching GameStart or moving time on. Pending maps that cannot be sent are
 * written to preferences on a pause or disposal and merged back at the next GameStart. The mode is
 * a static flag that outlives a controller, so each test sets it again through Start.
 */
using OrvexCore;
using RuzudezIru.Tests.Platform;

namespace RuzudezIru.Tests.Game.Session;

public sealed class UserSessionCtrlTests
{
    /// <summary>
    /// The static mode is written before the controller is built and initialised, so Init already
    /// runs in the wanted mode. The test's sender goes in after Init, and without one the
    /// controller keeps whatever Init left it with.
    /// </summary>
    private static UserSessionCtrl Start(AdHost ads, bool direct, RecordingSessionSender? sender = null)
    {
        UserSessionCtrl.sendDirect = direct;
        var ctrl = new UserSessionCtrl();
        ctrl.Init();
        if (sender != null)
            ctrl.Sender = sender;
        return ctrl;
    }

    [Fact]
    public void Direct_mode_hands_every_status_and_event_to_the_channel_at_once()
    {
        using var ads = new AdHost();
        Start(ads, direct: true);

        UserSessionCtrl.LogEvent("a");
        UserSessionCtrl.LogEvent("a");
        UserSessionCtrl.SetStatus("x", 7);

        // The repeated "a" stays two entries of 1 each, which shows that direct mode does no
        // counting.
        Assert.Equal(["logUserEvent a 1", "logUserEvent a 1", "logUserStatus x 7"], ads.Channel.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_common_event_is_sent_as_its_envelope_with_the_name_first_in_either_mode(bool direct)
    {
        using var ads = new AdHost();
        Start(ads, direct);

        UserSessionCtrl.LogCommonEvent("e", new Dictionary<string, object?> { ["k"] = "v", ["n"] = 2 });

        // No time passes and no GameStart is dispatched, so even in batch mode a common event
        // bypasses the maps.
        Assert.Equal(["logNormalForJson quorvel_common_event {\"event_name\":\"e\",\"properties\":{\"k\":\"v\",\"n\":2}}"], ads.Channel.Calls);
    }

    [Fact]
    public void Batch_mode_counts_events_keeps_the_last_status_and_sends_both_every_two_seconds_from_the_scenes_showing()
    {
        using var ads = new AdHost();
        var sender = new RecordingSessionSender();
        ads.Login.loginTimeMs = 777;
        UserSessionCtrl ctrl = Start(ads, direct: false, sender);

        UserSessionCtrl.LogEvent("a");
        UserSessionCtrl.LogEvent("a");
        UserSessionCtrl.SetStatus("x", "1");
        UserSessionCtrl.SetStatus("x", "2");
        // Batch sending begins with GameStart, so however long this runs, the entries only
        // collect.
        ads.Step(200);
        Assert.Empty(sender.Sent);
        Assert.Empty(ads.Channel.Calls);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        // GameStart flushes at once, with no step in between. Statuses go before events; "x" was
        // set to 1 and then 2, so only 2 is left, while "a" was logged twice and has times 2.
        Assert.Equal(
        [
            "C2S_user_status {\"status\":[{\"name\":\"x\",\"value\":\"2\"}]}",
            "C2S_user_event {\"session_time\":777,\"events\":[{\"e\":\"a\",\"times\":2}]}",
        ], sender.Sent);
        UserSessionCtrl.LogEvent("b");
        // Just over one two-second interval, so exactly one more flush falls due. No status was
        // set since the last one, and the newest message is the event batch.
        ads.Test.StepBy(2.05f);
        Assert.Equal("C2S_user_event {\"session_time\":777,\"events\":[{\"e\":\"b\",\"times\":1}]}", sender.Sent[^1]);
        Assert.Empty(ctrl.PendingEvents);
    }

    [Fact]
    public void A_pause_while_offline_stores_both_maps_and_the_next_start_merges_and_sends_them_then_clears_the_keys()
    {
        var sender = new RecordingSessionSender { Online = false };
        using (var ads = new AdHost())
        {
            Start(ads, direct: false, sender);
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
            UserSessionCtrl.LogEvent("a");
            UserSessionCtrl.SetStatus("x", "old");
            // The pause is what stores the maps here; with the sender offline, nothing has been
            // sent that would have emptied them.
            AppDispatcher.Instance.Dispatch(AppMsg.ApplicationPaused, true);

            Assert.Equal("{\"x\":\"old\"}", PrefsUtil.ReadString(UserSessionCtrl.STATUS_KEY));
            Assert.Equal("{\"a\":1}", PrefsUtil.ReadString(UserSessionCtrl.EVENTS_KEY));
            Assert.Empty(sender.Sent);
        }

        var prefs = new Engine.Storage.MemoryPrefsBackend();
        // The stored status has an extra key "y" that the new run never sets, so its presence in
        // the batch proves that the stored map was read.
        prefs.Seed(UserSessionCtrl.STATUS_KEY, Engine.Storage.PrefsValue.FromString("{\"x\":\"old\",\"y\":\"kept\"}"));
        prefs.Seed(UserSessionCtrl.EVENTS_KEY, Engine.Storage.PrefsValue.FromString("{\"a\":1}"));
        using var next = new AdHost(prefs: prefs);
        var online = new RecordingSessionSender();
        UserSessionCtrl ctrl = Start(next, direct: false, online);
        UserSessionCtrl.LogEvent("a");
        UserSessionCtrl.SetStatus("x", "new");

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        // The second GameStart must add nothing. Stored 1 plus pending 1 gives times 2; a stored
        // map that was merged again would show up as a third message.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        Assert.Equal(
        [
            "C2S_user_status {\"status\":[{\"name\":\"x\",\"value\":\"new\"},{\"name\":\"y\",\"value\":\"kept\"}]}",
            "C2S_user_event {\"session_time\":0,\"events\":[{\"e\":\"a\",\"times\":2}]}",
        ], online.Sent);
        Assert.False(PrefsUtil.HasKey(UserSessionCtrl.STATUS_KEY));
        Assert.False(PrefsUtil.HasKey(UserSessionCtrl.EVENTS_KEY));
        Assert.Empty(ctrl.PendingStatuses);
    }

    [Fact]
    public void A_refused_send_keeps_the_maps_and_the_disposal_stores_them()
    {
        using var ads = new AdHost();
        var sender = new RecordingSessionSender { Accepts = false };
        UserSessionCtrl ctrl = Start(ads, direct: false, sender);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        UserSessionCtrl.LogEvent("a");

        ads.Test.StepBy(2.05f);
        // The recorder notes a refused attempt too. One entry therefore means that GameStart sent
        // nothing from empty maps and the tick tried once.
        Assert.Single(sender.Sent);
        Assert.Equal(1, ctrl.PendingEvents["a"]);
        ctrl.Dispose();

        Assert.Equal("{\"a\":1}", PrefsUtil.ReadString(UserSessionCtrl.EVENTS_KEY));
        Assert.Null(UserSessionCtrl.Instance);
    }

    [Fact]
    public void A_damaged_stored_map_is_kept_aside_logged_and_read_as_none()
    {
        var prefs = new Engine.Storage.MemoryPrefsBackend();
        prefs.Seed(UserSessionCtrl.EVENTS_KEY, Engine.Storage.PrefsValue.FromString("{\"a\":"));
        using var ads = new AdHost(prefs: prefs);
        var sender = new RecordingSessionSender();
        Start(ads, direct: false, sender);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        Assert.Empty(sender.Sent);
        // The unreadable text moves to a key with the suffix "_damaged" and the normal key is
        // removed, so the next start does not stumble over it again.
        Assert.Equal("{\"a\":", PrefsUtil.ReadString(UserSessionCtrl.EVENTS_KEY + "_damaged"));
        Assert.False(PrefsUtil.HasKey(UserSessionCtrl.EVENTS_KEY));
        Assert.Single(ads.Log.Errors, e => e.StartsWith("[UserSessionCtrl]Damaged " + UserSessionCtrl.EVENTS_KEY, StringComparison.Ordinal));
    }
}
