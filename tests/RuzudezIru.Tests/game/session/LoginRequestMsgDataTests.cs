/*
 * Checks the body of the login request that LoginRequestMsgData.Fill puts together from the stored
 * identity, the stored config version and the device channel. Each test arranges those sources,
 * calls Filled and inspects the JSON that the message would send. PluginChannel stands in for the
 * device, with settable proxy, VPN and build type values. Sources that are missing or unreadable
 * must fall back to defaults without keeping the other fields from being filled.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class LoginRequestMsgDataTests : IDisposable
{
    private readonly SessionHost host;

    public LoginRequestMsgDataTests()
    {
        host = new SessionHost(channel: new PluginChannel());
        AppEnv.ServerUrls = ["wss://game.example"];
    }

    public void Dispose() => host.Dispose();

    private PluginChannel Device => (PluginChannel)host.Channel;

    /// <summary>
    /// Parses send_json instead of reading the data object, so the tests see the names and
    /// omissions of the text that is sent; a null token, for example, has no entry in it.
    /// </summary>
    private static JObject Filled()
    {
        var login = new C2S_reg_login();
        LoginRequestMsgData.Fill(login.data!, null);
        return JObject.Parse(login.send_json);
    }

    [Fact]
    public void With_nothing_stored_the_request_is_a_new_account_with_default_ids_and_the_devices_facts()
    {
        JObject body = Filled();

        Assert.Equal(-1, (long)body["uid"]!);
        Assert.Null(body["token"]);
        // Compares the property names with those of a fresh Ids, so the default record must be
        // sent in full even though the channel gave no ids. The missing ids are also logged as an
        // error.
        Assert.Equal(JObject.FromObject(new Ids()).Properties().Select(p => p.Name), ((JObject)body["ids"]!).Properties().Select(p => p.Name));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[LoginRequestMsgData] Channel.Current.ids is null, channel = ", StringComparison.Ordinal));
        JObject device = (JObject)body["device"]!;
        // Both switches of PluginChannel start as true, so both names appear here, in the order
        // proxy, then VPN.
        Assert.Equal(["Proxy", "VPN"], device["network_plugin"]!.Values<string>());
        Assert.Equal("720x1280", (string?)device["resolution"]);
        Assert.Equal(DateTimeUtil.TimeZoneHours(), (int)device["tz"]!);
        Assert.Equal(("dell", "alien", "wifi", 0), ((string?)device["fac"], (string?)device["model"], (string?)device["network"], (int)device["is_root"]!));
        Assert.Equal(1, (int)body["pgtype"]!);
        Assert.Equal((Device.pg, Device.ver_code, Device.ver), ((string?)body["pgname"], (int)body["pgvercode"]!, (string?)body["pgverstring"]));
        Assert.Equal("0", (string?)body["pg_setting_version"]);
        Assert.Equal(0, (int)body["is_reconnect"]!);
    }

    [Fact]
    public void The_stored_identity_ids_and_operation_config_version_are_sent()
    {
        LoginLocalCache.SetLocalUid(9001);
        LoginLocalCache.SetToken("tok-9001");
        PrefsUtil.WriteString("LoginCtrl_operationConfigLocalVerision", "v5");
        // The ids come from the channel as JSON text and must arrive with exactly these two
        // entries, without empty defaults for the ids that the device does not give.
        host.Channel.Ids = "{\"device_id\":\"d-1\",\"adjust_id\":\"a-1\"}";

        JObject body = Filled();

        Assert.Equal((9001L, "tok-9001", "v5"), ((long)body["uid"]!, (string?)body["token"], (string?)body["pg_setting_version"]));
        Assert.Equal(new JObject { ["device_id"] = "d-1", ["adjust_id"] = "a-1" }, body["ids"]);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// The plugin list keeps two positions whatever the channel reports: with only a VPN it is an
    /// empty text followed by VPN, so the server can rely on the place of each entry.
    /// </summary>
    [Theory]
    [InlineData(false, false, "", "", 0)]
    [InlineData(false, true, "", "VPN", 3)]
    [InlineData(true, false, "Proxy", "", 2)]
    public void Proxy_vpn_and_build_type_come_from_the_channel(bool proxy, bool vpn, string first, string second, int buildType)
    {
        (Device.Proxy, Device.Vpn, Device.Build) = (proxy, vpn, buildType);

        JObject body = Filled();

        Assert.Equal([first, second], body["device"]!["network_plugin"]!.Values<string>());
        // a build type of 0 leaves the request's default
        Assert.Equal(buildType, (int)body["pgtype"]!);
    }

    /// <summary>
    /// The decryption error is caught inside Fill: uid and token are sent as for a new account, and
    /// the device and package fields must still be filled.
    /// </summary>
    [Theory]
    [InlineData("LoginCtrl_localUid")]
    [InlineData("LoginCtrl_token")]
    public void A_stored_value_that_does_not_decrypt_counts_as_absent_and_the_rest_is_filled(string key)
    {
        PrefsUtil.WriteString(key, "garbage!");

        JObject body = Filled();

        Assert.Equal(-1, (long)body["uid"]!);
        Assert.Null(body["token"]);
        Assert.Equal("720x1280", (string?)body["device"]!["resolution"]);
        Assert.Equal(Device.pg, (string?)body["pgname"]);
        Assert.Contains("[LoginRequestMsgData] uis or token Decrypt error. 解决方案：清理下缓存.", host.Log.Errors);
        // Building a request only reads the store. The unreadable text stays until a new identity
        // is stored over it.
        Assert.Equal("garbage!", PrefsUtil.ReadString(key));
    }

    [Fact]
    public void Ids_that_are_not_a_json_object_of_texts_give_the_default_record()
    {
        // Valid JSON of the wrong shape: an array cannot become an ids record, so a default object
        // with its device_id entry is expected instead of a failed request.
        host.Channel.Ids = "[1,2]";

        JObject body = Filled();

        Assert.Equal(JTokenType.Object, body["ids"]!.Type);
        Assert.NotNull(body["ids"]!["device_id"]);
        Assert.Equal("720x1280", (string?)body["device"]!["resolution"]);
    }

    private sealed class PluginChannel : CallRecordingChannel
    {
        public bool Proxy { get; set; } = true;

        public bool Vpn { get; set; } = true;

        public int Build { get; set; } = 1;

        public override bool isProxy => Proxy;

        public override bool isVPN => Vpn;

        public override int buildType => Build;
    }
}
