using Engine.Platform;

namespace Engine.Scene;

/// <summary>
/// The project's named layers: position in the list is the layer number (0..31); an empty name leaves a slot
/// unnamed. Starts with the <see cref="ProjectSettings"/> defaults; the host that loads "project.json" passes its
/// list to <see cref="Use"/>. Main thread only.
/// </summary>
public static class LayerNames
{
    public const int MAX_LAYERS = 32;

    private static readonly IReadOnlyList<string> defaults = new ProjectSettings().Layers;
    private static IReadOnlyList<string> names = defaults;

    public static IReadOnlyList<string> Names => names;

    /// <summary>Takes the layer names of <paramref name="layers"/>; entries past 32 are ignored.</summary>
    public static void Use(IReadOnlyList<string> layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        names = layers;
    }

    public static void Use(ProjectSettings settings) => Use(settings.Layers);

    public static void Reset() => names = defaults;

    /// <summary>The layer number of <paramref name="name"/>, or -1 for an unknown, empty or null name.</summary>
    public static int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        int n = Math.Min(names.Count, MAX_LAYERS);
        for (int i = 0; i < n; i++)
            if (names[i] == name)
                return i;
        return -1;
    }

    /// <summary>The name of layer <paramref name="layer"/>, or "" when it has none.</summary>
    public static string LayerToName(int layer) =>
        layer >= 0 && layer < Math.Min(names.Count, MAX_LAYERS) ? names[layer] ?? "" : "";
}
