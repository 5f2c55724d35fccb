namespace Engine.Audio;

/// <summary>
/// Plays nothing and keeps a record of its voices, each with a position it moves on by the frame's real time
/// times its pitch: what tests inspect and what the desktop falls back to without a device. A stopped voice's record
/// is used again for a later one, so playing sounds allocates nothing once warm.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> voices = new();
    private readonly Stack<Voice> free = new();
    private int nextVoice;

    /// <summary>Voices started and not stopped, by id.</summary>
    public IReadOnlyDictionary<int, Voice> Voices => voices;

    public int Play(SoundClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        int id = ++nextVoice;
        Voice v = free.Count > 0 ? free.Pop() : new Voice(clip);
        v.Clip = clip;
        v.Volume = volume;
        v.Pitch = pitch;
        v.Loop = loop;
        v.Paused = false;
        v.Position = startSeconds;
        voices[id] = v;
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out Voice? v))
            free.Push(v);
    }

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

    public void Shutdown()
    {
        voices.Clear();
        free.Clear();
    }

    public sealed class Voice(SoundClip clip)
    {
        public SoundClip Clip { get; internal set; } = clip;

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public bool Loop { get; set; }

        public bool Paused { get; set; }

        /// <summary>Seconds into the clip.</summary>
        public float Position { get; set; }
    }
}
