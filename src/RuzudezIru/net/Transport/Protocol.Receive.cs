/*
 * Handles the body of each package kind after OnPackage has checked it against the session state.
 * A good handshake reply stores the route dictionary and opens the session for data; a bad reply,
 * a kick or a malformed message ends it. Replies find their message name by request id and pushes
 * by route, and both go to wsnetMgr directly on the calling thread. The handshake callback and the
 * session events go through Post instead.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

public sealed partial class Protocol
{
    private void OnHandshake(ReadOnlySpan<byte> body)
    {
        if (!HandShakeService.TryAccept(body, out RouteDictionary routes, out JObject user, out string error))
        {
            // The time-out makes the same exchange, so only the side that leaves the handshaking
            // state reports the error.
            if (Interlocked.CompareExchange(ref stateValue, STATE_CLOSED, STATE_HANDSHAKING) != STATE_HANDSHAKING)
                return;
            handshakeTimer?.Dispose();
            LogUtil.LogError(error);
            transporter.Close();
            socket.EndWithError(error);
            return;
        }
        // Set before the state becomes working, so whoever sees that state also sees this
        // dictionary.
        dictionary = routes;
        // Sent while still handshaking: Request and Notify refuse until the state is working, so
        // their packages cannot overtake the ack.
        SendPackage(HandShakeService.CreateAck());
        if (Interlocked.CompareExchange(ref stateValue, STATE_WORKING, STATE_HANDSHAKING) != STATE_HANDSHAKING)
            return; // timed out or closed meanwhile
        handshakeTimer?.Dispose();
        Action<JObject>? callback = onHandshake;
        onHandshake = null;
        NetEventDispatcher events = pomeloMsgOnDispatcher;
        // One posted action keeps the order: the callback has run before the success event is
        // dispatched.
        Post(() =>
        {
            callback?.Invoke(user);
            events.Dispatch(HEARTBEAT_SUCCESS_EVENT, null);
        });
    }

    /// <summary>
    /// An empty or unreadable body still raises the event, with null data.
    /// </summary>
    private void OnHeartbeat(ReadOnlySpan<byte> body)
    {
        JObject? data = null;
        if (!body.IsEmpty)
        {
            try
            {
                data = SerializeUtil.ParseJsonNode(Encoding.UTF8.GetString(body));
            }
            catch (JsonException)
            {
                LogUtil.LogError("[Protocol] heartbeat body is not a JSON object: " + JsonLogMask.Apply(Encoding.UTF8.GetString(body)));
            }
        }
        NetEventDispatcher events = pomeloMsgOnDispatcher;
        Post(() => events.Dispatch(HEARTBEAT_EVENT, data));
    }

    /// <summary>
    /// Accepted in every state but closed, so a kick during the handshake also ends the session.
    /// </summary>
    private void OnKick(ReadOnlySpan<byte> body)
    {
        if (state == STATE_CLOSED)
            return;
        string text = Encoding.UTF8.GetString(body);
        string reason = text;
        try
        {
            if (SerializeUtil.ParseJsonNode(text)["reason"] is JToken value)
                reason = JsonText.Of(value);
        }
        catch (JsonException)
        {
            // the raw text is the reason
        }
        LogUtil.LogWarning("[Protocol] kicked by the server: " + reason);
        // The session is closed before the socket is told, so nothing more can be sent through it.
        Close();
        socket.EndWithClose(NORMAL_CLOSE_CODE, reason);
    }

    private void OnData(ReadOnlySpan<byte> body)
    {
        switch (MessageCodec.Decode(body, dictionary, out PomeloMessage message, out ushort routeCode))
        {
            case MessageDecodeResult.Gzip:
                LogUtil.LogError("[Protocol] a gzip-compressed message is not supported; dropped");
                return;
            case MessageDecodeResult.UnknownRouteCode:
                LogUtil.LogError("[Protocol] route code " + routeCode + " is not in the dictionary; message dropped");
                return;
            case MessageDecodeResult.Malformed:
                // Ends the whole session, whereas the two cases above lose just the one message.
                EndWithFault("[Protocol] a data package that is no message");
                return;
        }
        if (message.Type == MessageType.RESPONSE)
            OnResponse(message);
        else if (message.Type == MessageType.PUSH)
            OnPush(message);
        // requests and notifies from the server are not for the client
    }

    private void OnResponse(PomeloMessage message)
    {
        // Removing the binding frees the id; a second reply with the same id is logged and passed
        // on with an empty name.
        if (!protoTypeByReqId.TryRemove(message.Id, out string? name))
        {
            LogUtil.LogError("ProtoTypeById_s2c is error, id :" + message.Id);
            name = "";
        }
        wsnetMgr.ReceiveProtoMsg(Encoding.UTF8.GetString(message.Body), name);
    }

    private void OnPush(PomeloMessage message)
    {
        if (message.Route == SESSION_HEARTBEAT_TIMEOUT)
            return;
        string json;
        try
        {
            // The payload is wrapped in a reused object, which is serialized at once and emptied
            // in the finally block, so a failed push leaves nothing behind for the next.
            baseS2CJsonProto.data = SerializeUtil.ParseJsonToken(Encoding.UTF8.GetString(message.Body));
            json = SerializeUtil.ToJson(baseS2CJsonProto);
        }
        catch (Exception)
        {
            LogUtil.LogError("[Protocol] MSG_PUSH data is error .");
            return;
        }
        finally
        {
            baseS2CJsonProto.data = new JObject();
        }
        if (!protoTypeByReqRoute.TryGetValue(message.Route, out string? name))
        {
            LogUtil.LogError("[Protocol] push route is not bound: " + message.Route);
            name = "";
        }
        wsnetMgr.ReceiveProtoMsg(json, name);
    }
}
