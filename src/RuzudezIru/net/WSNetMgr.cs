using System.Collections.Concurrent;
using System.Globalization;
using Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>
/// The single owner of the game's server connection: its connection flags, the receive registry that turns server
/// JSON into message objects, and the lists of message names whose sending or receipt is not logged. Main thread,
/// except where a member says otherwise.
/// </summary>
public sealed class WSNetMgr : BaseMgr<WSNetMgr>
{
    private const int max_messages_per_frame = 10;

    private readonly List<string> quietSendNames = new();
    private readonly List<string> quietReceiveNames = new();

    // filled on the main thread at start-up, read on the socket thread
    private readonly ConcurrentDictionary<string, Type> receiveTypes = new(StringComparer.Ordinal);

    /// <summary>True in the editor or when the current platform channel is a debug one. Gates the ordinary network log lines.</summary>
    public static bool IsLogEnabled => (EngineHost.Current?.Platform.IsEditor ?? false) || (Channel.Current?.debug ?? false);

    /// <summary>True from the socket reporting open until the manager closes the connection or a proxy connection fails.</summary>
    public bool IsSocketOpen { get; internal set; }

    /// <summary>A connection attempt is running.</summary>
    public bool isConnecting { get; internal set; }

    /// <summary>The manager counts as connected; read before starting a new login connection.</summary>
    public bool isConnected { get; internal set; }

    /// <summary>Names of messages whose sending is not logged.</summary>
    public IReadOnlyList<string> QuietSendNames => quietSendNames;

    /// <summary>Names of messages whose receipt is not logged; handed to the dispatcher when the manager starts.</summary>
    public IReadOnlyList<string> QuietReceiveNames => quietReceiveNames;

    public override void Init()
    {
        base.Init();
        WSNetDispatcher.Instance?.Init(max_messages_per_frame, quietReceiveNames);
    }

    public void AddQuietSend(string type)
    {
        if (!string.IsNullOrEmpty(type) && !quietSendNames.Contains(type))
            quietSendNames.Add(type);
    }

    public void AddQuietReceive(string type)
    {
        if (!string.IsNullOrEmpty(type) && !quietReceiveNames.Contains(type))
            quietReceiveNames.Add(type);
    }

    /// <summary>
    /// Registers the server message class built for <paramref name="name"/>; a name already registered keeps its
    /// first class. A class that is not a server message is refused with an error.
    /// </summary>
    public void RegisterReceive(string name, Type type)
    {
        if (string.IsNullOrEmpty(name) || type == null || !typeof(BaseS2CJsonProto).IsAssignableFrom(type) || type.IsAbstract)
        {
            LogUtil.LogError("[WSNetMgr]RegisterReceive: " + name + " is not a server message class: " + type);
            return;
        }
        receiveTypes.TryAdd(name, type);
    }

    public bool IsReceiveRegistered(string name) => receiveTypes.ContainsKey(name);

    /// <summary>
    /// Sends a message to the server; true when it reached the transport. The manager holds no connection of its own
    /// yet, so every message is reported as not sent.
    /// </summary>
    public bool Send(BaseC2SJsonProto message, bool notify)
    {
        if (message == null)
        {
            LogUtil.LogError("[WSNetMgr]Send: empty message");
            return false;
        }
        if (IsLogEnabled && !quietSendNames.Contains(message.type))
            LogUtil.LogObject("[WSNetMgr]Can't Send: " + message.type + " ", message);
        return false;
    }

    /// <summary>
    /// Any thread (the socket thread for every reply and push): turns <paramref name="json"/> into the class
    /// registered for <paramref name="typeName"/>, with its raw text and its error text, and queues it on the
    /// dispatcher. Text that is blank, unregistered or does not fit the class is logged and dropped.
    /// </summary>
    public void ReceiveProtoMsg(string? json, string typeName)
    {
        typeName ??= "";
        if (string.IsNullOrWhiteSpace(json))
        {
            if (IsLogEnabled)
                LogUtil.LogError("[WSNetMgr]ReceiveProtoMsg: " + typeName + " Exception: Json is null or whiteSpace");
            return;
        }
        if (!receiveTypes.TryGetValue(typeName, out Type? type))
        {
            if (IsLogEnabled)
                LogUtil.LogWarning("[WSNetMgr]ReceiveProtoMsg: " + typeName + " No Registered Message, Json:\n" + JsonLogMask.Apply(json));
            return;
        }
        try
        {
            JObject body = SerializeUtil.ParseJsonNode(json);
            var message = (BaseS2CJsonProto)SerializeUtil.FromJsonNode(body, type)!;
            message.type = typeName;
            message.SetRawJson(json);
            message.err = ErrorOf(body);
            WSNetDispatcher.Instance?.Dispatch(message);
        }
        catch (Exception e)
        {
            ReportParseError();
            LogUtil.LogError("[WSNetMgr]ReceiveProtoMsg: 0 " + typeName + " Exception: " + e + " Json:\n" + JsonLogMask.Apply(json));
        }
    }

    /// <summary>
    /// The error text of a reply body: empty when <c>code</c> is 0 or missing; else the body's <c>message</c>, or
    /// "code:" and the code when the message is empty, so a failure never reads as success.
    /// </summary>
    internal static string ErrorOf(JObject body)
    {
        JToken? code = body["code"];
        if (code == null || code.Type == JTokenType.Null)
            return "";
        string codeText = code.Type == JTokenType.String ? (string)code! : code.ToString(Formatting.None);
        if (int.TryParse(codeText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value == 0)
            return "";
        JToken? message = body["message"];
        string text = message == null || message.Type == JTokenType.Null ? ""
            : message.Type == JTokenType.String ? (string)message! : message.ToString(Formatting.None);
        return text.Length > 0 ? text : "code:" + codeText;
    }

    // a server message that does not fit its class before the main scene shows means the session data is unusable
    private static void ReportParseError()
    {
        EngineHost.Current?.Post(static () =>
        {
            if (!NetSessionFlags.MainSceneShown)
                AppDispatcher.Instance.Dispatch(AppMsg.PreferencesParseError);
        });
    }
}
