namespace Engine.Rendering;

/// <summary>
/// Layer names by number (the project's "layers" list, up to 32; entries past 32 are ignored). An empty name leaves a
/// slot unnamed. A layer's bit in a culling mask is 1 &lt;&lt; number.
/// </summary>
public sealed class LayerTable
{
    public const int MAX_LAYERS = 32;

    private readonly string[] names;

    public LayerTable(IReadOnlyList<string> names)
    {
        this.names = new string[Math.Min(names.Count, MAX_LAYERS)];
        for (int i = 0; i < this.names.Length; i++)
            this.names[i] = names[i] ?? "";
    }

    public int Count => names.Length;

    /// <summary>-1 for an unknown, empty or null name.</summary>
    public int NameToLayer(string? name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(names, name);

    /// <summary>"" for a number outside the table.</summary>
    public string LayerToName(int layer) => layer >= 0 && layer < names.Length ? names[layer] : "";

    /// <summary>The bits of the named layers; unknown names add nothing.</summary>
    public int GetMask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }
}
