using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Per-drawer shader values laid over its material, keyed by <see cref="Shader.PropertyToId"/> ids. Each kind of value
/// has its own table: a float and a colour of the same id do not replace each other. A drawer keeps a copy of the
/// block it is given.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, Color> colors = [];
    private readonly Dictionary<int, Vector4> vectors = [];
    private readonly Dictionary<int, Texture> textures = [];

    public bool IsEmpty => floats.Count == 0 && colors.Count == 0 && vectors.Count == 0 && textures.Count == 0;

    public void SetFloat(int id, float value) => floats[id] = value;

    public void SetColor(int id, Color value) => colors[id] = value;

    public void SetVector(int id, Vector4 value) => vectors[id] = value;

    public void SetTexture(int id, Texture value) => textures[id] = value;

    /// <summary>0 when not set.</summary>
    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    /// <summary><see cref="Color.Clear"/> when not set.</summary>
    public Color GetColor(int id) => colors.GetValueOrDefault(id, Color.Clear);

    public Vector4 GetVector(int id) => vectors.GetValueOrDefault(id);

    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    public void Clear()
    {
        floats.Clear();
        colors.Clear();
        vectors.Clear();
        textures.Clear();
    }

    /// <summary>Replaces this block's values with <paramref name="source"/>'s.</summary>
    public void CopyFrom(MaterialPropertyBlock source)
    {
        if (ReferenceEquals(source, this))
            return;
        Clear();
        foreach (KeyValuePair<int, float> p in source.floats)
            floats[p.Key] = p.Value;
        foreach (KeyValuePair<int, Color> p in source.colors)
            colors[p.Key] = p.Value;
        foreach (KeyValuePair<int, Vector4> p in source.vectors)
            vectors[p.Key] = p.Value;
        foreach (KeyValuePair<int, Texture> p in source.textures)
            textures[p.Key] = p.Value;
    }
}
