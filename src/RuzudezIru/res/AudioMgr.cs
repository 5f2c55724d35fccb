using Engine.Audio;

namespace OrvexCore;

/// <summary>Plays music and sounds; registered with the global manager, its sources are not built yet.</summary>
public sealed class AudioMgr : BaseMonoMgr<AudioMgr>
{
    private readonly Dictionary<string, SoundClip?> permanentClips = new(StringComparer.Ordinal);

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
}
