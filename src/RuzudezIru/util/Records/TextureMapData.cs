namespace OrvexCore;

/// <summary>The two maps of the texture-map file, filled by the resource layer.</summary>
public sealed class TextureMapData
{
    public Dictionary<string, string> first = new();
    public Dictionary<string, string> second = new();
}
