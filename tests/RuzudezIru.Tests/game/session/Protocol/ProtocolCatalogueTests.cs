/*
 * Checks the protocol message catalogue: the name constants, the send and receive tables, the
 * message classes and the push routes have to agree with one another. Reflection reads the names
 * from `ProtocolNames`, and message instances are created from the tables so that their own
 * `type`, `route` and `bind_s2c_type` can be compared. The remaining tests pin the exact JSON of
 * selected payloads, where field order and default values are part of the expectation. Adding a
 * message means touching its constant, its class, its table entry and the counts here.
 */
using System.Reflection;
using Engine.Testing;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session.Protocol;

public sealed class ProtocolCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so each test gets its own host and its
    /// own log.
    /// </summary>
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Picks constants by the prefix of the member's name but returns their values, in the order
    /// reflection lists them; the tables are compared against that order.
    /// </summary>
    private static string[] Names(string prefix) => typeof(ProtocolNames)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.Name.StartsWith(prefix, StringComparison.Ordinal))
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToArray();

    [Fact]
    public void Registration_binds_26_client_and_35_server_names_each_to_its_own_class_and_a_second_run_changes_nothing()
    {
        ProtocolRegistry.Register();
        // Run twice on purpose: the counts below must still be 26 and 35, and the repeated names
        // must not log an error.
        ProtocolRegistry.Register();

        Assert.Equal((26, 35), (WSNetMgr.Instance.SendCount, WSNetMgr.Instance.ReceiveCount));
        Assert.Equal(Names("C2S_"), ProtocolRegistry.SEND.Select(e => e.Name));
        Assert.Equal(Names("S2C_"), ProtocolRegistry.RECEIVE.Select(e => e.Name));
        foreach ((string name, Type type) in ProtocolRegistry.SEND.Concat(ProtocolRegistry.RECEIVE))
        {
            // The name constant, the class name and the `type` a new instance carries must be one
            // and the same string, so renaming a message class alone breaks this.
            Assert.Equal(name, type.Name);
            Assert.Equal(name, ((BaseJsonProto)Activator.CreateInstance(type)!).type);
        }
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Every_request_names_the_reply_it_expects_and_every_push_its_route()
    {
        foreach ((string name, Type type) in ProtocolRegistry.SEND)
        {
            var message = (BaseC2SJsonProto)Activator.CreateInstance(type)!;
            // An empty `bind_s2c_type` is accepted as a request that names no reply; any other
            // value must be found among the receive names.
            Assert.True(message.bind_s2c_type.Length == 0 || ProtocolRegistry.RECEIVE.Any(r => r.Name == message.bind_s2c_type), name);
        }
        foreach ((string route, string name) in WSNetProxyMgr.PUSH_ROUTES)
        {
            // `Single` throws when a push route points to a name that is not registered or is
            // registered twice, so such a slip fails here before the routes are compared.
            Type type = ProtocolRegistry.RECEIVE.Single(r => r.Name == name).Type;
            Assert.Equal(route, ((BaseJsonProto)Activator.CreateInstance(type)!).route);
        }
    }

    [Fact]
    public void A_new_login_request_holds_its_body_with_the_builds_defaults_and_no_token()
    {
        var login = new C2S_reg_login();

        JObject body = JObject.Parse(login.send_json);

        Assert.Equal("com.marvost.pindora", (string?)body["pgname"]);
        Assert.Equal(1, (int)body["pgvercode"]!);
        Assert.Equal("1.0.0", (string?)body["pgverstring"]);
        Assert.Equal("0", (string?)body["pg_setting_version"]);
        Assert.Equal("0", (string?)body["pg_settingex_version"]);
        Assert.Equal(JTokenType.Object, body["device"]!.Type);
        Assert.Equal(2, ((JArray)body["device"]!["network_plugin"]!).Count);
        // The key has to be absent. A token written as JSON null would give a non-null `JValue`
        // from the indexer and fail.
        Assert.Null(body["token"]);
        Assert.Equal(("conn.handler.login", "S2C_reg_login"), (login.route, login.bind_s2c_type));
    }

    [Fact]
    public void Payload_defaults_are_those_the_server_expects()
    {
        Assert.Equal("{\"types\":[\"exchange\",\"iap\",\"subscribe\"]}", SerializeUtil.ToJson(new C2S_goodsList_data()));
        Assert.Equal("{\"protocol\":\"getMainInfo\"}", SerializeUtil.ToJson(new C2S_getMainInfo_data()));
        // Texts are compared whole, so order counts: the payload's own fields come before
        // `protocol`, and zeros are written rather than left out.
        Assert.Equal("{\"id\":0,\"status\":0,\"protocol\":\"updateTask\"}", SerializeUtil.ToJson(new C2S_updateTask_data()));
        Assert.Equal("{\"inc\":{},\"set\":{}}", SerializeUtil.ToJson(new C2S_preferences_data()));
        // A payload with nothing set still sends an empty object.
        Assert.Equal("{}", new C2S_exchangeList { data = new C2S_exchangeList_data() }.send_json);
        Assert.Equal("{\"receipt\":{}}", SerializeUtil.ToJson(new C2S_iapCallback_data()));
        Assert.Equal("{\"event\":\"show\",\"revenue\":0.5}", SerializeUtil.ToJson(new C2S_ad_event_data { @event = "show", revenue = 0.5 }));
        var ids = new Ids();
        Assert.Equal(("1", "1"), (ids.adjust_id, ids.umeng_id));
        // Only the prefix of the device id is pinned, unlike the two fixed ids above.
        Assert.StartsWith("pindora", ids.device_id, StringComparison.Ordinal);
    }

    [Fact]
    public void A_message_logs_as_its_fields_without_a_second_copy_of_its_payload()
    {
        // `send_json` holds the payload as text; serializing the message itself must leave it out,
        // since `data` already shows the same content.
        string json = SerializeUtil.ToJson(new C2S_invite { data = new C2S_invite_data { invite_code = "AB" } });

        Assert.Equal("{\"data\":{\"invite_code\":\"AB\"},\"bind_s2c_type\":\"S2C_invite\",\"route\":\"user.handler.inviteBind\",\"type\":\"C2S_invite\"}", json);
    }
}
