namespace OrvexCore;

/// <summary>A package is [type:1][body length:3, big-endian][body]; the body is at most 16 MB − 1.</summary>
public static class PackageCodec
{
    public const int HEAD_LENGTH = 4;
    public const int MAX_BODY_LENGTH = 0xFFFFFF;

    /// <summary>One whole package; a body over <see cref="MAX_BODY_LENGTH"/> throws.</summary>
    public static byte[] Encode(int type, ReadOnlySpan<byte> body)
    {
        byte[] package = new byte[HEAD_LENGTH + CheckLength(body.Length)];
        WriteHead(package, type, body.Length);
        body.CopyTo(package.AsSpan(HEAD_LENGTH));
        return package;
    }

    /// <summary>Writes the head of a package whose body of <paramref name="bodyLength"/> bytes follows at offset 4.</summary>
    public static void WriteHead(Span<byte> package, int type, int bodyLength)
    {
        CheckLength(bodyLength);
        package[0] = (byte)type;
        package[1] = (byte)(bodyLength >> 16);
        package[2] = (byte)(bodyLength >> 8);
        package[3] = (byte)bodyLength;
    }

    public static int ReadBodyLength(ReadOnlySpan<byte> head) => (head[1] << 16) | (head[2] << 8) | head[3];

    private static int CheckLength(int length)
    {
        if (length > MAX_BODY_LENGTH)
            throw new ArgumentOutOfRangeException(nameof(length), length, "a package body holds at most " + MAX_BODY_LENGTH + " bytes");
        return length;
    }
}
