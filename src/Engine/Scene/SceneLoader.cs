namespace Engine.Scene;

/// <summary>
/// The active scene's name and scene switching. A load asked for during a frame happens in that frame's destroy
/// flush: every root not kept across scenes goes, the scene's template ("Scenes/&lt;name&gt;") is copied in if one exists,
/// then <see cref="SceneLoaded"/> is raised.
/// </summary>
public sealed class SceneLoader
{
    private readonly SceneWorld world;
    private string? pending;

    internal SceneLoader(SceneWorld world) => this.world = world;

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Raised after a scene's objects have woken, with the scene name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Looks up a scene's content; the host wires it to the packaged resources.</summary>
    internal Func<string, SceneObject?>? TemplateLookup { get; set; }

    public void Load(string sceneName) => pending = sceneName;

    internal bool HasPending => pending != null;

    internal void ApplyPending()
    {
        if (pending == null)
            return;
        string name = pending;
        pending = null;
        LoadNow(name, null, null);
    }

    internal void LoadNow(string name, Action? beforeWake, Action? afterWake)
    {
        world.DestroyUnkept();
        ActiveSceneName = name;
        beforeWake?.Invoke();
        SceneObject? template = TemplateLookup?.Invoke("Scenes/" + name);
        if (template != null)
        {
            SceneObject content = world.Instantiate(template, null, false);
            content.Name = template.Name;
        }
        afterWake?.Invoke();
        SceneLoaded?.Invoke(name);
    }
}
