using Engine.Hosting;

namespace OrvexCore;

/// <summary>Plays music and sounds; its clip loading is not built yet, so it records what it was asked to play.</summary>
public sealed class AudioMgr : BaseMonoMgr<AudioMgr>
{
    /// <summary>The click sound of buttons that have none of their own; null until set.</summary>
    public string? DefaultButtonClickSound { get; private set; }

    /// <summary>The background music last asked for; null before the first.</summary>
    public string? CurrentBgm { get; private set; }

    public bool IsBgmLoop { get; private set; }

    public void InitDefaultButtonClickSound(string soundName) => DefaultButtonClickSound = soundName;

    public void PlayBGM(string musicName, bool loop)
    {
        CurrentBgm = musicName;
        IsBgmLoop = loop;
    }

    /// <summary>No permanent sounds are listed in this build.</summary>
    public void LoadPermanentSounds()
    {
    }

    public void PauseAllSource() => EngineHost.Current?.Audio.PauseAll();

    public void UnPauseAllSource() => EngineHost.Current?.Audio.UnpauseAll();
}
