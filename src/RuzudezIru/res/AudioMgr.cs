using Engine.Audio;
using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// Plays music and sounds; its sources are not built yet, so it keeps the permanent clips and records what it was
/// asked to play.
/// </summary>
public sealed class AudioMgr : BaseMonoMgr<AudioMgr>
{
    private readonly Dictionary<string, SoundClip?> permanentClips = new(StringComparer.Ordinal);

    /// <summary>The click sound of buttons that have none of their own; null until set.</summary>
    public string? DefaultButtonClickSound { get; private set; }

    /// <summary>The background music last asked for; null before the first.</summary>
    public string? CurrentBgm { get; private set; }

    public bool IsBgmLoop { get; private set; }

    /// <summary>
    /// Takes every clip of the resource manager's permanent table through its permanent loader (from the asset
    /// cache when loaded); nothing when the table is missing or empty.
    /// </summary>
    public void InitPermanentAudioClip()
    {
        Dictionary<string, AssetKind>? table = ResMgr.Instance.PermanentAssets;
        if (table == null || table.Count == 0)
            return;
        AssetLoader loader = ResMgr.Instance.GetPermanentLoader();
        foreach (KeyValuePair<string, AssetKind> entry in table)
        {
            if (entry.Value == AssetKind.AudioClip)
                permanentClips[entry.Key] = loader.GetAsset<SoundClip>(entry.Key, AssetKind.AudioClip);
        }
    }

    /// <summary>Null when the path is not a permanent clip.</summary>
    public SoundClip? GetPermanentClip(string path) => permanentClips.GetValueOrDefault(path);

    public void InitDefaultButtonClickSound(string soundName) => DefaultButtonClickSound = soundName;

    public void PlayBGM(string musicName, bool loop)
    {
        CurrentBgm = musicName;
        IsBgmLoop = loop;
    }

    public void PauseAllSource() => EngineHost.Current?.Audio.PauseAll();

    public void UnPauseAllSource() => EngineHost.Current?.Audio.UnpauseAll();
}
