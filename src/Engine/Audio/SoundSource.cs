using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;

namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its position moves on with real (unscaled) time times <see cref="Pitch"/> in the
/// audio step; a clip that does not loop stops at its end, and <see cref="IsPlaying"/> is false from that frame on.
/// Paused, delayed-and-waiting or stopped sources are not playing. Disabling or destroying the source stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private SoundClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private float time;
    private float delayLeft;
    private State state;
    private State stateBeforePause;
    private int voice;

    internal enum State
    {
        Stopped,
        Waiting,
        Playing,
        Paused,
    }

    public SoundClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
                return;
            Stop();
            clip = value;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice != 0)
                System?.Backend.SetLoop(voice, value);
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            System?.RefreshVolume(this);
        }
    }

    /// <summary>Playback speed; 0 or more (0 holds the position).</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Max(0f, float.IsNaN(value) ? 1f : value);
            if (voice != 0)
                System?.Backend.SetPitch(voice, pitch);
        }
    }

    public bool IsPlaying => state == State.Playing;

    public bool IsPaused => state == State.Paused;

    /// <summary>Seconds into the clip; setting it moves a playing source there.</summary>
    public float Time
    {
        get => time;
        set
        {
            float length = clip?.Length ?? 0f;
            time = Math.Clamp(value, 0f, length);
            if (state == State.Playing)
                Restart();
        }
    }

    internal State CurrentState => state;

    internal int Voice => voice;

    private static AudioSystem? System => EngineHost.Current?.Audio;

    /// <summary>Plays the clip from the start (again, when it was playing).</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Plays from the start after <paramref name="delaySeconds"/> of real time.</summary>
    public void PlayDelayed(float delaySeconds)
    {
        if (clip == null)
            return;
        if (!IsActiveAndEnabled)
        {
            EngineLog.Warning($"[SoundSource]cannot play a disabled sound source on {Name}");
            return;
        }
        StopVoice();
        time = 0f;
        delayLeft = Math.Max(0f, delaySeconds);
        state = State.Waiting;
        EngineHost.Require().Audio.Track(this);
        if (delayLeft <= 0f)
            Start();
    }

    public void Pause()
    {
        if (state is not (State.Playing or State.Waiting))
            return;
        stateBeforePause = state;
        state = State.Paused;
        if (voice != 0)
            System?.Backend.Pause(voice);
    }

    public void UnPause()
    {
        if (state != State.Paused)
            return;
        state = stateBeforePause;
        if (voice != 0 && System is AudioSystem audio && !audio.Paused)
            audio.Backend.Resume(voice);
    }

    public void Stop()
    {
        StopVoice();
        state = State.Stopped;
        time = 0f;
        delayLeft = 0f;
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    /// <summary>Moves the source on by <paramref name="delta"/> seconds of real time; false once it stopped.</summary>
    internal bool Advance(float delta)
    {
        switch (state)
        {
            case State.Waiting:
                delayLeft -= delta;
                if (delayLeft <= 1e-5f)
                    Start();
                return true;
            case State.Playing:
                float length = clip!.Length;
                time += delta * pitch;
                if (time + 1e-5f < length)
                    return true;
                if (loop && length > 0f)
                {
                    time %= length;
                    return true;
                }
                Stop();
                return false;
            case State.Paused:
                return true;
            default:
                return false;
        }
    }

    internal void ApplyGlobalPause(bool paused)
    {
        if (voice == 0 || state == State.Paused || System is not AudioSystem audio)
            return;
        if (paused)
            audio.Backend.Pause(voice);
        else
            audio.Backend.Resume(voice);
    }

    private void Start()
    {
        delayLeft = 0f;
        state = State.Playing;
        Restart();
    }

    private void Restart()
    {
        StopVoice();
        AudioSystem audio = EngineHost.Require().Audio;
        voice = audio.Backend.Play(clip!, audio.EffectiveVolume(volume), pitch, loop, time);
        if (voice != 0 && audio.Paused)
            audio.Backend.Pause(voice);
    }

    private void StopVoice()
    {
        if (voice == 0)
            return;
        System?.Backend.Stop(voice);
        voice = 0;
    }
}
