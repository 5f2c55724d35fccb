/*
 * Walks the chunks of a RIFF/WAVE stream to learn the format, the length in sample frames and
 * where the samples begin, without reading the samples themselves. Read checks the 12-byte head,
 * then steps from chunk to chunk, keeping the format values until the data chunk lets it return.
 * ReadFully fetches each fixed-size piece and tells a whole read from the end of the stream. The
 * stream must be seekable, since its Length is read and its Position set.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>The format and data chunks of a RIFF/WAVE file: PCM (8, 16, 24, 32 bit) or 32-bit float.</summary>
internal readonly record struct WavHeader(int Channels, int Frequency, int BitsPerSample, int Samples, long DataOffset)
{
    private const int format_pcm = 1;
    private const int format_float = 3;
    private const int format_extensible = 0xFFFE;

    public static WavHeader Read(Stream stream, string source)
    {
        Span<byte> head = stackalloc byte[12];
        if (!ReadFully(stream, head) || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{source}: not a RIFF/WAVE file");

        int channels = 0, frequency = 0, bits = 0, blockAlign = 0;
        bool haveFormat = false;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        while (ReadFully(stream, chunk))
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            // The pad byte after an odd-sized chunk is not counted in its size: size 5 puts the
            // next header 6 bytes on. Worked out before the body is read, so format bytes past the
            // first 16 are skipped too.
            long next = stream.Position + size + (size & 1);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16 || !ReadFully(stream, fmt))
                    throw new InvalidDataException($"{source}: format chunk too short");
                int format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                if (format != format_pcm && format != format_float && format != format_extensible)
                    throw new InvalidDataException($"{source}: WAV format {format} is not PCM or float");
                // A zero blockAlign must be refused here because the sample count is divided by
                // it.
                if (channels <= 0 || frequency <= 0 || blockAlign <= 0 || bits is not (8 or 16 or 24 or 32))
                    throw new InvalidDataException($"{source}: bad WAV format ({channels} channels, {frequency} Hz, {bits} bits)");
                haveFormat = true;
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (!haveFormat)
                    throw new InvalidDataException($"{source}: data chunk before the format chunk");
                long dataOffset = stream.Position;
                // a streamed file may leave the size unset; the data then runs to the end of the file
                long available = stream.Length - dataOffset;
                long length = size == uint.MaxValue || size > available ? available : size;
                // blockAlign covers one sample for all channels: at 4 (16-bit stereo), 176400
                // bytes give 44100 frames. A partial last frame is dropped.
                long samples = length / blockAlign;
                return new WavHeader(channels, frequency, bits, (int)Math.Min(samples, int.MaxValue), dataOffset);
            }
            if (next > stream.Length)
                break;
            stream.Position = next;
        }
        throw new InvalidDataException($"{source}: no data chunk");
    }

    /// <summary>
    /// Loops because Stream.Read may return fewer bytes than asked; false means the stream ended
    /// first.
    /// </summary>
    private static bool ReadFully(Stream stream, Span<byte> buffer)
    {
        int read = 0;
        while (read < buffer.Length)
        {
            int n = stream.Read(buffer[read..]);
            if (n == 0)
                return false;
            read += n;
        }
        return true;
    }
}
