/*
 * Tests video playback timing and error reporting against real files in a temporary folder. Player
 * writes the file and collects error messages; the host's steps then drive preparation and
 * playback.
 */
using Engine.Media;
using Engine.Scene;
using Engine.Testing;
using Engine.Tests.Storage;
using RuzudezIru.Tests.Res;

namespace Engine.Tests.Media;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly TempFolder folder = new();
    private readonly List<string> errors = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private VideoPlayer Player(string file, byte[]? bytes)
    {
        string path = Path.Combine(folder.Path, file);
        // Null bytes leave the file unwritten, which is how a test asks for a missing one.
        if (bytes != null)
            File.WriteAllBytes(path, bytes);
        VideoPlayer player = new SceneObject("video").AddComponent<VideoPlayer>();
        player.Url = path;
        player.ErrorReceived += (_, message) => errors.Add(message);
        return player;
    }

    /// <summary>
    /// A clip of one second lasts 60 frames at 1/60 s each, and half as many at double speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    public void A_clip_plays_for_its_length_at_its_speed_then_stops(float speed, int frames)
    {
        VideoPlayer player = Player("clip.mp4", VideoFiles.Mp4(1000, 1000));
        player.PlaybackSpeed = speed;

        player.Play();
        host.Step();
        Assert.True(player.IsPrepared);
        Assert.Equal(1.0, player.Length, 3);
        // With the step above this makes exactly the clip's frame count, where it must still be
        // playing; two more frames leave room for the stop.
        host.Step(frames - 1);
        Assert.True(player.IsPlaying);
        host.Step(2);

        Assert.False(player.IsPlaying);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("none.mp4", null, "Cannot read file ")]
    [InlineData("text.mp4", new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, "Unsupported video ")]
    public void A_missing_or_unreadable_file_raises_an_error_in_the_next_frame(string file, byte[]? bytes, string message)
    {
        VideoPlayer player = Player(file, bytes);

        player.Prepare();
        // Prepare itself reports nothing, so a caller can still attach its error handler in the
        // same frame.
        Assert.Empty(errors);
        host.Step();

        Assert.Equal(message + Path.Combine(folder.Path, file), errors.Single());
        Assert.False(player.IsPrepared);
    }
}
