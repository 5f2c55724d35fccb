using System.Buffers.Binary;

namespace OrvexCore;

/// <summary>Conversions between the machine's byte order and network (big-endian) order.</summary>
public static class ByteOrderUtil
{
    public static short HostToNetwork(short value) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(value) : value;

    public static int HostToNetwork(int value) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(value) : value;

    public static long HostToNetwork(long value) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(value) : value;

    public static short NetworkToHost(short value) => HostToNetwork(value);

    public static int NetworkToHost(int value) => HostToNetwork(value);

    public static long NetworkToHost(long value) => HostToNetwork(value);

    public static uint NetworkToHost(uint value) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(value) : value;

    /// <summary>Reverses <paramref name="bytes"/> in place on a little-endian machine.</summary>
    public static void HostToNetwork(byte[] bytes)
    {
        if (BitConverter.IsLittleEndian)
            Array.Reverse(bytes);
    }

    /// <summary>Reverses <paramref name="bytes"/> in place on a little-endian machine.</summary>
    public static void NetworkToHost(byte[] bytes) => HostToNetwork(bytes);
}
