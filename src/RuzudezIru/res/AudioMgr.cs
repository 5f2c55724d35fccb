using Engine.Assets;
using Engine.Audio;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Plays all sound: one looping music source, one source for single effects, a pool of sources for overlapping
/// effects (it only grows), and sources that callers own. Clips are "Audio/" + name. The music and effect switches
/// are kept in the preferences as 1 (on) or 2 (off); a missing key reads as on. A source started in unscaled time
/// gets pitch 1 and is kept there when the time scale changes; a scaled source keeps the pitch it started with
/// (the time scale of that moment).
/// </summary>
public sealed class AudioMgr : BaseMonoMgr<AudioMgr>
{
    public const string ResourceDir = "Audio/";
    public const string KEY_BGM = "AudioMgr_isOpenBGM";
    public const string KEY_EFFECT = "AudioMgr_isOpenEffect";
    public const string NEW_SOURCES_NAME = "NewEffectSources";
    public const string DYNAMIC_SOURCES_NAME = "DynamicEffectSources";

    private readonly Dictionary<string, SoundClip?> permanentClips = new(StringComparer.Ordinal);
    // "Audio/" + name, made once per name: a sound played again builds no path
    private readonly Dictionary<string, string> clipPaths = new(StringComparer.Ordinal);
    private readonly Action<object?> onTimeScaleChanged;
    private SceneObject? newSourcesObject;
    private SceneObject? dynamicSourcesObject;
    private string? bgmName;
    private bool isOpenBGM = true;
    private bool isOpenEffect = true;

    public SoundListener? audioListener;
    public SoundSource? bgmSource;
    public SoundSource? effectSource;
    public readonly List<SoundSource> newEffectSources = new();
    public readonly List<SoundSource> dynamicEffectSources = new();
    public readonly List<SoundSource> unscaleTimeSounds = new();
    public float currUISoundVolume = 1f;

    public AudioMgr() => onTimeScaleChanged = OnTimeScaleChanged;

    /// <summary>The click sound of buttons that have none of their own; null until set.</summary>
    public string? DefaultButtonClickSound { get; private set; }

    /// <summary>The music last asked for, found or not; null before the first.</summary>
    public string? CurrentBgm { get; private set; }

    public bool IsBgmLoop => bgmSource?.Loop ?? true;

    public override void Init()
    {
        base.Init();
        AppDispatcher.Instance.AddListener(AppMsg.TimeScaleChanged, onTimeScaleChanged);
        isOpenBGM = PrefsUtil.ReadBool(KEY_BGM, true);
        isOpenEffect = PrefsUtil.ReadBool(KEY_EFFECT, true);
    }

