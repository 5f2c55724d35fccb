using Engine.Hosting;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// The host's sound: the backend, the listener, the master volume and global pause, and the sources that are
/// playing or waiting. Runs in the audio step (with the timers, frame step 8): sources move on by the frame's real
/// time, then the backend updates. While paused nothing moves on.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private readonly EngineClock clock;
    private readonly List<SoundSource> active = new(32);
    private IAudioBackend backend = new NullAudioBackend();
    private float masterVolume = 1f;
    private bool paused;

    internal AudioSystem(EngineClock clock) => this.clock = clock;

    /// <summary>Replacing the backend stops every voice of the old one (their sources stop).</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value == backend)
                return;
            for (int i = active.Count - 1; i >= 0; i--)
                active[i].Stop();
            active.Clear();
            backend.Shutdown();
            backend = value;
        }
    }

    public SoundListener? Listener { get; internal set; }

    internal bool WarnedAboutListeners { get; set; }

    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
                return;
            paused = value;
            for (int i = 0; i < active.Count; i++)
                active[i].ApplyGlobalPause(value);
        }
    }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            for (int i = 0; i < active.Count; i++)
                RefreshVolume(active[i]);
        }
    }

    /// <summary>Sources playing or waiting to play.</summary>
    public int ActiveCount => active.Count;

    public void PauseAll() => Paused = true;

    public void UnpauseAll() => Paused = false;

    void IEngineSystem.Run(EngineHost host) => Update(clock.UnscaledDeltaTime);

    internal void Update(float unscaledDelta)
    {
        if (!paused)
        {
            for (int i = 0; i < active.Count; i++)
            {
                SoundSource s = active[i];
                if (s.IsDestroyed || !s.Advance(unscaledDelta))
                {
                    active.RemoveAt(i);
                    i--;
                }
            }
        }
        backend.Update(paused ? 0f : unscaledDelta);
    }

    internal void Track(SoundSource source)
    {
        if (!active.Contains(source))
            active.Add(source);
    }

    internal float EffectiveVolume(float volume) => volume * masterVolume;

    internal void RefreshVolume(SoundSource source)
    {
        if (source.Voice != 0)
            backend.SetVolume(source.Voice, EffectiveVolume(source.Volume));
    }

    /// <summary>Stops every source and frees the backend (the desktop host calls it on exit).</summary>
    public void Shutdown()
    {
        for (int i = active.Count - 1; i >= 0; i--)
            active[i].Stop();
        active.Clear();
        backend.Shutdown();
    }
}
