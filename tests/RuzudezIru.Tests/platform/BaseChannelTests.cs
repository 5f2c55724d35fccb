/*
 * Pins what the desktop BaseChannel answers, logs and stores: its text cipher, fixed device
 * values, language, device id and network state. Cases that only need the cipher build a bare
 * channel under a LogCapture; the others start a ChannelHost, whose constructor resets the process
 * state, sets the reachability and makes the channel current before the test body runs. The two
 * table-driven theories name an operation as text and turn it into a call through a switch, so a
 * new row needs an arm there too. Files and prefs are reached through the host, and its disposal
 * ends the state a test has built up.
 */
using Engine.Platform;
using Engine.Storage;
using OrvexCore;
using RuzudezIru.Tests.Util;

namespace RuzudezIru.Tests.Platform;

public sealed class BaseChannelTests
{
    // AES-128-CBC of the UTF-8 text zero-padded to 16 bytes under the default key and IV, made with openssl
    private const string plain = "{\"uid\":\"1001\"}";
    /// <summary>
    /// The 14 bytes of plain and two zero bytes fill exactly one block, so this is 16 bytes, or 24
    /// Base64 characters.
    /// </summary>
    private const string stored = "JxyLPTuW8CfTrDBgo0oAOw==";

    [Fact]
    public void The_storage_cipher_matches_known_answers_and_ignores_path_and_key()
    {
        using var log = new LogCapture();
        var channel = new BaseChannel();

        Assert.Equal(stored, channel.encryptFileText("Data/Cache/CacheLoginMsg.bytes", plain, "any key"));
        // An empty path and an empty key must give the same text as the call above; the decryption
        // below then uses a third pair. If either argument began to take part in the cipher, files
        // already written could no longer be read.
        Assert.Equal(stored, channel.encryptFileText("", plain, ""));
        Assert.Equal(plain, channel.decryptFileText("elsewhere", stored, "other"));
        Assert.Equal("IKRdPybGX/sjgq9o4DE23Q==", channel.encryptFileText("p", "hello", "k"));
        Assert.Equal("hello", channel.decryptFileText("p", "IKRdPybGX/sjgq9o4DE23Q==", ""));
    }

    /// <summary>
    /// Zero padding adds nothing to a text that already ends on a block boundary: 0 bytes stay 0
    /// and 16 stay 16, while 17 grow to 32. The last row has 41 characters but 43 UTF-8 bytes,
    /// because é and ö take two each, and is padded to 48. The padding has to be gone again after
    /// reading, or the second assertion fails.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("exactly16bytes!!", 16)]
    [InlineData("seventeen bytes!!", 32)]
    [InlineData("héllo wörld, a text longer than one block", 48)]
    public void Texts_written_with_a_key_read_back_without_one_in_whole_blocks(string text, int cipherBytes)
    {
        using var log = new LogCapture();
        var channel = new BaseChannel();

        string written = channel.encryptFileText("p", text, "a key");

        Assert.Equal(cipherBytes, Convert.FromBase64String(written).Length);
        Assert.Equal(text, channel.decryptFileText("p", written, ""));
    }

