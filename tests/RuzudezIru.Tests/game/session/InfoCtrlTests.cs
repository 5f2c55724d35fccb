/*
 * Hands account-information pushes straight to an InfoCtrl, without a server, and checks the three
 * places where they show: the stored login info, the ctrl messages raised and the calls made on
 * the channel. Each test first sets the shared LoginModel's data, then calls Push, then compares.
 * The constructor wires a recording channel and two listeners, so the order of messages can be
 * checked as well as their presence.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The server's account-information pushes applied to the login data, with their announcements and the channel's network setting.</summary>
public sealed class InfoCtrlTests : IDisposable
{
    /// <summary>
    /// The two entries hold different values, so the recorded channel call shows which one was
    /// passed on.
    /// </summary>
    private const string both_settings = "{\"net_opt_v1\":{\"v\":1},\"net_opt\":{\"v\":0}}";

    private readonly RecordHost record = new();
    private readonly CallRecordingChannel channel = new();
    private readonly InfoCtrl ctrl = new();
    private readonly List<string> sent = [];

    public InfoCtrlTests()
    {
        Channel.Init(channel);
        ctrl.Init();
        CtrlDispatcher.Instance.AddListener(CtrlMsg.UserInfoChanged, _ => sent.Add("UserInfoChanged"));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.InfoUpdated, _ => sent.Add("InfoUpdated"));
    }

    private static LoginModel Login => (LoginModel)ModuleMgr.Instance.GetModel("LoginModel")!;

    /// <summary>
    /// The ctrl is disposed while the record host it was working with still stands.
    /// </summary>
    public void Dispose()
    {
        ctrl.Dispose();
        record.Dispose();
    }

    /// <summary>
    /// A method and not a shared field, because a push changes the object in place and the next
    /// case needs an untouched one.
    /// </summary>
    private static Info Before() => new() { channel = "c1", invite_code = "OLD", login_time = 10, reg_country = "US" };

    /// <summary>
    /// A C# null leaves the reply without data, which is a different case from data that parses to
    /// something other than an object.
    /// </summary>
    private void Push(string err, string? data) =>
        ctrl.OnInvokeInfo(new S2C_InvokeInfo { err = err, data = data == null ? null : JToken.Parse(data) });

    /// <summary>
    /// Numbers and switches may arrive as text, so "7" becomes 7 and "True" becomes true, and
    /// unknown names are ignored. In the bad-time case channel is already c2 when login_time fails:
    /// login_time stays 10, reg_country stays US, and InfoUpdated is still sent. The last three
    /// cases change nothing and send nothing. The expected JSON has no is_open_sensfunc while that
    /// field is null.
    /// </summary>
    public static TheoryData<string, string, string?, string, string[], string?> Pushes => new()
    {
        // case, error text, data JSON, the info's JSON after, messages sent, error logged
        {
            "one field", "", "{\"invite_code\":\"AB12\"}",
            "{\"channel\":\"c1\",\"invite_code\":\"AB12\",\"login_time\":10,\"reg_time\":0,\"reg_country\":\"US\",\"is_open_exchange\":false,\"is_effective\":false,\"is_grayscale\":false,\"logout_time\":0}",
            ["InfoUpdated"], null
        },
        {
            "every other kind", "", "{\"reg_time\":\"7\",\"is_open_sensfunc\":[\"a\",\"b\"],\"is_grayscale\":\"True\",\"logout_time\":5,\"unknown\":1}",
            "{\"channel\":\"c1\",\"invite_code\":\"OLD\",\"login_time\":10,\"reg_time\":7,\"reg_country\":\"US\",\"is_open_exchange\":false,\"is_effective\":false,\"is_open_sensfunc\":[\"a\",\"b\"],\"is_grayscale\":true,\"logout_time\":5}",
            ["InfoUpdated"], null
        },
        {
            "a time that is no number", "", "{\"channel\":\"c2\",\"login_time\":\"soon\",\"reg_country\":\"BR\"}",
            "{\"channel\":\"c2\",\"invite_code\":\"OLD\",\"login_time\":10,\"reg_time\":0,\"reg_country\":\"US\",\"is_open_exchange\":false,\"is_effective\":false,\"is_grayscale\":false,\"logout_time\":0}",
            ["InfoUpdated"], "[InfoCtrl] System.FormatException"
        },
        {
            "an error", "busy", "{\"invite_code\":\"AB12\"}",
            "{\"channel\":\"c1\",\"invite_code\":\"OLD\",\"login_time\":10,\"reg_time\":0,\"reg_country\":\"US\",\"is_open_exchange\":false,\"is_effective\":false,\"is_grayscale\":false,\"logout_time\":0}",
            [], "[InfoCtrl] OnS2C_info is error, error = busy"
        },
        {
            "no data", "", null,
            "{\"channel\":\"c1\",\"invite_code\":\"OLD\",\"login_time\":10,\"reg_time\":0,\"reg_country\":\"US\",\"is_open_exchange\":false,\"is_effective\":false,\"is_grayscale\":false,\"logout_time\":0}",
            [], "[InfoCtrl] infoResp.data is null,"
        },
        {
            "data that is no object", "", "[1]",
            "{\"channel\":\"c1\",\"invite_code\":\"OLD\",\"login_time\":10,\"reg_time\":0,\"reg_country\":\"US\",\"is_open_exchange\":false,\"is_effective\":false,\"is_grayscale\":false,\"logout_time\":0}",
            [], "[InfoCtrl] jObject is null."
        },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_sets_the_fields_it_holds_and_announces_once_unless_it_is_bad(string name, string err, string? data, string info, string[] messages, string? error)
    {
        Login.loginData = new S2C_reg_login_data { uid = 42, info = Before() };

        Push(err, data);

        // Comparing the whole info as JSON also proves that the fields the push did not name kept
        // their values.
        Assert.True(info == SerializeUtil.ToJson(Login.loginData.info), name + ": " + SerializeUtil.ToJson(Login.loginData.info));
        Assert.Equal(messages, sent);
        // A good push must log no error at all, and a bad one exactly one, matched by its start
        // because an exception's text goes on after it.
        if (error == null)
            Assert.Empty(record.Log.Errors);
        else
            Assert.StartsWith(error, Assert.Single(record.Log.Errors));
    }

    /// <summary>
    /// An open switch passes on net_opt_v1 if there is one, else net_opt, followed by the uid 42.
    /// The settings may be an object or the same JSON as text, and a plain string value is passed
    /// without quotes. With neither entry, no settings or a closed switch, the channel is not
    /// called.
    /// </summary>
    public static TheoryData<string, JToken?, string[]> Settings => new()
    {
        // exchange switch pushed, the login's pg_setting, channel calls
        { "true", JObject.Parse(both_settings), ["setNetOptConfig {\"v\":1} 42"] },
        { "true", new JValue(both_settings), ["setNetOptConfig {\"v\":1} 42"] },
        { "true", JObject.Parse("{\"net_opt\":\"plain\"}"), ["setNetOptConfig plain 42"] },
        { "true", JObject.Parse("{\"other\":1}"), [] },
        { "true", null, [] },
        { "false", JObject.Parse(both_settings), [] },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void The_exchange_switch_is_announced_before_the_update_and_an_open_one_passes_the_newest_network_setting(string open, JToken? setting, string[] calls)
    {
        Login.loginData = new S2C_reg_login_data { uid = 42, info = Before(), pg_setting = setting };

        Push("", "{\"is_open_exchange\":\"" + open + "\"}");

        // Before() leaves the switch off, so pushing "false" changes nothing, yet UserInfoChanged
        // is still expected: the field's presence in the push triggers it, not a change of value.
        Assert.Equal(["UserInfoChanged", "InfoUpdated"], sent);
        Assert.Equal(calls, channel.Calls);
        Assert.Equal(open == "true", Login.loginData.info!.is_open_exchange);
        // The switch is also written to the player's preferences, not only to the login data.
        Assert.Equal(open == "true", PlayerPrefsData.Instance.open_exchange);
    }

    [Fact]
    public void A_push_before_any_login_data_makes_it_and_is_applied()
    {
        // Neither the login data nor its info exists. Each gap is logged as an error, in that
        // order, and then filled, so the push still takes effect and is announced.
        Login.loginData = null;

        Push("", "{\"reg_country\":\"BR\"}");

        Assert.Equal("BR", Login.loginData!.info!.reg_country);
        Assert.Equal(["[InfoCtrl] loginModel.loginData is null.", "[InfoCtrl] loginModel.loginData.info is null."], record.Log.Errors);
        Assert.Equal(["InfoUpdated"], sent);
    }
}
