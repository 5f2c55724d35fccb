namespace Engine.Audio;

/// <summary>
/// Where sound is heard. The engine decides what plays and for how long (by its own clock); the backend only
/// starts, changes and stops voices. Voice ids are positive; 0 means none. Main thread only.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> at <paramref name="startSeconds"/>; returns a voice id, or 0 when it cannot play.</summary>
    int Play(SoundClip clip, float volume, float pitch, bool loop, float startSeconds);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    /// <summary>0 to 1, the listener's volume already applied.</summary>
    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void SetLoop(int voice, bool loop);

    /// <summary>Once per frame, after the sources moved on (streams refill here).</summary>
    void Update(float unscaledDeltaSeconds);

    /// <summary>Stops everything and frees the device.</summary>
    void Shutdown();
}
