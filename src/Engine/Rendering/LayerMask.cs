using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>Layer look-ups in the running host's <see cref="LayerTable"/> (the default table without a host).</summary>
public static class LayerMask
{
    private static readonly LayerTable defaults = new(new Platform.ProjectSettings().Layers);

    private static LayerTable Table => EngineHost.Current?.Layers ?? defaults;

    /// <summary>-1 for an unknown, empty or null name.</summary>
    public static int NameToLayer(string? name) => Table.NameToLayer(name);

    public static string LayerToName(int layer) => Table.LayerToName(layer);

    public static int GetMask(params ReadOnlySpan<string> layerNames) => Table.GetMask(layerNames);
}
