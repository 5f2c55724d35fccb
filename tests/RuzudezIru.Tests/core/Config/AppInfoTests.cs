/*
 * Checks how the launch turns the app info text into AppInfoData, and how AppEnvConfig.Apply fills
 * the environment from AppSettings. The first group boots a GameHost with a given text, or none,
 * and reads the static fields back through Read. The second group skips the full launch: it makes
 * a TestHost, resets ProcessState, sets the settings and then calls Apply, in that order, and
 * resets again at the end.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Config;

public sealed class AppInfoTests
{
    /// <summary>
    /// Every value differs from its default, so a field that was not read would show in the
    /// comparison.
    /// </summary>
    private const string full = "{\"AppName\":\"x\",\"ChannelType\":2,\"ChannelName\":\"y\",\"IsRelease\":true,\"AppVersion\":\"1.2.3\",\"BundleVersionCode\":7}";

    [Fact]
    public void Without_the_resource_the_defaults_hold_and_nothing_is_logged()
    {
        using GameHost game = new GameHost().Boot();

        Assert.Equal(("开发环境", ChannelType.LocalDebug, "内网测试", false, "0.0.0", 0L), Read());
        Assert.False(game.Log.ContainsStart("[AppInfo]"));
    }

    [Fact]
    public void A_full_text_fills_every_field_and_is_logged_whole()
    {
        using GameHost game = new GameHost(appInfo: full, settings: new AppSettings { ReleaseLogs = true }).Boot();

        Assert.Equal(("x", ChannelType.NetRelease, "y", true, "1.2.3", 7L), Read());
        // A count of one pins both the full text and that it is logged just once.
        Assert.Equal(1, game.Log.Count("[AppInfo]AppInfo:\n" + full));
        Assert.Equal(["1", "2", "3"], AppConst.AppVersionParts!);
        Assert.True(AppConst.IsInstallCheckOn);
    }

    /// <summary>
    /// The last two columns show how far reading got. Unreadable text leaves both defaults. With
    /// BundleVersionCode missing, ChannelType 1 has already been taken while the code stays 0. A
    /// ChannelType given as a string, or out of range like 9, keeps its default, yet reading goes
    /// on and the code becomes 7.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", "[AppInfo]Load Not A JSON Object", ChannelType.LocalDebug, 0L)]
    [InlineData("not json", "[AppInfo]Load Not A JSON Object", ChannelType.LocalDebug, 0L)]
    [InlineData("{\"AppName\":\"x\",\"ChannelType\":1,\"ChannelName\":\"y\",\"IsRelease\":false,\"AppVersion\":\"1.2.3\"}", "[AppInfo]Load Missing Key: BundleVersionCode", ChannelType.NetCheck, 0L)]
    [InlineData("{\"AppName\":\"x\",\"ChannelType\":\"2\",\"ChannelName\":\"y\",\"IsRelease\":false,\"AppVersion\":\"1.2.3\",\"BundleVersionCode\":7}", "[AppInfo]Load Bad Value For Key: ChannelType", ChannelType.LocalDebug, 7L)]
    [InlineData("{\"AppName\":\"x\",\"ChannelType\":9,\"ChannelName\":\"y\",\"IsRelease\":false,\"AppVersion\":\"1.2.3\",\"BundleVersionCode\":7}", "[AppInfo]Load Bad Value For Key: ChannelType", ChannelType.LocalDebug, 7L)]
    public void A_bad_text_logs_the_problem_and_keeps_defaults_where_it_fails(string text, string error, ChannelType channel, long code)
    {
        using GameHost game = new GameHost(appInfo: text).Boot();

        Assert.Contains(game.Log.Errors, e => e.StartsWith(error, StringComparison.Ordinal));
        Assert.Equal((channel, code), (AppInfoData.ChannelType, AppInfoData.BundleVersionCode));
        // A bad text is logged but does not stop the launch from reaching its main stage.
        Assert.True(game.Log.Contains("[GameMgr]InitialMain"));
    }

    [Fact]
    public void The_environment_shares_its_package_name_and_the_configured_cipher()
    {
        using var host = new TestHost();
        ProcessState.Reset();
        // Set after the reset and before Apply, which takes the cipher values from these settings.
        AppSettings.Use(new AppSettings { AesKey = "0123456789abcdef", AesIv = "fedcba9876543210" });

        AppEnvConfig.Apply();

        Assert.Equal("com.marvost.pindora", AppConst.PackageName);
        Assert.Equal("pindora", AppFacade.GetAppName());
        // The short overload uses the configured key and IV; equal output to the explicit call
        // shows that Apply handed them over.
        Assert.Equal(AesUtil.Encrypt("text", "0123456789abcdef", "fedcba9876543210"), AesUtil.Encrypt("text"));
        Assert.Equal("0123456789abcdef", AppEnv.LoginKey);
        Assert.Equal("3e91b0c4d2", AppEnv.AndroidCrashAppId);
        ProcessState.Reset();
    }

    /// <summary>
    /// In each row one value has the wrong size and the other is a valid 16 bytes, so the message
    /// can be tied to one setting. The é takes two bytes in UTF-8, so characters and bytes give
    /// different counts there.
    /// </summary>
    [Theory]
    [InlineData("short", "fedcba9876543210", "AesKey")]
    [InlineData("0123456789abcdef", "ééééééééé", "AesIv")]
    public void A_cipher_setting_of_the_wrong_size_fails_loudly_without_showing_it(string key, string iv, string name)
    {
        using var host = new TestHost();
        ProcessState.Reset();
        AppSettings.Use(new AppSettings { AesKey = key, AesIv = iv });

        var e = Assert.Throws<InvalidOperationException>(AppEnvConfig.Apply);

        Assert.Contains(name, e.Message, StringComparison.Ordinal);
        // Looks for the value that was at fault. In the AesKey row this means the word "short" may
        // not occur anywhere in the message.
        Assert.DoesNotContain(name == "AesKey" ? key : iv, e.Message, StringComparison.Ordinal);
        ProcessState.Reset();
    }

    private static (string, ChannelType, string, bool, string, long) Read() =>
        (AppInfoData.AppName, AppInfoData.ChannelType, AppInfoData.ChannelName, AppInfoData.IsRelease, AppInfoData.AppVersion, AppInfoData.BundleVersionCode);
}
