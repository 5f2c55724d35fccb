using System.Text;

namespace OrvexCore;

/// <summary>
/// An in-memory byte stream with typed reads and writes in the machine's byte order (no alignment, no tags). Texts
/// are an unsigned 16-bit UTF-8 byte count, then the bytes. A read past the end counts the missing bytes as zero
/// and raises nothing.
/// </summary>
public sealed class ByteBuffer : MemoryStream
{
    public const int MAX_STRING_BYTES = ushort.MaxValue;

    /// <summary>An empty, growable buffer.</summary>
    public ByteBuffer()
    {
    }

    /// <summary>A buffer over exactly <paramref name="data"/>, at position 0; writing past its end throws.</summary>
    public ByteBuffer(byte[] data)
        : base(data)
    {
    }

    public void WriteBytes(byte[] bytes) => Write(bytes, 0, bytes.Length);

    public void WriteBytes(byte[] first, byte[] second)
    {
        WriteBytes(first);
        WriteBytes(second);
    }

    public void WriteInt16(short value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteUInt16(ushort value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteInt32(int value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteUInt32(uint value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteInt64(long value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteUInt64(ulong value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteFloat(float value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteDouble(double value) => WriteBytes(BitConverter.GetBytes(value));

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>Nothing is written when the UTF-8 form exceeds 65535 bytes: throws <see cref="InvalidCastException"/>.</summary>
    public void WriteString(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > MAX_STRING_BYTES)
            throw new InvalidCastException("String out of range");
        WriteUInt16((ushort)bytes.Length);
        WriteBytes(bytes);
    }

    public short ReadInt16() => BitConverter.ToInt16(ReadScratch(2));

    public ushort ReadUInt16() => BitConverter.ToUInt16(ReadScratch(2));

    public int ReadInt32() => BitConverter.ToInt32(ReadScratch(4));

    public uint ReadUInt32() => BitConverter.ToUInt32(ReadScratch(4));

    public long ReadInt64() => BitConverter.ToInt64(ReadScratch(8));

    public ulong ReadUInt64() => BitConverter.ToUInt64(ReadScratch(8));

    public float ReadFloat() => BitConverter.ToSingle(ReadScratch(4));

    public double ReadDouble() => BitConverter.ToDouble(ReadScratch(8));

    /// <summary>True only for the byte 1.</summary>
    public bool ReadBool() => ReadScratch(1)[0] == 1;

    /// <summary>An empty text at the end; a text cut short by the end keeps the bytes that were there.</summary>
    public string ReadString()
    {
        int count = ReadUInt16();
        byte[] bytes = new byte[count];
        int read = Read(bytes, 0, count);
        return Encoding.UTF8.GetString(bytes, 0, read);
    }

    private byte[] ReadScratch(int size)
    {
        byte[] bytes = new byte[size];
        _ = Read(bytes, 0, size);
        return bytes;
    }
}
