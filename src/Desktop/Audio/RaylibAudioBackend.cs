/*
 * Hands out integer voice ids and keeps, for each, a record of the library handle behind it, a
 * music stream or a sound alias. Play makes the handle and the id; the calls that take an id look
 * the record up and do nothing when it is not there. Update has to run regularly while music
 * plays, since it feeds the streams and restarts looping sounds. Stop frees one handle and pools
 * its record, and Shutdown frees what is left before closing the device. Without a device the
 * calls go to the null backend instead.
 */
using Engine.Audio;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays the engine's voices through the window library: a looping clip streams as music, any other clip plays as
/// an alias of its loaded sound so the same effect can overlap itself. Without an audio device it logs one warning
/// and behaves as the null backend (silent, positions still simulated). A sound effect cannot start mid-clip: a
/// non-looping voice asked to start later than 0 plays from its start. Main thread only.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>
    /// Source sounds, loaded at the first non-looping Play of a clip and kept until Shutdown. The
    /// aliases played from them share their sample data, so a source must outlive its aliases.
    /// </summary>
    private readonly Dictionary<SoundClip, Sound> loaded = new();
    /// <summary>
    /// Voices not yet stopped, by id. A sound that has run out stays here, with its alias, until
    /// Stop or Shutdown.
    /// </summary>
    private readonly Dictionary<int, Voice> voices = new();
    // records of stopped voices, used again: a sound played makes none once warm
    private readonly Stack<Voice> freeVoices = new();
    private readonly NullAudioBackend silent = new();
    private readonly HashSet<SoundClip> failed = new();
    private readonly bool deviceReady;
    private int nextVoice;

    private RaylibAudioBackend(bool deviceReady) => this.deviceReady = deviceReady;

    /// <summary>Opens the audio device; call after the window is open.</summary>
    public static RaylibAudioBackend Open()
    {
        // the library reports a missing device itself; keep it to our one warning
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        NativeStderr.Quietly(Raylib.InitAudioDevice);
        bool ready = Raylib.IsAudioDeviceReady();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!ready)
            EngineLog.Warning("[Audio]no audio device; running silent");
        return new RaylibAudioBackend(ready);
    }

    public bool IsSilent => !deviceReady;

    /// <summary>
    /// Returns the new voice's id, or 0 when the clip has no file or cannot be loaded. With a
    /// device, ids count up from 1, so 0 does not clash with a voice.
    /// </summary>
    public int Play(SoundClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        if (!deviceReady)
            return silent.Play(clip, volume, pitch, loop, startSeconds);
        if (clip.FilePath == null)
            return 0;
        Voice voice;
        if (loop)
        {
            Music music = Raylib.LoadMusicStream(clip.FilePath);
            if (!Raylib.IsMusicValid(music))
                return Failed(clip);
            // Music is a struct: the flag has to be set before the copy goes into the voice
            // record, because Update passes that copy to the library.
            music.Looping = true;
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
            Raylib.PlayMusicStream(music);
            if (startSeconds > 0f)
                Raylib.SeekMusicStream(music, startSeconds);
            voice = TakeVoice();
            voice.Music = music;
            voice.IsMusic = true;
            voice.Loop = true;
        }
        else
        {
            if (!loaded.TryGetValue(clip, out Sound sound))
            {
                sound = Raylib.LoadSound(clip.FilePath);
                if (!Raylib.IsSoundValid(sound))
                    return Failed(clip);
                loaded[clip] = sound;
            }
            // Volume and pitch are set on the alias, so voices of the same clip do not change each
            // other.
            Sound alias = Raylib.LoadSoundAlias(sound);
            Raylib.SetSoundVolume(alias, volume);
            Raylib.SetSoundPitch(alias, pitch);
            Raylib.PlaySound(alias);
            voice = TakeVoice();
            voice.Sound = alias;
        }
        int id = ++nextVoice;
        voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (!deviceReady)
        {
            silent.Stop(voice);
            return;
        }
        // Removing the id first means a second Stop with it finds nothing, so a handle is not
        // freed twice nor a record pooled twice.
        if (!voices.Remove(voice, out Voice? v))
            return;
        Release(v);
        freeVoices.Push(v);
    }

    public void Pause(int voice)
    {
        if (!deviceReady)
            silent.Pause(voice);
        else if (voices.TryGetValue(voice, out Voice? v))
        {
            // Update reads this flag: a paused sound also counts as not playing, and without the
            // flag a looping one would be started over during its pause.
            v.Paused = true;
            if (v.IsMusic)
                Raylib.PauseMusicStream(v.Music);
            else
                Raylib.PauseSound(v.Sound);
        }
    }

    public void Resume(int voice)
    {
        if (!deviceReady)
            silent.Resume(voice);
        else if (voices.TryGetValue(voice, out Voice? v))
        {
            v.Paused = false;
            if (v.IsMusic)
                Raylib.ResumeMusicStream(v.Music);
            else
                Raylib.ResumeSound(v.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!deviceReady)
            silent.SetVolume(voice, volume);
        else if (voices.TryGetValue(voice, out Voice? v))
        {
            if (v.IsMusic)
                Raylib.SetMusicVolume(v.Music, volume);
            else
                Raylib.SetSoundVolume(v.Sound, volume);
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!deviceReady)
            silent.SetPitch(voice, pitch);
        else if (voices.TryGetValue(voice, out Voice? v))
        {
            if (v.IsMusic)
                Raylib.SetMusicPitch(v.Music, pitch);
            else
                Raylib.SetSoundPitch(v.Sound, pitch);
        }
    }

    public void SetLoop(int voice, bool loop)
    {
        if (!deviceReady)
            silent.SetLoop(voice, loop);
        else if (voices.TryGetValue(voice, out Voice? v))
            v.Loop = loop;
    }

    public void Update(float unscaledDeltaSeconds)
    {
        if (!deviceReady)
        {
            silent.Update(unscaledDeltaSeconds);
            return;
        }
        foreach (Voice v in voices.Values)
        {
            if (v.IsMusic)
            {
                // A stream holds only a short stretch of decoded audio; this call refills it, and
                // the music breaks up if it comes too seldom.
                Raylib.UpdateMusicStream(v.Music);
                continue;
            }
            // a sound turned looping after it started: start it over when it runs out
            if (v.Loop && !v.Paused && !Raylib.IsSoundPlaying(v.Sound))
                Raylib.PlaySound(v.Sound);
        }
    }

    public void Shutdown()
    {
        silent.Shutdown();
        if (!deviceReady)
            return;
        // Aliases go before the source sounds whose samples they use, and the device closes last.
        foreach (Voice v in voices.Values)
            Release(v);
        voices.Clear();
        foreach (Sound s in loaded.Values)
            Raylib.UnloadSound(s);
        loaded.Clear();
        Raylib.CloseAudioDevice();
    }

    private static void Release(Voice v)
    {
        if (v.IsMusic)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
        }
        else
        {
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
        }
    }

    /// <summary>
    /// A pooled record keeps its last voice's values, so each field is reset here. The sound branch
    /// of Play sets only Sound and relies on it: a leftover IsMusic would send the alias to the
    /// music calls. A field added to Voice needs a reset here too.
    /// </summary>
    private Voice TakeVoice()
    {
        if (!freeVoices.TryPop(out Voice? v))
            return new Voice();
        v.Sound = default;
        v.Music = default;
        v.IsMusic = false;
        v.Loop = false;
        v.Paused = false;
        return v;
    }

    /// <summary>
    /// Logs a clip's first failure only. A later Play of it tries the load again and returns 0
    /// quietly if that fails too.
    /// </summary>
    private int Failed(SoundClip clip)
    {
        if (failed.Add(clip))
            EngineLog.Error($"[Audio]cannot load clip {clip.Name} from {clip.FilePath}");
        return 0;
    }

    private sealed class Voice
    {
        public Sound Sound;
        public Music Music;
        public bool IsMusic;
        public bool Loop;
        public bool Paused;
    }
}
