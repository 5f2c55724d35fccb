using Engine.Hosting;

namespace Engine.Scene;

/// <summary>Static access to the running host's <see cref="SceneLoader"/>.</summary>
public static class Scenes
{
    public static string ActiveSceneName => EngineHost.Current?.Scenes.ActiveSceneName ?? "";

    /// <summary>Switches scene in the current frame's destroy flush.</summary>
    public static void Load(string sceneName) => EngineHost.Require().Scenes.Load(sceneName);
}
