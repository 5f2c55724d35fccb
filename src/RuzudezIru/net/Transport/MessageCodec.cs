/*
 * Turns one request, notify, response or push into a complete data package, and parses such a
 * package's body back into its fields. Encoding measures id, route and body first, so the array is
 * allocated once at its exact size and then filled front to back. Decoding moves a single offset
 * through the same order and checks what is left before reading each field. HasId and HasRoute
 * decide for both directions which fields a type carries. Bad arguments throw while encoding,
 * whereas bad received bytes come back as a MessageDecodeResult.
 */
using System.Text;

namespace OrvexCore;

/// <summary>
/// The message inside a data package: [flag][id: base-128, low group first, request and response only][route:
/// request, notify and push][UTF-8 JSON body]. Flag bit 0: the route is a 2-byte code of the handshake's
/// dictionary, else a length byte and its text (255 bytes at most); bits 1–3: the <see cref="MessageType"/>;
/// bit 4: gzip. Thread-safe.
/// </summary>
public static class MessageCodec
{
    public const int MAX_ROUTE_BYTES = 255;

    private const int route_compressed_flag = 0x01;
    private const int gzip_flag = 0x10;
    /// <summary>
    /// Five groups of 7 bits cover a 32-bit id; four would stop at 28 bits.
    /// </summary>
    private const int max_id_bytes = 5;

    /// <summary>
    /// Throws on invalid bytes instead of substituting U+FFFD, so a damaged route counts as
    /// malformed and is not looked up under an altered name.
    /// </summary>
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// A whole data package holding one message; the route is compressed when <paramref name="dictionary"/> has it.
    /// An empty route on a message that carries one, a route over 255 bytes or a body over the package limit throws.
    /// </summary>
    public static byte[] EncodePackage(int type, uint id, string? route, string body, RouteDictionary dictionary)
    {
        if (type is < MessageType.REQUEST or > MessageType.PUSH)
            throw new ArgumentOutOfRangeException(nameof(type), type, "not a message type");
        bool hasRoute = HasRoute(type);
        bool compressed = false;
        ushort code = 0;
        int routeBytes = 0;
        if (hasRoute)
        {
            if (string.IsNullOrEmpty(route))
                throw new ArgumentException("the message has no route", nameof(route));
            compressed = dictionary.TryGetCode(route, out code);
            if (compressed)
            {
                routeBytes = 2;
            }
            else
            {
                int textBytes = Encoding.UTF8.GetByteCount(route);
                if (textBytes > MAX_ROUTE_BYTES)
                    throw new ArgumentException("the route is longer than " + MAX_ROUTE_BYTES + " bytes: " + route, nameof(route));
                routeBytes = 1 + textBytes;
            }
        }
        int idBytes = HasId(type) ? IdLength(id) : 0;
        int bodyBytes = Encoding.UTF8.GetByteCount(body);
        // The 1 is the flag byte, and summing as long keeps a huge body from overflowing int ahead
        // of the limit check. A request with id 300, the uncompressed route "a.b" and body "{}"
        // gives 1 + 2 + 4 + 2 = 9, so a 13-byte package.
        long length = 1L + idBytes + routeBytes + bodyBytes;
        if (length > PackageCodec.MAX_BODY_LENGTH)
            throw new ArgumentException("the message is longer than a package holds: " + length + " bytes", nameof(body));
        byte[] package = new byte[PackageCodec.HEAD_LENGTH + (int)length];
        PackageCodec.WriteHead(package, PackageType.DATA, (int)length);
        // The message starts right after the head with its flag byte: a push with a compressed
        // route gives (3 << 1) | 1 = 7.
        int offset = PackageCodec.HEAD_LENGTH;
        package[offset++] = (byte)((type << 1) | (compressed ? route_compressed_flag : 0));
        if (idBytes > 0)
            offset = WriteId(package, offset, id);
        if (hasRoute)
        {
            if (compressed)
            {
                package[offset++] = (byte)(code >> 8);
                package[offset++] = (byte)code;
            }
            else
            {
                package[offset++] = (byte)(routeBytes - 1);
                offset += Encoding.UTF8.GetBytes(route!, 0, route!.Length, package, offset);
            }
        }
        Encoding.UTF8.GetBytes(body, 0, body.Length, package, offset);
        return package;
    }