    /// <summary>
    /// The rows fail at different points: the first is not Base64 at all, while the others decode
    /// to byte counts that are not whole 16-byte blocks, such as 3 bytes for AAAA. Either way the
    /// caller gets an empty string and no exception.
    /// </summary>
    [Theory]
    [InlineData("not base64 !")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAA=")]
    public void A_damaged_stored_text_is_logged_and_reads_as_empty(string bad)
    {
        using var log = new LogCapture();
        var channel = new BaseChannel();

        Assert.Equal("", channel.decryptFileText("Data/Cache/CacheLoginMsg.bytes", bad, "k"));

        string error = Assert.Single(log.Errors);
        // Only the start is compared, because the rest of the message depends on how the text was
        // damaged. The path must be in it, as nothing else tells which file was hit.
        Assert.StartsWith("[BaseChannel]decryptFileText damaged text of Data/Cache/CacheLoginMsg.bytes: ", error);
    }

    /// <summary>
    /// Follows a damaged file through both layers: the channel turns it into an empty text, and the
    /// reader above turns that into null.
    /// </summary>
    [Fact]
    public void A_damaged_file_under_the_channel_cipher_reads_as_nothing_with_the_failure_logged()
    {
        using var host = new ChannelHost();
        string path = Path.Combine(host.Test.DataFolder, "CacheLoginMsg.bytes");
        File.WriteAllText(path, "damaged!");

        Assert.Null(JsonEncryptUtil.ReadFormLocalFile<Dictionary<string, string>>(path, ""));

        // The channel logs its own error first, so the reader's error is the second entry, at
        // index 1.
        Assert.Equal(2, host.Log.Errors.Count);
        Assert.Equal("[JsonEncryptUtil]ReadFormLocalFile decryptedString Fail: " + path, host.Log.Errors[1]);
    }

    /// <summary>
    /// Writing a file goes through the current channel's override, so replacing the channel changes
    /// how files are stored. The mark in front of the text proves which channel did the work.
    /// </summary>
    [Fact]
    public void The_current_channel_becomes_the_storage_cipher_of_files()
    {
        using var host = new ChannelHost(new MarkingChannel());
        string path = Path.Combine(host.Test.DataFolder, "f.bytes");

        JsonEncryptUtil.WriteToLocalFile(path, "x", "");

        Assert.Equal("marked:x", File.ReadAllText(path));
    }

    /// <summary>
    /// Each name here must have an arm in Answer. The values are boxed and compared with their
    /// type, so 26 has to come back as an int and false as a bool, not as text.
    /// </summary>
    public static TheoryData<string, object> DesktopValues() => new()
    {
        { "lang", "en" },
        { "dev_fac", "dell" },
        { "sdk_int", 26 },
        { "dev_model", "alien" },
        { "isRoot", false },
        { "isProxy", true },
        { "isVPN", true },
        { "pg", "com.marvost.pindora" },
        { "ver_code", 1 },
        { "os_ver", "STANDALONE" },
        { "channel", "" },
        { "imsi", "CMCC" },
        { "idfa", "" },
        { "ids", "" },
        { "hash", "" },
        { "network", "wifi" },
        { "buildType", 1 },
        { "debug", true },
        { "getCountry", "test" },
        { "getAdWords", "PC_Debug" },
        { "firebaseIsLogin", true },
        { "getAppName", "RuzudezIru" },
        { "checkAppInstalled", true },
        { "isBillingInitSuccess", true },
        { "touchAndShowRewardedAd", true },
        { "isPreLoadVideoAdSuccess", true },
    };

    [Theory]
    [MemberData(nameof(DesktopValues))]
    public void The_desktop_answers_its_test_values(string operation, object expected)
    {
        using var host = new ChannelHost();

        Assert.Equal(expected, Answer(host.Channel, operation));
    }

    [Fact]
    public void The_app_name_is_the_engines_product_name_and_the_version_the_engines_once_filled()
    {
        using var host = new ChannelHost();
        BaseChannel channel = host.Channel;
        // Until AppConst.FillAtStart has run, the version is the text "null" and not a null
        // reference, so this must be checked before the call below.
        Assert.Equal("null", channel.ver);

        AppConst.FillAtStart();

        Assert.Equal(PlatformInfo.AppVersion, channel.ver);
        Assert.Equal(PlatformInfo.Facts.ProductName, channel.getAppName());
        Assert.Contains("[BaseChannel]getAppName: " + PlatformInfo.Facts.ProductName, host.Log.Infos);
    }

    /// <summary>
    /// Both the dash and the underscore separate. The cut is made at the first one that is not at
    /// the very start: zh_Hans_CN gives zh, while _ab stays whole because cutting at index 0 would
    /// leave an empty language.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "zh")]
    [InlineData("en", "en")]
    [InlineData("_ab", "_ab")]
    [InlineData("pt_BR", "pt")]
    [InlineData("zh_Hans_CN", "zh")]
    public void The_short_language_is_cut_before_the_first_inner_separator(string language, string expected)
    {
        using var host = new ChannelHost(deviceLanguage: language);

        Assert.Equal(language, host.Channel.lang);
        Assert.Equal(expected, host.Channel.ShortLang);
    }

    [Fact]
    public void An_empty_device_language_reads_as_the_default_language()
    {
        using var host = new ChannelHost(deviceLanguage: "");

        Assert.Equal("en", host.Channel.lang);
        Assert.Equal("en", host.Channel.ShortLang);
    }

    /// <summary>
    /// The device's dash corresponds to an underscore in the offered names: pt-BR takes pt_BR where
    /// that is offered and falls back to pt where it is not. Each list starts with en, so a result
    /// that merely took the first entry would fail.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", new[] { "en", "pt" }, "pt")]
    [InlineData("pt-BR", new[] { "en", "pt_BR", "pt" }, "pt_BR")]
    [InlineData("ru", new[] { "en", "ru" }, "ru")]
    public void The_game_language_follows_the_device_language_the_channel_reports(string device, string[] offered, string expected)
    {
        using var host = new ChannelHost(deviceLanguage: device);

        Assert.Equal(expected, LangueUtil.GetLangue(offered));
        Assert.Contains("[LangueUtil]GetLangue Success: " + expected, host.Log.Infos);
    }

    [Fact]
    public void The_device_id_stays_across_restarts_and_differs_between_stores()
    {
        // The same backend is handed to two hosts in turn; it is what survives the simulated
        // restart, while the process state is reset between them.
        var prefs = new MemoryPrefsBackend();
        string first;
        using (var host = new ChannelHost(prefs: prefs))
        {
            first = host.Channel.aid;
            Assert.Equal(32, first.Length);
            Assert.Equal(first, host.Channel.aid);
            Assert.Equal(first, host.Channel.umid);
            // The id identifies a device, so no log entry may contain it, even right after it was
            // created and read.
            Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains(first, StringComparison.Ordinal));
        }
        using (var restarted = new ChannelHost(prefs: prefs))
            Assert.Equal(first, restarted.Channel.aid);
        // This host gets no shared backend, so it has to make an id of its own.
        using (var other = new ChannelHost())
            Assert.NotEqual(first, other.Channel.aid);
    }

