/*
 * Checks when the crash reporter is started and with which app id. CrashReportInit is static: a
 * test puts a recording SDK into it, sets the user details, calls Init with both ids and compares
 * the recorded calls as one ordered list. A second test covers the step before that, where
 * AppConfig picks between the configured id and its default.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class CrashReportInitTests
{
    /// <summary>
    /// Writes each SDK call with its arguments into one list, so that a wrong order fails as surely
    /// as a wrong value.
    /// </summary>
    private sealed class RecordingSdk : ICrashReportSdk
    {
        public List<string> Calls { get; } = [];

        public void SetDebugMode(bool on) => Calls.Add("debug " + on);

        public void SetDefaults(string channel, string version, string user, long delayMs) => Calls.Add($"defaults {channel} {version} {user} {delayMs}");

        public void SetAutoReportLogLevel(LogLevel level) => Calls.Add("level " + level);

        public void Start(string appId, bool catchUnhandled) => Calls.Add($"start {appId} {catchUnhandled}");

        public void SetUserId(string userId) => Calls.Add("user " + userId);

        public void SetSceneId(int sceneId) => Calls.Add("scene " + sceneId);
    }

    /// <summary>
    /// Android takes the first id and iPhone the second; desktops start nothing. The refused rows
    /// show the accepted form: ten lower-case hexadecimal digits, so nine digits, capitals, a "z"
    /// or an embedded "No" all prevent the start.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, "3e91b0c4d2", "5f07a2e8b1", "3e91b0c4d2")]
    [InlineData(RuntimePlatform.IPhone, "3e91b0c4d2", "5f07a2e8b1", "5f07a2e8b1")]
    [InlineData(RuntimePlatform.Linux, "3e91b0c4d2", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.Windows, "3e91b0c4d2", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.Android, "No", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.Android, "3e91No0c4d", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.Android, "", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.Android, "3E91B0C4D2", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.Android, "3e91b0c4d", "5f07a2e8b1", null)]
    [InlineData(RuntimePlatform.IPhone, "3e91b0c4d2", "5f07a2e8bz", null)]
    public void The_sdk_starts_on_the_phones_only_with_their_app_id_configured_in_order(RuntimePlatform platform, string android, string ios, string? picked)
    {
        using var host = new TestHost(new TestHostOptions { Platform = platform });
        var sdk = new RecordingSdk();
        CrashReportInit.Sdk = sdk;
        // Set before Init, because Init passes these values on as the SDK's defaults and user id.
        CrashReportInit.SetUserInfo("debug_en", "1.2.3", "device-7");

        CrashReportInit.Init(android, ios);

        if (picked == null)
        {
            Assert.Empty(sdk.Calls);
            Assert.DoesNotContain(host.Log.Entries, e => e.ToString().Contains("[CrashSDK]", StringComparison.Ordinal));
            // A refused start leaves no trace: no SDK call, no log line and no stored id.
            Assert.Null(CrashReportInit.androidAppId);
            return;
        }
        // Debug mode, defaults and report level have to be in place before the start; the user and
        // scene ids follow it.
        Assert.Equal(
            ["debug False", "defaults debug_en 1.2.3 device-7 0", "level Error", "start " + picked + " True", "user device-7", "scene 3450"],
            sdk.Calls);
        Assert.True(host.Log.Contains("[CrashSDK]Init Done " + picked));
        // Both ids are kept, although only the one for this platform was used.
        Assert.Equal((android, ios), (CrashReportInit.androidAppId, CrashReportInit.iosAppId));
    }

    /// <summary>
    /// An empty setting and "No" pass through without an error, and the rows above show that
    /// neither starts the SDK. Other malformed ids are logged and replaced by the default. The
    /// whole text is judged, so ten valid digits with something after them are refused too.
    /// </summary>
    [Theory]
    [InlineData("0123456789", "0123456789", false)]
    [InlineData("", "", false)]
    [InlineData("No", "No", false)]
    [InlineData("ABCDEF0123", "3e91b0c4d2", true)]
    [InlineData("3e91b0c4d2; rm -rf /", "3e91b0c4d2", true)]
    public void A_configured_id_that_is_no_app_id_is_logged_and_the_default_kept(string setting, string used, bool logged)
    {
        using var host = new TestHost();
        AppSettings.Use(new AppSettings { AndroidCrashAppId = setting });

        Assert.Equal(used, AppConfig.CrashAppIdAndroid);
        Assert.Equal(logged ? 1 : 0, host.Log.Errors.Count(e => e.StartsWith("[AppConfig]AndroidCrashAppId ", StringComparison.Ordinal)));
        // The Android setting leaves the iOS id at its default.
        Assert.Equal("5f07a2e8b1", AppConfig.CrashAppIdIos);
    }
}
