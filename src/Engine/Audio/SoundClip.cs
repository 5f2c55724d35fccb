using Engine.Assets;

namespace Engine.Audio;

/// <summary>
/// A sound file's facts, read from its WAV header so lengths are known without a device. The samples stay in the
/// file (<see cref="FilePath"/>); the audio backend loads them when it first plays the clip.
/// </summary>
public sealed class SoundClip
{
    public SoundClip(string name, int samples, int frequency, int channels, string? filePath = null)
    {
        if (samples < 0 || frequency <= 0 || channels <= 0)
            throw new ArgumentException($"clip {name}: samples {samples}, frequency {frequency}, channels {channels}");
        Name = name;
        Samples = samples;
        Frequency = frequency;
        Channels = channels;
        FilePath = filePath;
    }

    /// <summary>The last segment of the resource key ("move" for "Audio/move").</summary>
    public string Name { get; }

    /// <summary>Sample frames per channel.</summary>
    public int Samples { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)((double)Samples / Frequency);

    /// <summary>The file the samples come from; null for clips made in code.</summary>
    public string? FilePath { get; }

    public override string ToString() => Name;

    /// <summary>Reads the header of the WAV file at <paramref name="path"/>; throws <see cref="InvalidDataException"/> for other files.</summary>
    public static SoundClip FromFile(string path, string? name = null)
    {
        using FileStream stream = File.OpenRead(path);
        WavHeader header = WavHeader.Read(stream, path);
        return new SoundClip(name ?? Path.GetFileNameWithoutExtension(path), header.Samples, header.Frequency, header.Channels, path);
    }

    /// <summary>The resource loader for <see cref="ResourceKind.Clip"/> entries: WAV only.</summary>
    public static SoundClip? FromEntry(ResourceEntry entry)
    {
        int slash = entry.Key.LastIndexOf('/');
        string name = slash < 0 ? entry.Key : entry.Key[(slash + 1)..];
        if (!entry.FullPath.EndsWith(".wav", StringComparison.OrdinalIgnoreCase))
            throw new InvalidDataException($"clip {entry.Key}: only WAV clips can be read");
        return FromFile(entry.FullPath, name);
    }
}
