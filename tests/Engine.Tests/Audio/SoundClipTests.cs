/*
 * Checks how a sound clip is read from a WAV file, using files built in memory by WavFile and
 * written to a temporary folder unique to the test instance. The header tests compare clip
 * properties with the numbers given to the builder, and the failure test expects an exception that
 * names the file. The last two tests read the repository's own assets instead, so they need a
 * checkout around the test binaries.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Testing;

namespace Engine.Tests.Audio;

public class SoundClipTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "e3-clips-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that only reads packaged sounds never creates the folder, and deleting a missing
        // one would throw.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(1, 44100, 16, 22050, 1, 0.5f)]
    [InlineData(2, 22050, 8, 22050, 1, 1f)]
    [InlineData(2, 48000, 24, 12000, 1, 0.25f)]
    [InlineData(1, 8000, 32, 16000, 3, 2f)]          // float samples
    [InlineData(2, 44100, 16, 4410, 0xFFFE, 0.1f)]   // extensible format
    public void Lengths_come_from_the_header(int channels, int frequency, int bits, int frames, int format, float seconds)
    {
        // Expected seconds are frames divided by frequency, whatever the channels and bits: 12000
        // / 48000 = 0.25.
        string path = WavFile.Write(folder, "a.wav", WavFile.Build(channels, frequency, bits, frames, format));
        SoundClip clip = SoundClip.FromFile(path);
        Assert.Equal("a", clip.Name);
        Assert.Equal(frames, clip.Samples);
        Assert.Equal(frequency, clip.Frequency);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(seconds, clip.Length, 5);
    }

    [Fact]
    public void Other_chunks_before_the_data_are_skipped_with_their_padding()
    {
        // The LIST chunk declares 7 bytes but takes up 8, so a reader that ignores the pad byte
        // would look for the next chunk one byte early.
        byte[] bytes = WavFile.Build(1, 1000, 16, 500, extraChunks: [("LIST", 7), ("fact", 4)]);
        SoundClip clip = SoundClip.FromFile(WavFile.Write(folder, "b.wav", bytes));
        Assert.Equal(0.5f, clip.Length, 5);
    }

    [Fact]
    public void An_unset_data_size_runs_to_the_end_of_the_file()
    {
        // The size field holds -1 here, so the 250 frames can only come from the 500 bytes that
        // follow it.
        byte[] bytes = WavFile.Build(1, 1000, 16, 250, unsetDataSize: true);
        Assert.Equal(250, SoundClip.FromFile(WavFile.Write(folder, "c.wav", bytes)).Samples);
    }

    /// <summary>
    /// The cut at 36 bytes keeps the 12-byte RIFF header and the 24-byte format chunk, and drops
    /// the data chunk whole.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "empty", [] },
        { "not riff", "OggS0000WAVE"u8.ToArray() },
        { "no data chunk", WavFile.Build(1, 1000, 16, 10)[..36] },
        { "compressed format", WavFile.Build(1, 1000, 16, 10, format: 2) },
        { "zero channels", WavFile.Build(0, 1000, 16, 10) },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Broken_files_are_refused_with_a_reason(string what, byte[] bytes)
    {
        string path = WavFile.Write(folder, what + ".wav", bytes);
        var e = Assert.Throws<InvalidDataException>(() => SoundClip.FromFile(path));
        Assert.Contains(path, e.Message);
    }

    private static string PackagedResources()
    {
        // Climbs from the test binaries towards the drive root until a folder holds the solution
        // file.
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "RuzudezIru.sln")))
                return Path.Combine(d.FullName, "assets", "Resources");
        throw new DirectoryNotFoundException("repository root not found");
    }

    [Fact]
    public void Clips_load_by_resource_path_once_the_loader_is_registered()
    {
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = PackagedResources() });
        host.Host.Resources.Loaders.Register(ResourceKind.Clip, SoundClip.FromEntry);
        SoundClip? clip = Resources.Load<SoundClip>("Audio/move");
        Assert.NotNull(clip);
        Assert.Equal("move", clip.Name);
        Assert.Null(Resources.Load<SoundClip>("Audio/no_such_sound"));
    }

    [Fact]
    public void Every_packaged_sound_reads()
    {
        string audio = Path.Combine(PackagedResources(), "Audio");
        string[] files = Directory.GetFiles(audio, "*.wav");
        // Without this check an empty folder would let the loop below pass without reading
        // anything.
        Assert.NotEmpty(files);
        foreach (string file in files)
            Assert.InRange(SoundClip.FromFile(file).Length, 0.01f, 600f);
    }
}
