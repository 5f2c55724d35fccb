/*
 * Checks what AndroidChannel asks of its Java bridge and what it answers when that bridge fails or
 * is absent. FakeJavaSide records the calls as text, gives scripted answers and throws for chosen
 * method names. A Fixture sets up the host, the method prefix and the fake, then starts the
 * channel; tests act through f.Android and compare f.Java.Calls and the log. As the start itself
 * makes Java calls, tests that look at the first call or the whole log clear the records before
 * acting.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

/// <summary>The Android channel against a fake Java side, on an engine that reports Android unless a test says otherwise.</summary>
public sealed class AndroidChannelTests
{
    private sealed class Fixture : IDisposable
    {
        public Fixture(RuntimePlatform platform = RuntimePlatform.Android, Action<FakeJavaSide>? prepare = null, bool withBridge = true)
        {
            Test = new TestHost(new TestHostOptions { Platform = platform });
            AppEnv.NativeCallPrefix = "pindora";
            // Must run before Channel.Init, which binds the bridge: the failed-binding test sets
            // the class names and the throwing init here.
            prepare?.Invoke(Java);
            Channel.Init(withBridge ? new AndroidChannel(Java) : new AndroidChannel());
        }

        public TestHost Test { get; }

        public FakeJavaSide Java { get; } = new();

        /// <summary>
        /// Looks up the current channel on each read, so after a second Channel.Init it gives the
        /// new one, which the bridge test relies on.
        /// </summary>
        public AndroidChannel Android => (AndroidChannel)Channel.Current!;

        public CapturedLog Log => Test.Log;

        public void Dispose() => Test.Dispose();
    }

    /// <summary>
    /// The text lists the Java types because name and argument types together select a Java method:
    /// vibrate(40, 128) must arrive as long and int. The 7 given to showVideoAd is not passed on,
    /// rate starts by asking for the package, and the product details row stops before its JSON
    /// payload.
    /// </summary>
    public static TheoryData<string, Action<AndroidChannel>, string> Calls => new()
    {
        { "video", a => a.showVideoAd("INDEX_REWARD", 7), "pindora_showVideoAd(String INDEX_REWARD)" },
        { "vibrate", a => a.vibrate(40, 128), "pindora_vibrate(long 40, int 128)" },
        { "login", a => a.onLoginSuccess(88, "tok", "wss://x"), "pindora_onLoginSuccess(long 88, String tok, String wss://x)" },
        { "ad revenue", a => a.logAd("max", "video", "i", "n", "ev", 0.5), "pindora_logAd(String max, String video, String i, String n, String ev, double 0.5)" },
        { "rate", a => a.rate(), "pindora_pg()" },
        { "interval", a => a.setIntstitlAdInterval(30), "pindora_setIntstitlAdInterval(int 30)" },
        { "icon", a => a.adFlyShowIconAd("p", 1, 2, 3, 4, true), "pindora_adFlyShowIconAd(String p, int 1, int 2, int 3, int 4, boolean True)" },
        { "fb sum", a => a.onFBEvent("k", 1.5, "{}"), "pindora_onFBEvent(String k, double 1.5, String {})" },
        { "product details", a => a.queryBillingProductDetails(new ProductDetailsData()), "pindora_queryBillingProductDetails(String " },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_operation_calls_its_prefixed_java_method_with_the_java_argument_types(string name, Action<AndroidChannel> call, string expected)
    {
        using var f = new Fixture();
        f.Java.Calls.Clear();

        call(f.Android);

        // Only the start of the first call is compared, so an operation may make further calls, as
        // rate does.
        Assert.True(f.Java.Calls.Count > 0 && f.Java.Calls[0].StartsWith(expected, StringComparison.Ordinal), name + ": " + string.Join(" | ", f.Java.Calls));
        Assert.Empty(f.Log.Errors);
    }

    [Fact]
    public void Rate_opens_the_store_page_of_the_package_and_a_development_package_reads_as_the_game()
    {
        // This answer ends in .dev and the store opens for com.marvost.pindora; x.dev.tools, with
        // .dev in the middle, comes back unchanged.
        using var f = new Fixture(prepare: j => j.Answers["pindora_pg"] = "com.marvost.pindora.x.dev");
        AppConst.PackageName = "com.marvost.pindora";

        f.Android.rate();
        Assert.Equal("pindora_openAppInGooglePlayByPg(String com.marvost.pindora)", f.Java.Calls[^1]);

        // The new answer is seen on the same channel, so pg is not kept from the read inside rate.
        f.Java.Answers["pindora_pg"] = "x.dev.tools";
        Assert.Equal("x.dev.tools", f.Android.pg);
    }

    [Fact]
    public void A_timed_event_without_its_log_is_still_sent_and_writes_no_line()
    {
        using var f = new Fixture();
        f.Log.Clear();

        f.Android.onEventValue("k", 5, false);

        Assert.Equal("pindora_onEventValue(String k, int 5)", f.Java.Calls[^1]);
        Assert.Empty(f.Log.Entries);
    }

    [Fact]
    public void A_java_exception_is_logged_and_answers_the_default()
    {
        using var f = new Fixture(prepare: j => j.Throwing.Add("pindora_isBillingInitSuccess"));
        f.Log.Clear();

        Assert.False(f.Android.isBillingInitSuccess());

        // The first line comes from the shared call path that catches the exception; the second is
        // the method's own line, which shows that it carries on with the default False.
        Assert.Equal(
            ["[AndroidChannel]CallReturnApi Exception: java.lang.IllegalStateException: pindora_isBillingInitSuccess", "[AndroidChannel]内购/订阅是否初始化状态: False"],
            f.Log.Entries.Select(e => e.Message));
    }

    [Fact]
    public void Empty_ad_configurations_only_log_and_method_names_are_built_once()
    {
        using var f = new Fixture();
        f.Java.Calls.Clear();

        f.Android.setAdConfig("");
        f.Android.setAdLimitConfig(null);
        Assert.Empty(f.Java.Calls);

        // Assert.Same compares references: a name joined anew on each call would be equal text but
        // another object.
        Assert.Same(f.Android.GetApiName("lang"), f.Android.GetApiName("lang"));
        Assert.Equal("pindora_lang", f.Android.GetApiName("lang"));
    }

    /// <summary>
    /// The player class is read through currentActivity and gets no init call; another class is
    /// read through Instance and does.
    /// </summary>
    [Theory]
    [InlineData(AppConst.ANDROID_PLAYER_CLASS, "currentActivity", false)]
    [InlineData("com.marvost.Bridge", "Instance", true)]
    public void The_bridge_is_the_player_activity_or_the_class_instance_whose_unprefixed_init_is_called(string className, string field, bool init)
    {
        using var f = new Fixture(prepare: j => j.ClassName = className);
        AppConst.AndroidPlayerClass = className;
        AppEnv.NativeCallPrefix = "pindora";
        // The fixture has already bound a channel, so its records are dropped before a second
        // channel binds with the class name of this row.
        f.Java.Fields.Clear();
        f.Java.Calls.Clear();
        Channel.Init(new AndroidChannel(f.Java));

        Assert.Equal([field], f.Java.Fields);
        // the unprefixed init comes first; the channel's start then asks the prefixed methods
        Assert.Equal(init ? ["init()"] : [], f.Java.Calls.TakeWhile(c => !c.StartsWith("pindora_", StringComparison.Ordinal)));
        Assert.NotNull(f.Android.bridgeObject);
    }

    [Theory]
    [InlineData("missing class")]
    [InlineData("throwing init")]
    public void A_failed_binding_is_logged_leaves_no_bridge_and_the_channel_still_starts(string failure)
    {
        // The init method is set to throw in both rows. In the first the fake knows only
        // com.other.Class, so the class is not found; in the second it is found and init fails,
        // and the bridge is still left null.
        using var f = new Fixture(prepare: j =>
        {
            AppConst.AndroidPlayerClass = "com.marvost.Bridge";
            j.ClassName = failure == "missing class" ? "com.other.Class" : "com.marvost.Bridge";
            j.Throwing.Add("init");
        });

        Assert.Null(f.Android.bridgeObject);
        Assert.Single(f.Log.Errors, e => e.StartsWith("[AndroidChannel]Bind Bridge Exception: com.marvost.Bridge: ", StringComparison.Ordinal));
        Assert.Same(f.Android, Channel.Current);
        Assert.NotNull(Channel.Root);
        // the calls then fail, logged, and answer the defaults
        Assert.False(f.Android.isNetworkAvailable);
    }

    [Fact]
    public void Without_any_java_side_the_phone_build_keeps_the_desktop_answers()
    {
        using var f = new Fixture(withBridge: false);

        // "Base" is only a marker made by the conditional: it stands for a GetApiName that still
        // adds the prefix, so that one tuple compares three results.
        Assert.Equal(("Android", true, "Base"), (f.Android.Name, f.Android.isNetworkAvailable, f.Android.GetApiName("x") == "pindora_x" ? "Base" : ""));
        f.Android.sendUID("7");
        Assert.Empty(f.Log.Errors);
        Assert.Null(f.Android.bridgeObject);
    }

    [Fact]
    public void Off_android_every_java_call_fails_logged_while_file_encryption_stays_local()
    {
        using var f = new Fixture(platform: RuntimePlatform.Linux);
        // Removes what the start of the channel logged, so the counts below cover only the calls
        // of this test.
        f.Log.Clear();

        Assert.Equal((false, 0, ""), (f.Android.isRoot, f.Android.sdk_int, f.Android.lang));
        Assert.Equal("", f.Android.getCountry());
        f.Android.toast("hi");

        Assert.Empty(f.Java.Calls);
        // The four are isRoot, sdk_int, lang and getCountry, which answer false, 0 and empty
        // strings; toast returns nothing and so logs through CallVoidApi.
        Assert.Equal(4, f.Log.Errors.Count(e => e.StartsWith("[AndroidChannel]CallReturnApi Exception: ", StringComparison.Ordinal)));
        Assert.Single(f.Log.Errors, e => e.StartsWith("[AndroidChannel]CallVoidApi Exception: ", StringComparison.Ordinal));
        Assert.True(f.Log.Contains("[AndroidChannel]getCountry: "));
        // The round trip uses the channel whose Java calls have just failed, so getting the input
        // back shows that neither direction depends on Java.
        string stored = f.Android.encryptFileText("a.json", "{\"x\":1}", "0123456789abcdef");
        Assert.Equal("{\"x\":1}", f.Android.decryptFileText("a.json", stored, "0123456789abcdef"));
    }
}
