namespace Engine.Audio;

/// <summary>
/// Plays nothing and keeps a record of its voices, each with a position it moves on by the frame's real time
/// times its pitch: what tests inspect and what the desktop falls back to without a device.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> voices = new();
    private int nextVoice;

    /// <summary>Voices started and not stopped, by id.</summary>
    public IReadOnlyDictionary<int, Voice> Voices => voices;

    public int Play(SoundClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        int id = ++nextVoice;
        voices[id] = new Voice(clip) { Volume = volume, Pitch = pitch, Loop = loop, Position = startSeconds };
        return id;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out Voice? v))
            v.Paused = true;
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out Voice? v))
            v.Paused = false;
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out Voice? v))
            v.Volume = volume;
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out Voice? v))
            v.Pitch = pitch;
    }

    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out Voice? v))
            v.Loop = loop;
    }

    public void Update(float unscaledDeltaSeconds)
    {
        foreach (Voice v in voices.Values)
        {
            if (v.Paused)
                continue;
            v.Position += unscaledDeltaSeconds * v.Pitch;
            float length = v.Clip.Length;
            if (v.Loop && length > 0f && v.Position >= length)
                v.Position %= length;
        }
    }

    public void Shutdown() => voices.Clear();

    public sealed class Voice(SoundClip clip)
    {
        public SoundClip Clip { get; } = clip;

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public bool Loop { get; set; }

        public bool Paused { get; set; }

        /// <summary>Seconds into the clip.</summary>
        public float Position { get; set; }
    }
}
