/*
 * Pins down the byte layout that ByteBuffer writes and reads, along with the byte swaps of
 * ByteOrderUtil. A buffer has one position shared by writing and reading, so the tests seek back
 * to the start before they read what they wrote. Values carry no type marks, which means they must
 * be read in the order they were written. The expected bytes assume a little-endian machine.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util.Buffers;

public sealed class ByteBufferTests
{
    [Fact]
    public void Int32_is_written_in_machine_order_and_reads_back()
    {
        using var buffer = new ByteBuffer();

        buffer.WriteInt32(1);
        buffer.Seek(0, SeekOrigin.Begin);

        // The lowest byte comes first. ToArray returns the whole content and leaves the position
        // alone, so the read after it still starts at 0.
        Assert.Equal(new byte[] { 1, 0, 0, 0 }, buffer.ToArray());
        Assert.Equal(1, buffer.ReadInt32());
    }

    [Fact]
    public void Every_type_round_trips_in_sequence()
    {
        using var buffer = new ByteBuffer();
        buffer.WriteInt16(short.MinValue);
        buffer.WriteUInt16(ushort.MaxValue);
        buffer.WriteInt32(-5);
        buffer.WriteUInt32(uint.MaxValue);
        buffer.WriteInt64(long.MinValue);
        buffer.WriteUInt64(ulong.MaxValue);
        buffer.WriteFloat(1.5f);
        buffer.WriteDouble(-2.25);
        buffer.WriteBool(true);
        buffer.WriteBool(false);
        // Two characters of three UTF-8 bytes each, behind a two-byte length: 8 bytes in all.
        buffer.WriteString("合并");
        // Several arrays are written one after the other without any length, so a reader has to
        // know the size, here 3.
        buffer.WriteBytes([9, 8], [7]);
        buffer.Seek(0, SeekOrigin.Begin);

        Assert.Equal(short.MinValue, buffer.ReadInt16());
        Assert.Equal(ushort.MaxValue, buffer.ReadUInt16());
        Assert.Equal(-5, buffer.ReadInt32());
        Assert.Equal(uint.MaxValue, buffer.ReadUInt32());
        Assert.Equal(long.MinValue, buffer.ReadInt64());
        Assert.Equal(ulong.MaxValue, buffer.ReadUInt64());
        Assert.Equal(1.5f, buffer.ReadFloat());
        Assert.Equal(-2.25, buffer.ReadDouble());
        Assert.True(buffer.ReadBool());
        Assert.False(buffer.ReadBool());
        Assert.Equal("合并", buffer.ReadString());
        Assert.Equal(new byte[] { 9, 8, 7 }, buffer.ToArray()[^3..]);
        // One term for each write, in order, 53 bytes together; the 2 + 6 is the string.
        Assert.Equal(2 + 2 + 4 + 4 + 8 + 8 + 4 + 8 + 1 + 1 + 2 + 6 + 3, buffer.Length);
    }

    /// <summary>
    /// The prefix counts bytes, not characters: two characters give 6, low byte first. An empty
    /// string is still two bytes long.
    /// </summary>
    [Theory]
    [InlineData("", new byte[] { 0, 0 })]
    [InlineData("合并", new byte[] { 6, 0, 0xE5, 0x90, 0x88, 0xE5, 0xB9, 0xB6 })]
    public void Strings_carry_their_utf8_byte_count(string text, byte[] bytes)
    {
        using var buffer = new ByteBuffer();

        buffer.WriteString(text);
        buffer.Seek(0, SeekOrigin.Begin);

        Assert.Equal(bytes, buffer.ToArray());
        Assert.Equal(text, buffer.ReadString());
    }

    [Fact]
    public void Strings_above_65535_bytes_are_refused_and_nothing_is_written()
    {
        using var buffer = new ByteBuffer();

        // 65535 is the largest count that fits the two-byte prefix. The buffer then holds 2 +
        // 65535 = 65537 bytes, and the refused string must not add even its prefix.
        buffer.WriteString(new string('a', 65535));
        var e = Assert.Throws<InvalidCastException>(() => buffer.WriteString(new string('a', 65536)));

        Assert.Equal("String out of range", e.Message);
        Assert.Equal(65537, buffer.Length);
    }

    [Fact]
    public void Reads_past_the_end_give_zero_false_and_empty()
    {
        using var buffer = new ByteBuffer([7, 0]);
        buffer.Seek(1, SeekOrigin.Begin);

        Assert.Equal(0, buffer.ReadInt32());
        Assert.Equal(0UL, buffer.ReadUInt64());
        Assert.False(buffer.ReadBool());
        Assert.Equal("", buffer.ReadString());
        buffer.Seek(0, SeekOrigin.Begin);
        // Just two of the four bytes exist; the missing high bytes count as zero, so 07 00 reads
        // as 7.
        Assert.Equal(7, buffer.ReadInt32());
    }

    [Fact]
    public void A_string_cut_short_by_the_end_keeps_the_bytes_there()
    {
        // The prefix promises 5 bytes but 2 follow, and the text ends there without an error.
        using var buffer = new ByteBuffer([5, 0, (byte)'a', (byte)'b']);

        Assert.Equal("ab", buffer.ReadString());
    }

    [Fact]
    public void A_buffer_over_a_given_array_cannot_grow()
    {
        using var buffer = new ByteBuffer(new byte[4]);

        // Four bytes fill the given array exactly, so the next single byte would need it to grow.
        buffer.WriteInt32(3);

        Assert.Throws<NotSupportedException>(() => buffer.WriteBool(true));
        Assert.Equal(4, buffer.Length);
    }

    [Fact]
    public void Byte_order_puts_the_most_significant_byte_first_on_the_network()
    {
        int network = ByteOrderUtil.HostToNetwork(1);
        byte[] bytes = BitConverter.GetBytes(network);

        // A swapped 1 has its only non-zero byte last in memory.
        Assert.Equal(0, bytes[0]);
        Assert.Equal(1, bytes[^1]);
        Assert.Equal(1, ByteOrderUtil.NetworkToHost(network));
        Assert.Equal((short)0x0201, ByteOrderUtil.HostToNetwork((short)0x0102));
        Assert.Equal(0x0807060504030201L, ByteOrderUtil.NetworkToHost(0x0102030405060708L));
        Assert.Equal(0x04030201u, ByteOrderUtil.NetworkToHost(0x01020304u));
        byte[] array = [1, 2, 3];
        // The array overload reverses the caller's array in place and a second call undoes it.
        ByteOrderUtil.HostToNetwork(array);
        Assert.Equal(new byte[] { 3, 2, 1 }, array);
        ByteOrderUtil.NetworkToHost(array);
        Assert.Equal(new byte[] { 1, 2, 3 }, array);
    }
}