    /// <summary>
    /// The seeded id has 13 characters and not the 32 of a newly made one. It must still be
    /// returned as it is, since replacing it would turn a known device into a new one.
    /// </summary>
    [Fact]
    public void A_stored_device_id_is_kept()
    {
        var prefs = new MemoryPrefsBackend();
        prefs.Seed(PrefsKeys.Channel_newAidTest, PrefsValue.FromString("1712345678123"));
        using var host = new ChannelHost(prefs: prefs);

        Assert.Equal("1712345678123", host.Channel.aid);
    }

    /// <summary>
    /// Pairs an operation with the one whole line it must log. Lines are compared character by
    /// character, spacing included, and the arguments that produce them stand in the switch of the
    /// theory below, so the two have to be changed together.
    /// </summary>
    public static TheoryData<string, string> LogLines() => new()
    {
        { "isPreLoadIntersititialAd", "[BaseChannel]是否缓存插屏广告完成 placementKey:k isPreLoad:True" },
        { "getBillingProductPrice", "[BaseChannel]获取现在的购买价格: productID:k price:US $0" },
        { "getBillingProductOriginalPrice", "[BaseChannel]获取原来的购买价格: productID:k price:US $0" },
        { "onEventValue", "[BaseChannel]友盟时长统计 key:k value:5" },
        { "onFBEvent", "[BaseChannel]FB统计 key:k valueToSum:1.5parametersJson:{}" },
        { "adFlyShowIconAd", "[BaseChannel]小布科技 显示 placementId:k width:1 height:2 left:-3 top:4 isMoveType: False" },
        { "logAd", "[BaseChannel]logAd sdk:s type:t name:n eventname:e revenue:0.25" },
        { "rate", "[BaseChannel]跳转Google Play商店 pg:com.marvost.pindora" },
        { "setAdConfig", "[BaseChannel]设置广告配置 配置为空" },
        { "setAdLimitConfig", "[BaseChannel]设置广告限制配置 adLimitJson:{\"a\":1}" },
        { "queryBillingProductDetails", "[BaseChannel]登录后查询商品属性, json: {\"iap_list\":[\"gem1\"],\"subs_list\":[]}" },
        { "setNetOptConfig", "[BaseChannel]setNetOptConfig 网络优化配置事件 :{}, uid = 7" },
        { "SendEventParam", "[BaseChannel]友盟带参数统计 key:k value:v" },
    };