    /// <summary>
    /// Decodes one message from a data package's body. On <see cref="MessageDecodeResult.UnknownRouteCode"/>,
    /// <paramref name="routeCode"/> is the code that was not found.
    /// </summary>
    public static MessageDecodeResult Decode(ReadOnlySpan<byte> data, RouteDictionary dictionary, out PomeloMessage message, out ushort routeCode)
    {
        message = default;
        routeCode = 0;
        if (data.IsEmpty)
            return MessageDecodeResult.Malformed;
        int flag = data[0];
        int type = (flag >> 1) & 0x7;
        // Three bits can hold 0 to 7, but only 0 to 3 are message types.
        if (type > MessageType.PUSH)
            return MessageDecodeResult.Malformed;
        if ((flag & gzip_flag) != 0)
            return MessageDecodeResult.Gzip;
        int offset = 1;
        uint id = 0;
        if (HasId(type) && !TryReadId(data, ref offset, out id))
            return MessageDecodeResult.Malformed;
        string route = "";
        if (HasRoute(type))
        {
            if ((flag & route_compressed_flag) != 0)
            {
                if (data.Length - offset < 2)
                    return MessageDecodeResult.Malformed;
                // High byte first, as the encoder writes it: 0x01 0x2C is code 300.
                routeCode = (ushort)((data[offset] << 8) | data[offset + 1]);
                offset += 2;
                if (!dictionary.TryGetRoute(routeCode, out route))
                    return MessageDecodeResult.UnknownRouteCode;
            }
            else
            {
                if (data.Length - offset < 1)
                    return MessageDecodeResult.Malformed;
                int routeLength = data[offset++];
                if (data.Length - offset < routeLength)
                    return MessageDecodeResult.Malformed;
                try
                {
                    route = strictUtf8.GetString(data.Slice(offset, routeLength));
                }
                catch (DecoderFallbackException)
                {
                    return MessageDecodeResult.Malformed;
                }
                offset += routeLength;
            }
        }
        // The body has no length field of its own: whatever follows the route, possibly nothing,
        // belongs to it.
        message = new PomeloMessage(type, id, route, data[offset..]);
        return MessageDecodeResult.Ok;
    }

    /// <summary>
    /// Must agree with the bytes WriteId produces, since the package is sized from it: 0 and 127
    /// take one byte, 128 takes two, uint.MaxValue five.
    /// </summary>
    public static int IdLength(uint id)
    {
        int length = 1;
        while ((id >>= 7) != 0)
            length++;
        return length;
    }

    /// <summary>
    /// Returns the offset after the id. For 300 the low group is 44 with more to come, written as
    /// 0xAC, then 2 as 0x02. The loop tests at its end so that id 0 still writes one byte.
    /// </summary>
    private static int WriteId(byte[] buffer, int offset, uint id)
    {
        do
        {
            uint group = id & 0x7F;
            id >>= 7;
            buffer[offset++] = (byte)(id != 0 ? group | 0x80 : group);
        }
        while (id != 0);
        return offset;
    }

    /// <summary>
    /// Reverses WriteId: 0xAC 0x02 gives 44 + (2 &lt;&lt; 7) = 300 and leaves the offset behind the
    /// id. False when the data ends before a byte without the high bit.
    /// </summary>
    private static bool TryReadId(ReadOnlySpan<byte> data, ref int offset, out uint id)
    {
        id = 0;
        for (int i = 0; i < max_id_bytes; i++)
        {
            if (offset >= data.Length)
                return false;
            int b = data[offset++];
            // The fifth group lands at bit 28, where only four bits are left. The mask includes
            // the continuation bit, so a sixth byte is refused here too.
            if (i == max_id_bytes - 1 && (b & 0xF0) != 0)
                return false; // more than 32 bits
            id |= (uint)(b & 0x7F) << (7 * i);
            if ((b & 0x80) == 0)
                return true;
        }
        return false;
    }

    private static bool HasId(int type) => type is MessageType.REQUEST or MessageType.RESPONSE;

    /// <summary>
    /// A response has no route because its id alone ties it to the request.
    /// </summary>
    private static bool HasRoute(int type) => type is MessageType.REQUEST or MessageType.NOTIFY or MessageType.PUSH;
}
