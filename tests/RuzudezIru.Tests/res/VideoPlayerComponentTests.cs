/*
 * Plays clips through a VideoPlayerComponent on a scene object and checks that each outcome ends
 * alike: the completion callback runs once and the owner is destroyed. Start builds the host, the
 * owner and the component, WriteClip puts a tiny MP4 where the player looks, and stepping the host
 * moves time on.
 */
using Engine.Platform;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class VideoPlayerComponentTests : IDisposable
{
    /// <summary>
    /// Set by Start, not by a constructor, because the editor flag differs per test. Each test must
    /// call Start, or Dispose meets a null host.
    /// </summary>
    private TestHost host = null!;
    private int done;

    public void Dispose()
    {
        host.Dispose();
        LogUtil.Reset();
    }

    private (VideoPlayerComponent Video, SceneObject Owner) Start(bool editor)
    {
        host = new TestHost(new TestHostOptions { IsEditor = editor });
        var owner = new SceneObject("[Video]");
        VideoPlayerComponent video = owner.AddComponent<VideoPlayerComponent>();
        video.Init(null, () => done++);
        return (video, owner);
    }

    private static void WriteClip(string name, uint milliseconds)
    {
        string folder = PlatformInfo.StreamingAssetsPath + "/video/";
        Directory.CreateDirectory(folder);
        // A timescale of 1000 units per second makes the duration field a count of milliseconds.
        File.WriteAllBytes(folder + name, VideoFiles.Mp4(1000, milliseconds));
    }

    [Theory]
    [InlineData("missing.mp4", "[VideoPlayerComponent]Error:Cannot read file ")]
    [InlineData("../escape.mp4", "[VideoPlayerComponent]Error:refused file name ../escape.mp4")]
    public void A_video_that_cannot_play_logs_calls_back_once_and_removes_its_object(string file, string logged)
    {
        (VideoPlayerComponent video, SceneObject owner) = Start(editor: false);

        video.Play(file);
        // Several frames are stepped so that a second callback would raise the count above 1.
        host.Step(3);

        Assert.Equal(1, done);
        Assert.Contains(host.Log.Errors, e => e.StartsWith(logged, StringComparison.Ordinal));
        Assert.True(owner.IsDestroyed);
    }

    [Fact]
    public void A_video_plays_at_its_speed_then_calls_back_once_and_removes_its_object()
    {
        (VideoPlayerComponent video, SceneObject owner) = Start(editor: false);
        WriteClip("intro.mp4", 1600);

        video.Play("intro.mp4");
        // The 1.6 s clip is still running after 0.9 s but over by 1.1 s, so it plays at roughly
        // 1.5 to 1.8 times normal speed. At normal speed the second check would fail.
        host.StepFor(0.9f);
        Assert.Equal(0, done);
        host.StepFor(0.2f);

        Assert.Equal(1, done);
        Assert.True(owner.IsDestroyed);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void In_the_editor_the_video_is_skipped_at_once()
    {
        (VideoPlayerComponent video, SceneObject owner) = Start(editor: true);

        // No clip was written, so the empty error log shows that the editor path does not try to
        // read the file.
        video.Play("intro.mp4");
        host.Step();

        Assert.Equal(1, done);
        Assert.True(owner.IsDestroyed);
        Assert.Empty(host.Log.Errors);
    }
}
