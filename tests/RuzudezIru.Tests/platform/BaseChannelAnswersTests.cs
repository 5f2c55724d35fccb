/*
 * Tests how BaseChannel stands in for a phone by answering its own operations. ChannelHost records
 * channel events as text made of message number and payload. A test must listen first, then call
 * the operation, and then call host.Step, which delivers the answer. Other effects, such as app
 * messages, log lines, the clipboard and opened pages, are checked without a step because they
 * happen inside the call.
 */
using Engine.Testing;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

/// <summary>The desktop's simulated phone answers: each arrives as a channel event at the next dispatcher step.</summary>
public sealed class BaseChannelAnswersTests : IDisposable
{
    private readonly ChannelHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_shown_video_is_rewarded_at_the_next_dispatcher_step_not_inside_the_call()
    {
        host.Listen(ChannelRawMsg.VideoAdRewarded);

        host.Channel.showVideoAd("INDEX_REWARD", 0);

        // Still empty here, so code that follows showVideoAd runs before the reward handler does.
        Assert.Empty(host.Events);
        Assert.Contains("[BaseChannel]展示视频广告 placementKey:INDEX_REWARD", host.Log.Infos);
        host.Step();
        // 20 is the number of VideoAdRewarded and the rest is the placement key that was passed
        // in.
        Assert.Equal(["20:INDEX_REWARD"], host.Events);
    }

    public static TheoryData<string, string> ImmediateAnswers() => new()
    {
        { "showInterstitialAd", "14:k" },
        { "share", "5:True" },
        { "accountKitTokenCheck", "3:" + BaseChannel.TEST_MOBILE },
        { "launchBillingFlow", "24:1" },
    };

    [Theory]
    [MemberData(nameof(ImmediateAnswers))]
    public void The_other_immediate_answers_arrive_as_their_events(string operation, string expected)
    {
        // Listening beyond the expected message lets the one-element comparison below also fail on
        // an extra event.
        host.ListenToAll();

        // There is no default branch: a mistyped operation calls nothing and the test fails on the
        // empty event list.
        switch (operation)
        {
            case "showInterstitialAd": host.Channel.showInterstitialAd("k"); break;
            case "share": host.Channel.share("{\"t\":1}"); break;
            case "accountKitTokenCheck": host.Channel.accountKitTokenCheck("token"); break;
            case "launchBillingFlow": host.Channel.launchBillingFlow("gem1"); break;
        }
        host.Step();

        Assert.Equal([expected], host.Events);
    }

    [Fact]
    public void A_purchase_closes_the_waiting_mask_and_ends_as_cancelled()
    {
        List<object?> masksClosed = host.RecordApp(AppMsg.HideGameLoading);
        host.Listen(ChannelRawMsg.BillingPurchasesResult);

        host.Channel.launchBillingFlow("gem1");

        // The mask is closed within the call, before the step that delivers the result, so it is
        // gone by the time the game hears of the cancelled purchase.
        Assert.Single(masksClosed);
        Assert.Contains("[BaseChannel]调起IAP: productID:gem1", host.Log.Infos);
        host.Step();
        Assert.Equal(["24:1"], host.Events);
    }

    [Theory]
    [InlineData(true, "facebook")]
    [InlineData(true, "google")]
    [InlineData(false, "facebook")]
    [InlineData(false, "google")]
    public void Social_logins_answer_the_test_record_only_in_developer_mode(bool developerMode, string type)
    {
        AppSettings.Current.DeveloperMode = developerMode;
        var payloads = new List<object?>();
        host.Dispatcher.AddListener(ChannelRawMsg.LoginBindToken, payloads.Add);

        if (type == "facebook")
            host.Channel.facebookLogin();
        else
            host.Channel.googleLogin();
        host.Step();

        // The payload is JSON text. Assert.Single returns the only element and fails on no answer
        // as well as on two.
        JObject record = JObject.Parse((string)Assert.Single(payloads)!);
        Assert.Equal(developerMode, (bool)record["isSuccess"]!);
        Assert.Equal(type, (string?)record["type"]);
        // The icon key is missing in both modes; a key holding a JSON null would not pass.
        Assert.Null(record["icon"]);
        if (developerMode)
        {
            Assert.Equal("TestID", (string?)record["id"]);
            Assert.Equal("2", (string?)record["sex"]);
            Assert.Equal(BaseChannel.TEST_MOBILE, (string?)record["mobile"]);
            Assert.NotNull(record["nick"]);
            Assert.NotNull(record["email"]);
            Assert.NotNull(record["firebase_token"]);
        }
        else
        {
            // Compares the property names in order, so a failed login may carry nothing beyond
            // these two.
            Assert.Equal(["isSuccess", "type"], record.Properties().Select(p => p.Name));
        }
        Assert.Contains("[BaseChannel]登入" + type, host.Log.Infos);
    }