    protected override void OnDestroyed()
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.TimeScaleChanged, onTimeScaleChanged);
        base.OnDestroyed();
    }

    public bool IsOpenBGM
    {
        get => isOpenBGM;
        set
        {
            isOpenBGM = value;
            PrefsUtil.WriteBool(KEY_BGM, value);
            if (bgmSource == null)
                return;
            bgmSource.Enabled = value;
            if (!value)
                bgmSource.Pause();
            else if (bgmSource.IsPaused)
                bgmSource.UnPause();
            else if (bgmSource.Clip != null && !bgmSource.IsPlaying)
                bgmSource.Play();
        }
    }

    /// <summary>Off stops nothing that plays; every later effect request does nothing.</summary>
    public bool IsOpenEffect
    {
        get => isOpenEffect;
        set
        {
            isOpenEffect = value;
            PrefsUtil.WriteBool(KEY_EFFECT, value);
            UiSoundVolume = value ? currUISoundVolume : 0f;
        }
    }

    /// <summary>The volume the UI toolkit plays its button sounds at.</summary>
    public float UiSoundVolume { get; private set; } = 1f;

    public float BgmVolume
    {
        get => bgmSource?.Volume ?? 0f;
        set
        {
            if (bgmSource != null)
                bgmSource.Volume = value;
        }
    }

    /// <summary>The single-effect source's volume; the sources are made on first use, so a new manager reads its default.</summary>
    public float EffectVolume
    {
        get => EnsureSources() ? effectSource!.Volume : 0f;
        set
        {
            if (EnsureSources())
                effectSource!.Volume = value;
        }
    }

    /// <summary>The volume of the first caller-owned source (0 when there is none); setting it sets every one.</summary>
    public float newEffectVolume
    {
        get => ListVolume(newEffectSources);
        set => SetListVolume(newEffectSources, value);
    }

    /// <summary>The volume of the first pooled effect source (0 when there is none); setting it sets every one.</summary>
    public float dynamicEffectVolume
    {
        get => ListVolume(dynamicEffectSources);
        set => SetListVolume(dynamicEffectSources, value);
    }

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
        LogUtil.LogFormat("[AudioMgr]InitPermanentAudioClip clips: {0}", permanentClips.Count);
    }

    /// <summary>Null when the path is not a permanent clip.</summary>
    public SoundClip? GetPermanentClip(string path) => permanentClips.GetValueOrDefault(path);

    public void InitDefaultButtonClickSound(string soundName) =>
        DefaultButtonClickSound = string.IsNullOrEmpty(soundName) ? AudioNames.BUTTON_DEFAULT : soundName;

    /// <summary>
    /// Music on the looping source; the music already on it goes on. With music off the clip is kept for the switch.
    /// </summary>
    public void PlayBGM(string musicName, bool isUnscaleTime)
    {
        if (string.IsNullOrEmpty(musicName))
            return;
        CurrentBgm = musicName;
        if (!EnsureSources())
            return;
        SoundSource source = bgmSource!;
        if (source.Clip != null && bgmName == musicName)
        {
            if (isOpenBGM && !source.IsPlaying && !source.IsPaused)
                source.Play();
            return;
        }
        SoundClip? clip = FindClip(source, musicName);
        if (clip == null)
            return;
        source.Clip = clip;
        bgmName = musicName;
        if (!isOpenBGM)
            return;
        ApplyTimeScale(source, isUnscaleTime);
        source.Play();
    }

    public void StopBGM()
    {
        if (bgmSource == null)
            return;
        bgmSource.Stop();
        bgmSource.Clip = null;
        bgmName = null;
    }

    /// <summary>
    /// The first pooled source not playing (a new one when all play) with the clip, played after
    /// <paramref name="delay"/> seconds; none with effects off, an empty name or no clip.
    /// </summary>
    public SoundSource? PlayDynamicEffect(string name, float delay = 0f, bool loop = false, bool isUnscaleTime = true)
    {
        if (!isOpenEffect || string.IsNullOrEmpty(name) || !EnsureSources())
            return null;
        SoundSource? source = null;
        for (int i = 0; i < dynamicEffectSources.Count; i++)
        {
            if (!dynamicEffectSources[i].IsPlaying)
            {
                source = dynamicEffectSources[i];
                break;
            }
        }
        if (source == null)
        {
            source = dynamicSourcesObject!.AddComponent<SoundSource>();
            dynamicEffectSources.Add(source);
        }
        if (source.Loop != loop)
            source.Loop = loop;
        SoundClip? clip = FindClip(source, name);
        if (clip == null)
            return null;
        source.Clip = clip;
        ApplyTimeScale(source, isUnscaleTime);
        if (delay != 0f)
            source.PlayDelayed(delay);
        else
            source.Play();
        return source;
    }

    public SoundSource? PlayGameAudio(string name, float delay = 0f, bool loop = false, bool isUnscaleTime = true) =>
        PlayDynamicEffect(name, delay, loop, isUnscaleTime);

    /// <summary>The single-effect source; nothing with effects off, an empty name or no clip.</summary>
    public void PlayOnceEffect(string name, bool loop, bool isUnscaleTime)
    {
        if (EnsureSources())
            PlayOnceEffect(effectSource!, name, loop, isUnscaleTime);
    }

    public void PlayOnceEffect(SoundSource source, string name, bool loop, bool isUnscaleTime)
    {
        if (!isOpenEffect || string.IsNullOrEmpty(name))
            return;
        SoundClip? clip = FindClip(source, name);
        if (source.Loop != loop)
            source.Loop = loop;
        if (clip == null)
            return;
        source.Clip = clip;
        ApplyTimeScale(source, isUnscaleTime);
        source.Play();
    }

    /// <summary>A single effect that is never cut off: nothing while the single-effect source still plays.</summary>
    public void PlayFullOnceEffect(string name)
    {
        if (EnsureSources())
            PlayFullOnceEffect(effectSource!, name);
    }

    /// <summary>As <see cref="PlayFullOnceEffect(string)"/> on a source the caller owns.</summary>
    public void PlayFullOnceEffect(SoundSource source, string name)
    {
        if (!source.IsPlaying)
            PlayOnceEffect(source, name, false, true);
    }

    /// <summary>Stops the single-effect source and clears its clip.</summary>
    public void StopOnceEffect()
    {
        if (effectSource != null)
            StopOnceEffect(effectSource);
    }

    public void StopOnceEffect(SoundSource source)
    {
        source.Stop();
        source.Clip = null;
    }

    public void PauseOnceEffect() => effectSource?.Pause();

    /// <summary>The single effect again: a paused one goes on where it stopped, a stopped one starts over.</summary>
    public void ContinuousOnceEffect()
    {
        if (effectSource == null)
            return;
        if (effectSource.IsPaused)
            effectSource.UnPause();
        else
            effectSource.Play();
    }

    public void PlayUIButtonAudio() => PlayOnceEffect(AudioNames.BUTTON_DEFAULT, false, true);

    /// <summary>A source the caller owns, kept under "NewEffectSources"; none once the manager's object is gone.</summary>
    public SoundSource? NewAudioSource()
    {
        if (!EnsureSources())
            return null;
        SoundSource source = newSourcesObject!.AddComponent<SoundSource>();
        newEffectSources.Add(source);
        return source;
    }

    /// <summary>
    /// Pauses every source and mutes the UI sound while the app is paused. The saved effect switch is left alone: a
    /// pause must not turn on the effects of a player who switched them off.
    /// </summary>
    public void PauseAllSource()
    {
        SetAllPaused(true);
        EngineHost.Current?.Audio.PauseAll();
        UiSoundVolume = 0f;
    }

    public void UnPauseAllSource()
    {
        SetAllPaused(false);
        EngineHost.Current?.Audio.UnpauseAll();
        UiSoundVolume = isOpenEffect ? currUISoundVolume : 0f;
    }

    private void SetAllPaused(bool paused)
    {
        Pause(bgmSource, paused);
        Pause(effectSource, paused);
        for (int i = 0; i < newEffectSources.Count; i++)
            Pause(newEffectSources[i], paused);
        for (int i = 0; i < dynamicEffectSources.Count; i++)
            Pause(dynamicEffectSources[i], paused);
    }

    private static void Pause(SoundSource? source, bool paused)
    {
        if (source == null)
            return;
        if (paused)
            source.Pause();
        else
            source.UnPause();
    }

    private static float ListVolume(List<SoundSource> sources) => sources.Count > 0 ? sources[0].Volume : 0f;

    private static void SetListVolume(List<SoundSource> sources, float volume)
    {
        for (int i = 0; i < sources.Count; i++)
            sources[i].Volume = volume;
    }

    /// <summary>The source's own clip when it has that name, else a permanent clip, else a load; none when missing.</summary>
    private SoundClip? FindClip(SoundSource source, string name)
    {
        if (source.Clip != null && source.Clip.Name == name)
            return source.Clip;
        if (!clipPaths.TryGetValue(name, out string? path))
        {
            path = ResourceDir + name;
            clipPaths[name] = path;
        }
        if (permanentClips.TryGetValue(path, out SoundClip? clip) && clip != null)
            return clip;
        return Resources.Load<SoundClip>(path);
    }

    private void ApplyTimeScale(SoundSource source, bool isUnscaleTime)
    {
        if (isUnscaleTime)
        {
            if (!unscaleTimeSounds.Contains(source))
                unscaleTimeSounds.Add(source);
            source.Pitch = 1f;
        }
        else
        {
            unscaleTimeSounds.Remove(source);
            source.Pitch = FrameClock.TimeScale;
        }
    }

    private void OnTimeScaleChanged(object? arg)
    {
        for (int i = 0; i < unscaleTimeSounds.Count; i++)
            if (EngineObject.Alive(unscaleTimeSounds[i]))
                unscaleTimeSounds[i].Pitch = 1f;
    }

    /// <summary>False when the manager's object is gone (a restart tears the old one down before the new one starts).</summary>
    private bool EnsureSources()
    {
        if (bgmSource != null && EngineObject.Alive(bgmSource))
            return true;
        if (!EngineObject.Alive(SceneObject))
            return false;
        audioListener = SceneObject.GetComponent<SoundListener>() ?? SceneObject.AddComponent<SoundListener>();
        bgmSource = SceneObject.AddComponent<SoundSource>();
        bgmSource.Loop = true;
        effectSource = SceneObject.AddComponent<SoundSource>();
        newSourcesObject = new SceneObject(NEW_SOURCES_NAME);
        newSourcesObject.Transform.SetParent(Transform, false);
        dynamicSourcesObject = new SceneObject(DYNAMIC_SOURCES_NAME);
        dynamicSourcesObject.Transform.SetParent(Transform, false);
        return true;
    }
}
