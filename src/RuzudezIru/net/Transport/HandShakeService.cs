using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>The handshake of the session protocol: the client's request, the check of the server's reply, the ack.</summary>
public static class HandShakeService
{
    public const string PROTOCOL_VERSION = "0.3.0";
    public const string CLIENT_TYPE = "csharp-websocket";
    public const int SUCCESS_CODE = 200;
    public const string HANDSHAKE_ERROR = "Handshake error! Please check your handshake config.";
    public const string PROTOS_UNSUPPORTED = "[HandShakeService] the server's handshake carries protos; only JSON bodies are supported";

    /// <summary>The handshake package: {"sys":{"type","version":"0.3.0"},"user":…}, an empty object when there is no user.</summary>
    public static byte[] CreateRequest(JObject? user)
    {
        var request = new JObject
        {
            ["sys"] = new JObject { ["type"] = CLIENT_TYPE, ["version"] = PROTOCOL_VERSION },
            ["user"] = user ?? new JObject(),
        };
        return PackageCodec.Encode(PackageType.HANDSHAKE, Encoding.UTF8.GetBytes(request.ToString(Formatting.None)));
    }

    /// <summary>The empty ack package, after the log line the server side's logs are matched against.</summary>
    public static byte[] CreateAck()
    {
        LogUtil.Log("[HandShakeService] send ack to server!");
        return PackageCodec.Encode(PackageType.HANDSHAKE_ACK, ReadOnlySpan<byte>.Empty);
    }

    /// <summary>
    /// Checks the server's reply: <c>code</c> 200 and a <c>sys</c> object, no <c>protos</c>. Stores a valid
    /// <c>sys.heartbeat</c> (whole seconds above 0) as the heartbeat interval; logs "[Protocol] heartbeat is error."
    /// for any other value and goes on. Gives the route dictionary and the reply's <c>user</c> object.
    /// </summary>
    public static bool TryAccept(ReadOnlySpan<byte> body, out RouteDictionary dictionary, out JObject user, out string error)
    {
        dictionary = RouteDictionary.Empty;
        user = new JObject();
        error = HANDSHAKE_ERROR;
        JObject reply;
        try
        {
            reply = SerializeUtil.ParseJsonNode(Encoding.UTF8.GetString(body));
        }
        catch (JsonException)
        {
            return false;
        }
        if (reply["code"] is not JValue { Type: JTokenType.Integer } code || (long)code != SUCCESS_CODE || reply["sys"] is not JObject sys)
            return false;
        if (sys["protos"] is JObject protos && protos.HasValues)
        {
            error = PROTOS_UNSUPPORTED;
            return false;
        }
        if (sys["heartbeat"] is JToken heartbeat)
            StoreHeartbeat(heartbeat);
        dictionary = RouteDictionary.FromJson(sys["dict"] as JObject);
        if (reply["user"] is JObject replyUser)
            user = replyUser;
        error = "";
        return true;
    }

    private static void StoreHeartbeat(JToken heartbeat)
    {
        string text = JsonText.Of(heartbeat);
        // 0 would make the heartbeat loop fire every tick
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int seconds) && seconds > 0)
            DateTimeUtil.SetHeartbeatInterval(seconds);
        else
            LogUtil.LogError("[Protocol] heartbeat is error.");
    }
}
