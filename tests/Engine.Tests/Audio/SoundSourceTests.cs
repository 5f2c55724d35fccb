/*
 * Drives sound sources frame by frame against a backend that only keeps voice records, so timing
 * can be checked without audio output. The constructor puts that backend into a booted host before
 * a source exists. Tests then play a clip, step the host and compare the source's state with the
 * voice stored under its Voice key. A step lasts 1/60 second and the default clip one second, so
 * 60 steps play it through at normal pitch.
 */
using Engine.Audio;
using Engine.Scene;
using Engine.Testing;
using Engine.Timing;

namespace Engine.Tests.Audio;

public class SoundSourceTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly NullAudioBackend backend = new();
    /// <summary>
    /// 44100 samples at 44100 Hz make exactly one second, which the step counts below rely on.
    /// </summary>
    private readonly SoundClip second = new("one-second", 44100, 44100, 1);

    public SoundSourceTests() => host.Host.Audio.Backend = backend;

    public void Dispose() => host.Dispose();

    private SoundSource NewSource(SoundClip? clip = null, string name = "s")
    {
        var source = new SceneObject(name).AddComponent<SoundSource>();
        source.Clip = clip ?? second;
        return source;
    }

    [Fact]
    public void Playing_ends_at_the_clips_end()
    {
        SoundSource s = NewSource();
        s.Play();
        Assert.True(s.IsPlaying);
        // One step short of the end: the source must still play at 59/60 second, and the next step
        // must both stop it and remove its voice.
        host.Step(59);
        Assert.True(s.IsPlaying);
        Assert.Equal(59f / 60f, s.Time, 3);
        host.Step();
        Assert.False(s.IsPlaying);
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void Real_time_and_pitch_set_the_pace_not_the_time_scale()
    {
        FrameClock.TimeScale = 0f;
        SoundSource s = NewSource();
        s.Pitch = 2f;
        s.Play();
        // 30 steps are half a second, and pitch 2 turns them into the full second although game
        // time stands still.
        host.Step(30);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void A_looping_source_wraps_and_keeps_playing()
    {
        SoundSource s = NewSource();
        s.Loop = true;
        s.Play();
        // 90 steps are 1.5 seconds, which wraps once and leaves the position at 0.5.
        host.Step(90);
        Assert.True(s.IsPlaying);
        Assert.Equal(0.5f, s.Time, 3);
    }

    [Fact]
    public void Play_delayed_waits_in_real_time_before_the_voice_starts()
    {
        SoundSource s = NewSource();
        s.PlayDelayed(0.5f);
        Assert.False(s.IsPlaying);
        Assert.Empty(backend.Voices);
        // 30 steps use up the half-second delay. The voice starts only then, so the clip still
        // needs its full 60 steps.
        host.Step(30);
        Assert.True(s.IsPlaying);
        Assert.Single(backend.Voices);
        host.Step(60);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Pause_all_holds_every_source_and_unpause_resumes_them()
    {
        SoundSource a = NewSource(name: "a");
        SoundSource b = NewSource(name: "b");
        a.Play();
        b.Play();
        host.Step(30);
        // Both sources stand at 0.5 seconds, but b is now paused on its own as well as by the
        // global pause that follows.
        b.Pause();
        SoundListener.Paused = true;
        Assert.All(backend.Voices.Values, v => Assert.True(v.Paused));
        host.Step(60);
        // A global pause leaves IsPlaying true and freezes Time, whereas a source's own Pause
        // turns IsPlaying false.
        Assert.True(a.IsPlaying);
        Assert.Equal(0.5f, a.Time, 3);

        SoundListener.Paused = false;
        Assert.False(backend.Voices[a.Voice].Paused);
        Assert.True(backend.Voices[b.Voice].Paused);    // paused by itself: stays paused
        host.Step(30);
        Assert.False(a.IsPlaying);
        Assert.True(b.IsPaused);
        b.UnPause();
        host.Step(30);
        Assert.False(b.IsPlaying);
    }

    [Fact]
    public void A_paused_source_is_not_playing_and_resumes_where_it_was()
    {
        SoundSource s = NewSource();
        s.Play();
        host.Step(15);
        s.Pause();
        Assert.False(s.IsPlaying);
        host.Step(60);
        s.UnPause();
        Assert.True(s.IsPlaying);
        // The 60 steps spent paused do not count: 15 + 44 = 59 steps still play, and one more ends
        // the clip.
        host.Step(44);
        Assert.True(s.IsPlaying);
        host.Step();
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Play_again_restarts_and_stop_or_disable_end_it()
    {
        SoundSource s = NewSource();
        s.Play();
        host.Step(30);
        // Playing again while a voice is active goes back to zero and must not leave a second
        // voice behind.
        s.Play();
        Assert.Equal(0f, s.Time);
        Assert.Single(backend.Voices);
        s.Stop();
        Assert.False(s.IsPlaying);
        Assert.Empty(backend.Voices);

        s.Play();
        s.Enabled = false;
        Assert.False(s.IsPlaying);
        // Play on a disabled source starts nothing, and the whole test may log just one warning.
        s.Play();
        Assert.False(s.IsPlaying);
        Assert.Single(host.Log.Warnings);
    }

    [Fact]
    public void A_voice_record_used_again_carries_nothing_of_the_stopped_sound()
    {
        var loud = new SoundClip("loud", 44100, 88200, 1);
        SoundSource first = NewSource(loud, "first");
        first.Loop = true;
        first.Volume = 0.2f;
        first.Play();
        host.Step(30);
        first.Pause();
        // The record is fetched before Stop, since the source's voice can no longer be looked up
        // afterwards. It holds a loop flag, a pause, volume 0.2 and a position above zero, which
        // are the values that must not leak into the next sound.
        NullAudioBackend.Voice old = backend.Voices[first.Voice];
        first.Stop();

        SoundSource next = NewSource(name: "next");
        next.Play();
        NullAudioBackend.Voice reused = backend.Voices[next.Voice];

        Assert.Same(old, reused);
        Assert.Same(second, reused.Clip);
        Assert.False(reused.Paused);
        Assert.False(reused.Loop);
        Assert.Equal(1f, reused.Volume);
        Assert.Equal(0f, reused.Position);
    }

    [Fact]
    public void Volumes_reach_the_backend_through_the_master_volume()
    {
        SoundSource s = NewSource();
        s.Volume = 0.5f;
        s.Play();
        SoundListener.Volume = 0.5f;
        // Source volume times master volume, 0.5 * 0.5, reaches the playing voice without a step
        // in between.
        Assert.Equal(0.25f, backend.Voices[s.Voice].Volume);
        s.Volume = 2f;
        // Volume 2 counts as 1, giving 1 * 0.5. Unclamped it would be 1.
        Assert.Equal(0.5f, backend.Voices[s.Voice].Volume);
    }

    [Fact]
    public void A_second_listener_is_reported_once()
    {
        new SceneObject("l1").AddComponent<SoundListener>();
        new SceneObject("l2").AddComponent<SoundListener>();
        new SceneObject("l3").AddComponent<SoundListener>();
        Assert.Single(host.Log.Warnings);
        // The first listener stays in charge however many follow.
        Assert.Equal("l1", host.Host.Audio.Listener!.Name);
    }
}
