using System.Globalization;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

public sealed partial class WSNetMgr
{
    private const string heartbeat_name = "C2S_heartbeat";

    /// <summary>
    /// Sends a message of a logged-in session by its registered name: as a request whose reply becomes
    /// <see cref="BaseC2SJsonProto.bind_s2c_type"/>, or with <paramref name="notify"/> as a one-way notification.
    /// True when the transport took it; false, with a logged reason, without a working session, network or login,
    /// for an unregistered name, or when the message cannot be encoded (no route, a payload that is no object).
    /// </summary>
    public bool Send(BaseC2SJsonProto message, bool notify) => SendChecked(message, notify, immediate: false);

    /// <summary>As <see cref="Send"/> without the login: traffic of the session before login, such as the login request.</summary>
    public bool ImmediateSend(BaseC2SJsonProto message, bool notify) => SendChecked(message, notify, immediate: true);

    /// <summary>
    /// Sends the empty protocol heartbeat package; <paramref name="message"/> only labels the log line and does not
    /// travel. False without a connection or network, or when the session is closed.
    /// </summary>
    public bool SendHeartbeat(BaseC2SJsonProto? message)
    {
        WSProxyConnection? current = connection;
        if (current == null || !DeviceEnv.IsNetworkAvailable())
            return false;
        if (!current.SendHeartbeat())
            return false;
        if (IsLogEnabled && !quietSendNames.Contains(message?.type ?? heartbeat_name))
            LogUtil.LogObject("[WSNetMgr]Send: " + heartbeat_name, message);
        return true;
    }

    private bool SendChecked(BaseC2SJsonProto message, bool notify, bool immediate)
    {
        string label = immediate ? "ImmediateSend" : "Send";
        if (message == null)
        {
            LogUtil.LogError("[WSNetMgr]" + label + ": empty message");
            return false;
        }
        string name = message.type ?? "";
        try
        {
            bool network = DeviceEnv.IsNetworkAvailable();
            bool may = connection != null && (immediate ? IsSessionWorking && network : NetSessionFlags.IsOnline());
            if (may)
            {
                if (!sendTypes.ContainsKey(name))
                {
                    LogUtil.LogError("[WSNetMgr]" + label + ": " + name + " No Registered Message");
                    return false;
                }
                if (SendProtoMsg(message, notify))
                {
                    if (IsLogEnabled && !quietSendNames.Contains(name))
                        LogUtil.LogObject("[WSNetMgr]" + label + ": " + name, message);
                    return true;
                }
            }
            if (IsLogEnabled && !quietSendNames.Contains(name))
            {
                LogUtil.LogObject(!immediate ? "[WSNetMgr]Can't Send: " + name + " " : string.Format(CultureInfo.InvariantCulture,
                    "[WSNetMgr]Can't ImmediateSend: {0} | Param: webSocket != null:{1} isConnected:{2} NetConst.IsNetAvailable:{3}",
                    name, connection != null, isConnected, network), message);
            }
            return false;
        }
        catch (Exception e)
        {
            // the two texts differ by the colon after the operation's name
            LogUtil.LogError("[WSNetMgr]" + label + (immediate ? " " : ": ") + name + " Exception: " + e + "\nRawJson:" + MessageText(message));
            return false;
        }
    }

    // the payload must be a JSON object; a notification has no reply, a request binds its reply name to its id
    private bool SendProtoMsg(BaseC2SJsonProto message, bool notify)
    {
        if (!sendTypes.ContainsKey(message.type))
        {
            LogUtil.LogWarning("[WSNetMgr]SendProtoMsg: " + message.type + " No Registered Message");
            return false;
        }
        WSProxyConnection? current = connection;
        if (current == null)
            return false;
        JObject body = JObject.Parse(message.send_json);
        return notify ? current.Notify(message.route, body) : current.Request(message.route, message.bind_s2c_type, body);
    }

    private static string MessageText(BaseC2SJsonProto message)
    {
        try
        {
            return JsonLogMask.Apply(SerializeUtil.ToJson(message));
        }
        catch (Exception e)
        {
            return "<unserialisable: " + e.Message + ">";
        }
    }
}
