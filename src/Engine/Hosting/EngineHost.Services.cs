/*
 * Wires preferences, save reports and resources into the host through partial hooks. The
 * constructor builds the services once per host; activation only points the static facades at
 * them, so switching hosts rebuilds nothing. Frame and FinishQuit then drive updates and saving.
 */
using Engine.Assets;
using Engine.Scene;
using Engine.Storage;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    public PrefsStore Prefs { get; private set; } = null!;

    /// <summary>How the saves of player data go, for the preferences and every other writer of it.</summary>
    public SaveReporter Saves { get; private set; } = null!;

    public ResourceStore Resources { get; private set; } = null!;

    /// <summary>Component types that templates may name.</summary>
    public ComponentTypeRegistry Components { get; } = new();

    partial void InitServices()
    {
        Saves = new SaveReporter(() => Clock.RealSeconds);
        Prefs = new PrefsStore(Options.PrefsBackend ?? new MemoryPrefsBackend(), Saves);
        // An unset or missing root gives an empty index, so the host can still be built.
        ResourceIndex index = Options.ResourcesRoot != null && Directory.Exists(Options.ResourcesRoot)
            ? ResourceIndex.Build(Options.ResourcesRoot)
            : ResourceIndex.Empty;
        EngineComponents.RegisterAll(Components);
        var loaders = new ResourceLoaders();
        loaders.Register(ResourceKind.Clip, Engine.Audio.SoundClip.FromEntry);
        loaders.Register(ResourceKind.Template, entry =>
            TemplateReader.Read(File.ReadAllText(entry.FullPath), Components, entry.Key));
        // Resources is still null here, so the drawing loaders get a delegate that reads the
        // property later.
        InitDrawing(loaders);
        Resources = new ResourceStore(index, loaders);
        Scenes.TemplateLookup = key => Resources.Load<SceneObject>(key);
    }

    partial void ActivateServices()
    {
        Storage.Prefs.SetCurrent(Prefs);
        Storage.Saves.SetCurrent(Saves);
        Assets.Resources.SetCurrent(Resources);
    }

    static partial void ResetServices()
    {
        Storage.Prefs.SetCurrent(null);
        Storage.Saves.SetCurrent(null);
        Assets.Resources.SetCurrent(null);
    }

    partial void UpdateServices() => Resources.Update();

    partial void EndOfFrameServices() => Prefs.AutoSave(Clock.RealSeconds);

    /// <summary>
    /// FinishQuit calls this on a normal quit and after Fail, whose last frame returns before the
    /// autosave.
    /// </summary>
    partial void QuitServices() => Prefs.Save();
}
