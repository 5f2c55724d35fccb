using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>What a server sends, as bytes: packages, responses, pushes, handshake replies.</summary>
public static class ServerBytes
{
    public static byte[] Package(int type, string body = "") => PackageCodec.Encode(type, Encoding.UTF8.GetBytes(body));

    public static byte[] Handshake(string reply) => Package(PackageType.HANDSHAKE, reply);

    /// <summary>The reply a stock server gives: code 200 and the heartbeat in seconds.</summary>
    public static byte[] HandshakeOk(int heartbeat = 30, string dict = "") =>
        Handshake("{\"code\":200,\"sys\":{\"heartbeat\":" + heartbeat + (dict.Length > 0 ? ",\"dict\":" + dict + ",\"useDict\":true" : "") + "}}");

    public static byte[] Response(uint id, string body) => MessageCodec.EncodePackage(MessageType.RESPONSE, id, null, body, RouteDictionary.Empty);

    public static byte[] Push(string route, string body, RouteDictionary? dictionary = null) =>
        MessageCodec.EncodePackage(MessageType.PUSH, 0, route, body, dictionary ?? RouteDictionary.Empty);

    public static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();

    public static string Hex(byte[] bytes) => Convert.ToHexString(bytes);
}