    [Fact]
    public void A_release_build_ignores_the_developer_mode()
    {
        AppSettings.Current.DeveloperMode = true;
        // With both flags on the release flag wins: the record reports a failure, where developer
        // mode alone would give the test account.
        AppInfoData.IsRelease = true;
        var payloads = new List<object?>();
        host.Dispatcher.AddListener(ChannelRawMsg.LoginBindToken, payloads.Add);

        host.Channel.facebookLogin();
        host.Step();

        Assert.False((bool)JObject.Parse((string)Assert.Single(payloads)!)["isSuccess"]!);
        Assert.True(Channel.IsRelease);
    }

    [Fact]
    public void A_toast_is_an_in_game_tip_and_never_the_toast_message()
    {
        List<object?> tips = host.RecordApp(AppMsg.ShowTips);
        // Recorded only to show that nothing arrives on it; the text travels as ShowTips.
        List<object?> toasts = host.RecordApp(AppMsg.ShowToast);

        host.Channel.toast("Thank for your feedback.");

        Assert.Equal(["Thank for your feedback."], tips);
        Assert.Empty(toasts);
        Assert.Contains("[BaseChannel]消息框:Thank for your feedback.", host.Log.Infos);
    }

    [Fact]
    public void Copy_puts_the_text_on_the_system_clipboard()
    {
        host.Channel.copy("uid 1001", "copied");

        // Only the first argument reaches the clipboard, while the hint appears in the log line.
        Assert.Equal("uid 1001", host.Test.Clipboard.Text);
        Assert.Contains("[BaseChannel]拷贝到剪切板 copy:uid 1001 hint：copied", host.Log.Infos);
    }

    /// <summary>
    /// The scheme decides: a space in the query does not matter, while an address without a scheme
    /// is refused even when the host is the same as in the first row.
    /// </summary>
    [Theory]
    [InlineData("https://pindora.marvost.com/privacy", true)]
    [InlineData("http://example.com/terms?a=b c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("pindora.marvost.com/privacy", false)]
    [InlineData("--help", false)]
    public void Web_pages_open_only_for_http_and_https_addresses(string url, bool opens)
    {
        RecordingUrlOpener urls = host.Test.Urls;

        host.Channel.openWebPage(url);

        Assert.Equal(opens ? 1 : 0, urls.Opened.Count);
        // A refused address costs one logged error and no exception; the info line below is
        // written in both cases.
        Assert.Equal(opens ? 0 : 1, host.Log.Errors.Count);
        Assert.Contains("[BaseChannel]跳转网页 url:" + url, host.Log.Infos);
    }

    [Fact]
    public void The_store_links_open_the_games_store_page()
    {
        host.Channel.openAppInGooglePlay();
        // The JSON goes into the log line and does not change the page that opens.
        host.Channel.updateApp("{\"ver\":\"1.1\"}");

        // Needed before Assert.All, which would also pass on an empty list.
        Assert.Equal(2, host.Test.Urls.Opened.Count);
        Assert.All(host.Test.Urls.Opened, u => Assert.Equal("https://play.google.com/store/apps/details?id=com.marvost.pindora", u));
        Assert.Contains("[BaseChannel]跳转到GooglePlay更新App json:{\"ver\":\"1.1\"}", host.Log.Infos);
    }
}
