using System.Globalization;
using Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

public sealed partial class WSNetMgr
{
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
        string codeText = JsonText.Of(code);
        if (int.TryParse(codeText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value == 0)
            return "";
        string text = JsonText.Of(body["message"]);
        return text.Length > 0 ? text : "code:" + codeText;
    }

    // a server message that does not fit its class before the main scene shows means the session data is unusable;
    // the state and the event are main-thread matters
    private void ReportParseError()
    {
        EngineHost.Current?.Post(() =>
        {
            if (NetSessionFlags.MainSceneShown)
                return;
            SetState(NetState.PreferencesParseError);
            AppDispatcher.Instance.Dispatch(AppMsg.PreferencesParseError);
        });
    }
}
