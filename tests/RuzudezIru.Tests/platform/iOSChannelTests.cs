/*
 * Checks how the iOS channel behaves with and without a native side. RecordNative puts a delegate
 * in iOSChannelApi.Native that logs each call as text, so a test can compare exactly what crossed
 * the boundary. Tests that install no delegate exercise the fallback instead: the facade throws
 * NotImplementedException, while the channel logs an error and answers a default. ChannelHost
 * supplies the channel, its log and the events it raised.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

/// <summary>The iOS channel over a build without its native side, and over a recording one.</summary>
public sealed class iOSChannelTests
{
    private static List<string> RecordNative(Func<string, object?>? answer = null)
    {
        var calls = new List<string>();
        // With no answer function, or one that returns null, the native side answers null, yet the
        // call is still recorded.
        iOSChannelApi.Native = (function, args) =>
        {
            calls.Add(function + "(" + string.Join(", ", args) + ")");
            return answer?.Invoke(function);
        };
        return calls;
    }

    [Fact]
    public void The_native_side_gets_view_id_zero_and_a_development_package_reads_as_the_game()
    {
        using var host = new ChannelHost(new iOSChannel());
        List<string> calls = RecordNative(f => f == "pg" ? "com.marvost.pindora.dev" : null);
        AppConst.PackageName = "com.marvost.pindora";

        host.Channel.showVideoAd("INDEX_REWARD", 7);

        // The caller's 7 does not reach the native side, which gets 0. This is checked before pg
        // is read, because a further native call would lengthen the list.
        Assert.Equal(["showVideoAd(INDEX_REWARD, 0)"], calls);
        Assert.Equal("com.marvost.pindora", host.Channel.pg);
        Assert.Equal("iOS", host.Channel.Name);
    }

    [Fact]
    public void Without_the_native_side_an_overridden_operation_logs_and_answers_the_default_while_the_others_keep_the_desktop_answers()
    {
        using var host = new ChannelHost(new iOSChannel());
        host.Listen(ChannelRawMsg.ShareResult);

        Assert.Equal(new BaseChannel().lang, host.Channel.lang);
        Assert.Single(host.Log.Errors, e => e.StartsWith("[iOSChannel]lang Not Implemented, The Default Is Used: ", StringComparison.Ordinal));
        host.Channel.showBannerAdView();
        Assert.Single(host.Log.Errors, e => e.StartsWith("[iOSChannel]showBannerAdView Not Implemented: ", StringComparison.Ordinal));
        Assert.Equal("CMCC", host.Channel.imsi);

        host.Channel.share("{}");
        // The share result is queued, not raised inside share, so it appears only after a step.
        Assert.Empty(host.Events);
        host.Test.Step();
        Assert.Equal([ChannelRawMsg.ShareResult + ":True"], host.Events);
        Assert.True(host.Log.Contains("[BaseChannel]分享 jsonShareContent:{}"));
    }

    [Fact]
    public void The_facade_itself_throws_not_implemented()
    {
        using var host = new ChannelHost();

        Assert.Throws<NotImplementedException>(() => iOSChannelApi.lang());
        Assert.Throws<NotImplementedException>(() => iOSChannelApi.showVideoAd("k", 0));
    }
}
