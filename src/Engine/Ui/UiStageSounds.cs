using Engine.Audio;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// The stage's own player of toolkit sounds: a few sound sources on the stage object, used in turn so that quick
/// clicks overlap rather than cut each other. Item URLs play the clip at the item's file.
/// </summary>
internal sealed class UiStageSounds : IUiSoundPlayer
{
    private const int source_count = 4;

    private readonly UiToolkit toolkit;
    private readonly SoundSource[] sources = new SoundSource[source_count];
    private int next;

    public UiStageSounds(UiToolkit toolkit, SceneObject holder)
    {
        this.toolkit = toolkit;
        for (int i = 0; i < source_count; i++)
            sources[i] = holder.AddComponent<SoundSource>();
    }

    public void Play(object sound, float volume)
    {
        SoundClip? clip = sound as SoundClip ?? (sound is string url ? ClipOf(url) : null);
        if (clip == null)
            return;
        SoundSource source = sources[next];
        next = (next + 1) % source_count;
        if (!EngineObject.Alive(source))
            return;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    private SoundClip? ClipOf(string url)
    {
        UiPackageItem? item = toolkit.Packages.GetItemByUrl(url);
        if (item?.FileKey is not string key)
            return null;
        if (item.RenderCache == null)
            item.RenderCache = (object?)toolkit.Host.Resources.Load<SoundClip>(key) ?? url;   // a miss is looked up once
        return item.RenderCache as SoundClip;
    }
}
