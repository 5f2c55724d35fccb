/*
 * Drives the settings download through real HTTP requests to a local HttpPeer whose answers are
 * queued in the order they will be served. Download starts it with a callback that counts how
 * often the login may go on; Pump then steps frames until that callback has run. Results are read
 * from the requests received, the events on the recording channel, the log and the stored file.
 * The constructor must set up the network, timers, config version and address before a download
 * starts.
 */
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The game settings download of servers that are not all secure, against a loopback HTTP server.</summary>
public sealed class LoginObsoleteConfigTests : NetTest
{
    private readonly HttpPeer web = new();
    private readonly CallRecordingChannel channel = new();
    private int done;
    private double doneAt;

    public LoginObsoleteConfigTests()
    {
        UseNetwork(channel: channel);
        TimerMgr.Instance!.Init();
        // The stored file's name is built from InternalVersion, so the version and the server hash
        // are both set to it before a test looks for StoredFile.
        AppConst.SetConfigVersion(ConfigVOVersion.InternalVersion);
        AppConst.SetConfigServerHash(ConfigVOVersion.InternalVersion);
        AppSettings.Use(new AppSettings { ConfigUrl = web.BaseUrl + "/settings/game.json" });
    }

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    private string StoredFile => PathConst.ObsoleteConfigDir + "W" + ConfigVOVersion.InternalVersion + ".bytes";

    /// <summary>
    /// Counts the calls instead of setting a flag, so a login that goes on twice is noticed, and
    /// records the real time from which the retry delay is measured.
    /// </summary>
    private void Download() => LoginObsoleteConfig.DownloadConfig(null, () =>
    {
        done++;
        doneAt = Host.RealClock.RealSeconds;
    });

    /// <summary>
    /// Three kinds of failure must be treated alike: an error status, a success status whose body
    /// is the text error, and a success status without content.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "error")]
    [InlineData(204, "")]
    public void A_failed_first_request_then_a_good_one_stores_the_set_and_goes_on_once(int status, string body)
    {
        web.Answer(status, body);
        web.Answer(200, "{\"version\":\"set-2\"}");

        Download();
        Pump(() => done > 0, "the login to go on");
        // The wait above ends at the first callback. Stepping 200 ms more gives a wrong second
        // callback or a third request time to show up before the counts are checked.
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.Equal(1, done);
        Assert.Equal(2, web.Requests.Count);
        Assert.Equal(1, channel.Count("game_settings_url_fail"));
        Assert.Equal(1, channel.Count("game_settings_url_success"));
        // The event's number counts the attempts, 1 for the failed request and 2 for the one that
        // succeeded.
        Assert.Equal(["onEventParam game_settings_url_request 1", "onEventParam game_settings_url_request 2"],
            channel.Calls.Where(c => c.StartsWith("onEventParam game_settings", StringComparison.Ordinal)));
        Assert.Contains("[LoginObsoleteConfig]Update Config Succeed", Host.Log.Infos);
        Assert.Equal("{\"version\":\"set-2\"}", File.ReadAllText(StoredFile));
        Assert.Equal(web.BaseUrl + "/settings/game.json", PrefsUtil.ReadString("LoginCtrl_configLocalUrl"));
        Assert.True(LoginObsoleteConfig.HasLocalConfig());
    }

    [Fact]
    public void Two_failed_requests_still_let_the_login_go_on_once_keep_the_stored_set_and_retry_ten_seconds_later()
    {
        Directory.CreateDirectory(PathConst.ObsoleteConfigDir);
        // A set from an earlier run is put in place to show that neither failed answer, the empty
        // 204 or the error text, overwrites it.
        File.WriteAllText(StoredFile, "earlier");
        web.Answer(204);
        web.Answer(200, "error");

        Download();
        Pump(() => done > 0, "the login to go on");
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.Equal(1, done);
        Assert.Equal(2, web.Requests.Count);
        Assert.Equal(2, channel.Count("game_settings_url_fail"));
        Assert.Equal(0, channel.Count("game_settings_url_success"));
        Assert.Contains("[LoginObsoleteConfig]Update Config Failed", Host.Log.Infos);
        Assert.Equal("earlier", File.ReadAllText(StoredFile));

        // Queued only after both failures have been checked, so it can serve nothing but the
        // delayed third request. That retry runs in the background: it replaces the file, but done
        // must stay at 1.
        web.Answer(200, "{\"version\":\"later\"}");
        Pump(() => Host.Log.Infos.Contains("[LoginObsoleteConfig]Save Update Config Succeed"), "the retry", TimeSpan.FromSeconds(20));

        // Measured from the callback, so the retry may not come earlier than RETRY_DELAY_SECONDS
        // after the login went on; the 20-second deadline above leaves room for that wait.
        Assert.True(Host.RealClock.RealSeconds - doneAt >= LoginObsoleteConfig.RETRY_DELAY_SECONDS);
        Assert.Equal(3, web.Requests.Count);
        Assert.Equal("{\"version\":\"later\"}", File.ReadAllText(StoredFile));
        Assert.Equal(1, done);
    }

    [Fact]
    public void Without_a_settings_address_the_download_is_skipped_and_the_login_goes_on()
    {
        // Replaces the settings from the constructor with ones that have no ConfigUrl. The
        // callback is checked without stepping a frame, so it has to run inside the Download call
        // itself.
        AppSettings.Use(new AppSettings());

        Download();

        Assert.Equal(1, done);
        Assert.Empty(web.Requests);
        Assert.Contains("[LoginObsoleteConfig]No ConfigUrl Set: The Game Settings Download Is Skipped", Host.Log.Infos);
    }
}
