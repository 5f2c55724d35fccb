/*
 * Checks ChannelCallBackApi, the receiver of the native side's calls: each callback parses its
 * text, logs a line and queues an event for the dispatcher. Most tests listen to the channel
 * events through ChannelHost, call a callback, step once and compare the recorded "id:payload"
 * texts and the "[ChannelCB]" lines. Callbacks are often called by name through reflection, so
 * renaming one breaks these tests at run time and not at compile time. Texts that carry tokens
 * must reach the listeners without reaching the log.
 */
using System.Reflection;
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelCallBackApiTests : IDisposable
{
    private readonly ChannelHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>Calls a callback by its name, as the native side does.</summary>
    private void Native(string method, string? argument)
    {
        // GetMethod gives null for an unknown name, which becomes an exception naming the method.
        // A null argument means a callback without parameters, so an empty argument list is
        // passed.
        MethodInfo target = typeof(ChannelCallBackApi).GetMethod(method, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new MissingMethodException(method);
        target.Invoke(host.CallBack, argument == null ? [] : [argument]);
    }

    /// <summary>
    /// Holds the callback's name, the event it raises and the line it logs for the text "x". An
    /// empty line, as for onAdEvent, means that the callback must log nothing. The names are looked
    /// up as they are spelled here.
    /// </summary>
    public static TheoryData<string, uint, string> TextCallbacks() => new()
    {
        { "onSdkChannel", ChannelRawMsg.SdkChannel, "[ChannelCB]响应SDK渠道回调 sdkChannel: x" },
        { "onAccountKitMobile", ChannelRawMsg.AccountKitMobile, "[ChannelCB]响应验证手机号 mobile: x" },
        { "onInterstitialAdLoadStart", ChannelRawMsg.InterstitialAdLoadStart, "[ChannelCB]响应插屏广告开始加载 sdk:x" },
        { "onInterstitialAdLoaded", ChannelRawMsg.InterstitialAdLoaded, "[ChannelCB]响应插屏广告开始成功 sdk:x" },
        { "onInterstitialAdFailedToLoad", ChannelRawMsg.InterstitialAdFailedToLoad, "[ChannelCB]响应插屏广告加载失败 sdk:x" },
        { "onInterstitialAdOpen", ChannelRawMsg.InterstitialAdOpen, "[ChannelCB]响应插屏广告展示 sdk:x" },
        { "onInterstitialAdClick", ChannelRawMsg.InterstitialAdClick, "[ChannelCB]响应插屏广告点击 sdk:x" },
        { "onInterstitialAdClose", ChannelRawMsg.InterstitialAdClose, "[ChannelCB]响应插屏广告结束 sdk:x" },
        { "onVideoAdLoadStart", ChannelRawMsg.VideoAdLoadStart, "[ChannelCB]响应视频广告开始加载 sdk:x" },
        { "onVideoAdLoaded", ChannelRawMsg.VideoAdLoaded, "[ChannelCB]响应视频广告加载成功 sdk:x" },
        { "onVideoAdFaiToLoaded", ChannelRawMsg.VideoAdFailedToLoad, "[ChannelCB]响应视频广告加载失败 sdk:x" },
        { "onVideoAdOpen", ChannelRawMsg.VideoAdOpen, "[ChannelCB]响应开始播放视频广告 sdk:x" },
        { "onVideoAdClick", ChannelRawMsg.VideoAdClick, "[ChannelCB]响应点击了视频广告 sdk:x" },
        { "onVideoAdRewarded", ChannelRawMsg.VideoAdRewarded, "[ChannelCB]响应视频广告看完得到奖励 sdk:x" },
        { "onVideoAdClosed", ChannelRawMsg.VideoAdClosed, "[ChannelCB]响应视频广告关闭 sdk:x" },
        { "onAdEvent", ChannelRawMsg.AdEvent, "" },
        // purchase and login texts hold tokens: the line stops before them
        { "onLoginBindToken", ChannelRawMsg.LoginBindToken, "[ChannelCB]响应登入后绑定Token info: " },
        { "onHandlePurchase", ChannelRawMsg.HandlePurchase, "[ChannelCB]订阅回调 onHandlePurchase originalJson:" },
        { "onBillingSubscribePurchased", ChannelRawMsg.BillingSubscribePurchased, "[ChannelCB]订阅回调 onBillingSubscribePurchased originalJson:" },
        { "onBillingIapPurchased", ChannelRawMsg.BillingIapPurchased, "[ChannelCB]内购回调 onBillingIapPurchased:" },
    };

    [Theory]
    [MemberData(nameof(TextCallbacks))]
    public void Each_text_callback_logs_its_line_and_carries_the_text_as_its_event(string method, uint id, string line)
    {
        // Listening to all channel ids also catches an event sent under a wrong id or sent twice,
        // since the whole list is compared.
        host.ListenToAll();

        Native(method, "x");

        Assert.Equal(line.Length == 0 ? [] : [line], host.LinesStarting("[ChannelCB]"));
        // The line is written inside the callback, but the event waits for the frame step, so the
        // list is still empty here.
        Assert.Empty(host.Events);
        host.Step();
        Assert.Equal([ChannelHost.Describe(id, "x")], host.Events);
    }

    /// <summary>
    /// The parameter only chooses the event, 6 for connected and 7 for disconnected. The payload is
    /// the channel's own network state, which is why FALSE still gives "7:True" while the engine
    /// reports a local network.
    /// </summary>
    [Theory]
    [InlineData("True", "6:True", "[ChannelCB]响应网络连接状态变化:已连接")]
    [InlineData("true", "6:True", "[ChannelCB]响应网络连接状态变化:已连接")]
    [InlineData("FALSE", "7:True", "[ChannelCB]响应网络连接状态变化:已断开")]
    public void The_network_callback_parses_any_letter_case_and_carries_the_channels_network(string param, string expected, string line)
    {
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        host.ListenToAll();

        host.CallBack.networkStatusChanged(param);
        host.Step();

        Assert.Equal([expected], host.Events);
        Assert.Equal([line], host.LinesStarting("[ChannelCB]"));
    }

    /// <summary>
    /// Listeners receive a bool or a number and not the text: "TRUE" arrives as True. Negative and
    /// zero results are passed on like any other.
    /// </summary>
    [Theory]
    [InlineData("shareSuccess", "TRUE", "5:True")]
    [InlineData("shareSuccess", "false", "5:False")]
    [InlineData("onBillingPurchasesResult", "3", "24:3")]
    [InlineData("onBillingPurchasesResult", "-1", "24:-1")]
    [InlineData("onBillingPurchasesResult", "0", "24:0")]
    public void Parsed_callbacks_carry_the_parsed_value(string method, string argument, string expected)
    {
        host.ListenToAll();

        Native(method, argument);
        host.Step();

        Assert.Equal([expected], host.Events);
    }

    /// <summary>
    /// Covers text that is no bool, including "1" and an empty string, and numbers that are no int:
    /// 2.5 has a fraction and 99999999999 is beyond the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("networkStatusChanged", "maybe")]
    [InlineData("networkStatusChanged", "")]
    [InlineData("shareSuccess", "1")]
    [InlineData("onBillingPurchasesResult", "x")]
    [InlineData("onBillingPurchasesResult", "2.5")]
    [InlineData("onBillingPurchasesResult", "99999999999")]
    public void A_callback_argument_that_does_not_parse_logs_an_error_and_dispatches_nothing(string method, string argument)
    {
        host.ListenToAll();

        Native(method, argument);
        host.Step();

        Assert.Empty(host.Events);
        Assert.Single(host.Log.Errors);
        // The usual line must be missing too, so parsing has to come before logging.
        Assert.Empty(host.LinesStarting("[ChannelCB]"));
    }

    /// <summary>
    /// Of these five callbacks only sendAdwords raises an event, and it carries no payload. The
    /// lifecycle callback does not even log a line.
    /// </summary>
    [Fact]
    public void Adwords_carry_no_payload_and_four_callbacks_dispatch_nothing()
    {
        host.ListenToAll();

        host.CallBack.sendAdwords();
        host.CallBack.onAndroidLifecycleListener("onResume");
        // The log line for this callback ends before the token, and the last assertion searches
        // all entries for it.
        host.CallBack.onFirebaseToken("secret-token");
        host.CallBack.updatePersonInfo("p");
        host.CallBack.updateAppLists("a");
        host.Step();

        Assert.Equal(["8:null"], host.Events);
        Assert.Equal(
            ["[ChannelCB]响应发送Adwords", "[ChannelCB]响应FirebaseToken s:", "[ChannelCB]响应更新用户信息 s:p", "[ChannelCB]响应更新应用列表 s:a"],
            host.LinesStarting("[ChannelCB]"));
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("secret-token", StringComparison.Ordinal));
    }

    /// <summary>
    /// The four sample tokens share the prefix "tok-", so one search finds a leak from any of them,
    /// in whatever entry it appears.
    /// </summary>
    [Fact]
    public void Tokens_and_purchase_texts_are_never_logged()
    {
        host.CallBack.onLoginBindToken("{\"firebase_token\":\"tok-1\"}");
        host.CallBack.onHandlePurchase("{\"purchaseToken\":\"tok-2\"}");
        host.CallBack.onBillingSubscribePurchased("{\"purchaseToken\":\"tok-3\"}");
        host.CallBack.onBillingIapPurchased("{\"purchaseToken\":\"tok-4\"}");

        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("tok-", StringComparison.Ordinal));
    }

    /// <summary>
    /// Guards the set of methods that the native side can call: adding or removing a public one
    /// changes the count and fails here.
    /// </summary>
    [Fact]
    public void The_receiver_has_the_native_sides_28_callbacks_and_none_raises_the_error_report()
    {
        // DeclaredOnly leaves out inherited methods. Property getters count as methods for
        // reflection, so they are excluded by name together with InitCallBack.
        string[] callbacks = typeof(ChannelCallBackApi).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => m.Name is not ("InitCallBack" or "get_ChannelName" or "get_WatchesReachability"))
            .Select(m => m.Name).ToArray();
        host.Listen(ChannelRawMsg.ReportError);

        // "true" suits the text and bool callbacks. It is no number, so onBillingPurchasesResult
        // logs an error, but that must not raise the ReportError event, the only one listened to
        // here.
        foreach (string name in callbacks)
            Native(name, name == "sendAdwords" ? null : "true");
        host.Step();

        Assert.Equal(28, callbacks.Length);
        Assert.Empty(host.Events);
    }
}