    [Theory]
    [MemberData(nameof(LogLines))]
    public void Operations_write_their_line_in_plain_decimal_whatever_the_culture(string operation, string line)
    {
        // Russian culture writes a decimal comma, so a value formatted by the current culture
        // would show 1,5 instead of 1.5 in onFBEvent and 0,25 instead of 0.25 in logAd.
        using var culture = new UtilCultureScope("ru-RU");
        using var host = new ChannelHost();
        BaseChannel c = host.Channel;

        // There is no default arm: a row whose name matches nothing makes no call, logs no line
        // and so fails at the comparison below.
        switch (operation)
        {
            case "isPreLoadIntersititialAd": Assert.True(c.isPreLoadIntersititialAd("k")); break;
            case "getBillingProductPrice": Assert.Equal("US $0", c.getBillingProductPrice("k")); break;
            case "getBillingProductOriginalPrice": Assert.Equal("US $0", c.getBillingProductOriginalPrice("k")); break;
            case "onEventValue": c.onEventValue("k", 5, true); break;
            case "onFBEvent": c.onFBEvent("k", 1.5, "{}"); break;
            case "adFlyShowIconAd": c.adFlyShowIconAd("k", 1, 2, -3, 4, false); break;
            // The third argument is text that would stand out in the log; the expected line has no
            // place for it.
            case "logAd": c.logAd("s", "t", "id-not-logged", "n", "e", 0.25); break;
            case "rate": c.rate(); break;
            case "setAdConfig": c.setAdConfig(null); break;
            case "setAdLimitConfig": c.setAdLimitConfig("{\"a\":1}"); break;
            case "queryBillingProductDetails": c.queryBillingProductDetails(new ProductDetailsData { iap_list = { "gem1" } }); break;
            case "setNetOptConfig": c.setNetOptConfig("{}", "7"); break;
            // The one case that goes through the manager instead of the channel, which shows that
            // the manager passes the event on to the current channel.
            case "SendEventParam": ChannelMgr.Instance.SendEventParam("k", "v"); break;
        }

        // The whole list is compared, so a second channel line fails the test just as a missing
        // one does.
        Assert.Equal([line], host.LinesStarting("[BaseChannel]"));
    }

    [Fact]
    public void Quiet_calls_write_no_line()
    {
        using var host = new ChannelHost();
        BaseChannel c = host.Channel;

        c.onEventValue("k", 5, false);
        c.reportError("boom");
        c.trackEventByEventKey("k");
        // An empty configuration is treated like a null one and does log. Its line also shows that
        // the capture was working while the three calls before it stayed silent.
        c.setAdConfig("");

        Assert.Equal(["[BaseChannel]设置广告配置 配置为空"], host.LinesStarting("[BaseChannel]"));
    }

    [Fact]
    public void The_network_follows_the_engines_reachability()
    {
        using var host = new ChannelHost();

        // Reachability changes after the channel has started, so the property must ask the engine
        // on each read and not keep the value from the start. Mobile data counts as available.
        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        Assert.False(host.Channel.isNetworkAvailable);
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaCarrierDataNetwork);
        Assert.True(host.Channel.isNetworkAvailable);
    }

    /// <summary>
    /// Maps a row's name to the member it stands for, boxing the result for the comparison. An
    /// unknown name throws, so a misspelled row fails with its name instead of passing unnoticed.
    /// </summary>
    private static object Answer(BaseChannel c, string operation) => operation switch
    {
        "lang" => c.lang,
        "dev_fac" => c.dev_fac,
        "sdk_int" => c.sdk_int,
        "dev_model" => c.dev_model,
        "isRoot" => c.isRoot,
        "isProxy" => c.isProxy,
        "isVPN" => c.isVPN,
        "pg" => c.pg,
        "ver_code" => c.ver_code,
        "os_ver" => c.os_ver,
        "channel" => c.channel,
        "imsi" => c.imsi,
        "idfa" => c.idfa,
        "ids" => c.ids,
        "hash" => c.hash,
        "network" => c.network,
        "buildType" => c.buildType,
        "debug" => c.debug,
        "getCountry" => c.getCountry(),
        "getAdWords" => c.getAdWords(),
        "firebaseIsLogin" => c.firebaseIsLogin(),
        "getAppName" => c.getAppName(),
        "checkAppInstalled" => c.checkAppInstalled("p"),
        "isBillingInitSuccess" => c.isBillingInitSuccess(),
        "touchAndShowRewardedAd" => c.touchAndShowRewardedAd("k"),
        "isPreLoadVideoAdSuccess" => c.isPreLoadVideoAdSuccess("k"),
        _ => throw new ArgumentException(operation),
    };

    /// <summary>
    /// Overrides encryption only; the visible prefix can be read straight from the file without
    /// decrypting it.
    /// </summary>
    private sealed class MarkingChannel : BaseChannel
    {
        public override string encryptFileText(string path, string text, string key) => "marked:" + text;
    }
}
