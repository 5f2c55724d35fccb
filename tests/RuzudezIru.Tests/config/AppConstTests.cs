/*
 * Checks which values reach the static members of AppVersionInfo, AppConst and AppConfig, either
 * after a GameHost has booted or straight from the settings. Those statics belong to the process,
 * so the constructor and Dispose reset them around each test, for which xunit creates a new
 * instance. A test that depends on start-up boots its own host first and reads the statics while
 * that host is alive.
 */
using Engine.Timing;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Config;

public sealed class AppConstTests : IDisposable
{
    public AppConstTests() => ProcessState.Reset();

    public void Dispose() => ProcessState.Reset();

    /// <summary>
    /// A third part that is no number ("x") and a missing third part both give patch 0. The parts
    /// stay as text, so joining them returns the exact input, even for "2.0".
    /// </summary>
    [Theory]
    [InlineData("1.4.27", new[] { "1", "4", "27" }, 27)]
    [InlineData("1.4.x", new[] { "1", "4", "x" }, 0)]
    [InlineData("2.0", new[] { "2", "0" }, 0)] // fewer than three parts
    public void The_version_splits_at_dots_and_the_patch_is_its_third_part(string version, string[] parts, int patch)
    {
        using GameHost game = new GameHost(appInfo: "{\"AppName\":\"a\",\"ChannelType\":1,\"ChannelName\":\"c\",\"IsRelease\":true,\"AppVersion\":\""
            + version + "\",\"BundleVersionCode\":42}").Boot();

        AppVersionInfo info = AppVersionInfo.Instance;
        Assert.Equal(parts, info.VersionParts!);
        Assert.Equal(patch, AppVersionInfo.GetPatchNumber(info.VersionParts));
        Assert.Equal(version, AppVersionInfo.JoinVersion(info.VersionParts!));
        Assert.Equal((42L, ChannelType.NetCheck, true), (info.VersionCode, info.ChannelType, info.IsRelease));
        // copied into the constants after the managers started
        Assert.Equal(parts, AppConst.AppVersionParts!);
        Assert.Equal(ChannelType.NetCheck, AppConst.ChannelType);
        Assert.True(AppConst.IsInstallCheckOn);
    }

    [Fact]
    public void Without_the_app_information_the_version_info_keeps_the_defaults()
    {
        using GameHost game = new GameHost().Boot();

        AppVersionInfo info = AppVersionInfo.Instance;
        Assert.Equal(("开发环境", "内网测试", "0.0.0", false, 0L), (info.AppName, info.ChannelName, info.AppVersion, info.IsRelease, info.VersionCode));
        Assert.Equal(["0", "0", "0"], info.VersionParts!);
    }

    [Fact]
    public void The_asset_versions_start_as_one_list()
    {
        // All three names refer to one list object, so the "5" written through LocalAssetVersion
        // is read back through ServerAssetVersion.
        Assert.Same(AppConst.DefaultAssetVersion, AppConst.LocalAssetVersion);
        Assert.Same(AppConst.DefaultAssetVersion, AppConst.ServerAssetVersion);
        AppConst.LocalAssetVersion[2] = "5";
        Assert.Equal(["0", "0", "5"], AppConst.ServerAssetVersion);
    }

    [Fact]
    public void Start_up_fills_the_version_frame_time_and_the_packaged_config_version()
    {
        using GameHost game = new GameHost().Boot();

        // Not the "0.0.0" that AppVersionInfo holds after the same plain boot: the two versions
        // are separate values.
        Assert.Equal("1.0.0", AppConst.AppVersion);
        Assert.Equal(ConfigVOVersion.InternalVersion, AppConst.BuildConfigHash);
        Assert.Equal(ConfigVOVersion.InternalVersion, AppConst.ClientConfigInternalVersion);
        Assert.Equal(1f / FrameClock.TargetFrameRate, AppConst.FrameTime);
        Assert.True(AppConst.IsLocalAssetMode);
        Assert.False(AppConst.IsHotUpdateOn);
        // the booted game has parsed its local tables
        Assert.Contains("[ConfigMgr]Local Config Parse End", game.Log.Infos);
        Assert.True(LangueVOModel.Instance.GetCount() > 0);

        // UpdateFrameTime has to follow the change of the target rate, because FrameTime is worked
        // out from it: 45 frames a second give 1/45.
        FrameClock.TargetFrameRate = AppConst.NORMAL_FRAME_RATE;
        AppConst.UpdateFrameTime();
        Assert.Equal(1f / 45f, AppConst.FrameTime);
    }

    [Fact]
    public void The_config_cipher_and_server_list_come_from_the_settings()
    {
        // The list is split at the comma and the spaces around each address are dropped. No game
        // is booted, so the settings alone must be enough.
        AppSettings.Use(new AppSettings { ServerUrls = " wss://a.test , wss://b.test", TestAccount = "tester" });

        Assert.Equal(["wss://a.test", "wss://b.test"], AppConfig.ServerUrls);
        Assert.Equal("tester", AppConfig.TestAccount);
        Assert.Equal("Tq8Rn2LcWy5Hx7Pd", AppConfig.DataKey);
        Assert.Equal("Zb4Mv9Kf3Ns6Gt1J", AppConfig.DataIV);
        Assert.Equal("3e91b0c4d2", AppConfig.CrashAppIdAndroid);
    }
}
