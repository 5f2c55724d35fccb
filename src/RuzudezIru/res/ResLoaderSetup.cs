using Engine.Assets;
using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// Adds to the engine's resource loaders the ones the game's typed loads need beyond what the engine registers:
/// the placeholder assets. Registering again replaces the same loaders, so it is safe to repeat.
/// </summary>
public static class ResLoaderSetup
{
    public static void Register(ResourceLoaders loaders)
    {
        loaders.Register(ResourceKind.Text, PlaceholderAsset.FromText);
        loaders.Register(ResourceKind.Video, PlaceholderAsset.FromVideo);
    }

    /// <summary>Registers with the running host's store; nothing without a host.</summary>
    public static void RegisterWithCurrentHost()
    {
        EngineHost? host = EngineHost.Current;
        if (host != null)
            Register(host.Resources.Loaders);
    }
}
