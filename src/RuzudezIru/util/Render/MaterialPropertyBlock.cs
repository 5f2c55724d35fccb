/*
 * Colours and floats sit in two separate dictionaries, so one id can hold a value of each kind at
 * once. Setting an id again replaces its value, and a lookup of an id never set returns false with
 * a default value.
 */
using Engine.Rendering;

namespace OrvexCore;

/// <summary>Material values for one renderer, keyed by shader property id (<see cref="PropertyToId"/>).</summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<int, Color> colors = new();
    private readonly Dictionary<int, float> floats = new();

    public bool IsEmpty => colors.Count == 0 && floats.Count == 0;

    /// <summary>A stable id per property name (FNV-1a of its characters).</summary>
    public static int PropertyToId(string name) => Engine.Animation.Animator.StringToHash(name);

    public void SetColor(int id, Color value) => colors[id] = value;

    public void SetFloat(int id, float value) => floats[id] = value;

    public bool TryGetColor(int id, out Color value) => colors.TryGetValue(id, out value);

    public bool TryGetFloat(int id, out float value) => floats.TryGetValue(id, out value);

    public void Clear()
    {
        colors.Clear();
        floats.Clear();
    }

    /// <summary>
    /// Clears the target first, so it ends up with exactly this block's entries, not a merge with
    /// its old ones.
    /// </summary>
    public void CopyTo(MaterialPropertyBlock other)
    {
        other.Clear();
        foreach (KeyValuePair<int, Color> c in colors)
            other.colors[c.Key] = c.Value;
        foreach (KeyValuePair<int, float> f in floats)
            other.floats[f.Key] = f.Value;
    }
}
