namespace Engine.Rendering;

/// <summary>
/// The draw order of sorting layers: drawers on a later layer draw over earlier ones. "Default" is always there;
/// a drawer naming a layer that is not listed sorts as "Default".
/// </summary>
public sealed class SortingLayers
{
    public const string DEFAULT = "Default";

    private readonly List<string> names = [DEFAULT];

    public int Count => names.Count;

    /// <summary>Bumped when a layer is added (the positions drawers sort by are read again).</summary>
    public int Version { get; private set; }

    /// <summary>Appends a layer that draws over all listed so far; a listed name keeps its place.</summary>
    public void Add(string name)
    {
        if (names.Contains(name))
            return;
        names.Add(name);
        Version++;
    }

    public bool Contains(string? name) => name != null && names.Contains(name);

    /// <summary>Position of the layer in draw order; unknown names give the position of "Default".</summary>
    public int IndexOf(string? name)
    {
        if (name == null)
            return names.IndexOf(DEFAULT);
        int i = names.IndexOf(name);
        return i >= 0 ? i : names.IndexOf(DEFAULT);
    }
}
