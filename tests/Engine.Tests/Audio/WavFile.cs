/*
 * Builds the bytes of a WAV file from its header values and saves them under a folder, with
 * options that let tests produce unusual or broken files.
 */
using System.Text;

namespace Engine.Tests.Audio;

/// <summary>Writes small WAV files for the tests: silence in the given format, optional extra chunks.</summary>
internal static class WavFile
{
    public static byte[] Build(int channels, int frequency, int bits, int frames, int format = 1,
        (string Id, int Size)[]? extraChunks = null, bool unsetDataSize = false)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms, Encoding.ASCII);
        int blockAlign = channels * bits / 8;
        int dataSize = frames * blockAlign;
        w.Write("RIFF"u8);
        // Placeholder for the RIFF size, which is filled in once the total length is known.
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        // The cast keeps the low 16 bits, so 0xFFFE is stored unchanged.
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(frequency);
        w.Write(frequency * blockAlign);
        w.Write((short)blockAlign);
        w.Write((short)bits);
        foreach ((string id, int size) in extraChunks ?? [])
        {
            w.Write(Encoding.ASCII.GetBytes(id));
            w.Write(size);
            // Odd-sized chunks get one pad byte that the size field leaves out: size 7 writes 8
            // bytes.
            w.Write(new byte[size + (size & 1)]);
        }
        w.Write("data"u8);
        w.Write(unsetDataSize ? -1 : dataSize);
        w.Write(new byte[dataSize]);
        w.Flush();
        byte[] bytes = ms.ToArray();
        // The RIFF size excludes its own first 8 bytes: ten mono 16-bit frames make 44 + 20 = 64
        // bytes, so 56 is stored.
        BitConverter.TryWriteBytes(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    public static string Write(string folder, string name, byte[] bytes)
    {
        string path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
