using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;

namespace Engine.Audio;

/// <summary>
/// The ears of the scene. Only one should be enabled at a time; a second is reported once. The static members
/// reach the running host's <see cref="AudioSystem"/>.
/// </summary>
public sealed class SoundListener : Component
{
    /// <summary>Pauses (true) or resumes every source at once; a source paused by itself stays paused.</summary>
    public static bool Paused
    {
        get => EngineHost.Current?.Audio.Paused ?? false;
        set => EngineHost.Require().Audio.Paused = value;
    }

    /// <summary>Master volume, 0 to 1.</summary>
    public static float Volume
    {
        get => EngineHost.Current?.Audio.MasterVolume ?? 1f;
        set => EngineHost.Require().Audio.MasterVolume = value;
    }

    protected override void OnEnabled()
    {
        AudioSystem audio = EngineHost.Require().Audio;
        if (audio.Listener != null && audio.Listener != this && audio.Listener.IsActiveAndEnabled)
        {
            if (!audio.WarnedAboutListeners)
            {
                audio.WarnedAboutListeners = true;
                EngineLog.Warning("[SoundListener]more than one sound listener is enabled; the first one is used");
            }
            return;
        }
        audio.Listener = this;
    }

    protected override void OnDisabled()
    {
        AudioSystem? audio = EngineHost.Current?.Audio;
        if (audio != null && audio.Listener == this)
            audio.Listener = null;
    }
}
