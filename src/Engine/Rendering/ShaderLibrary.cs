namespace Engine.Rendering;

/// <summary>The shaders a host knows by name. Starts with the built-in ones for sprites and canvas elements.</summary>
public sealed class ShaderLibrary
{
    public const string SPRITE_SHADER = "Sprites/Default";
    public const string CANVAS_SHADER = "UI/Default";

    private readonly Dictionary<string, Shader> shaders = new(StringComparer.Ordinal);

    public ShaderLibrary()
    {
        Add(new Shader(SPRITE_SHADER));
        Add(new Shader(CANVAS_SHADER));
    }

    public int Count => shaders.Count;

    /// <summary>Adds or replaces the shader of that name.</summary>
    public void Add(Shader shader) => shaders[shader.Name] = shader;

    /// <summary>Null for an unknown name.</summary>
    public Shader? Find(string name) => shaders.GetValueOrDefault(name);

    /// <summary>Appends every shader to <paramref name="results"/>, in no fixed order.</summary>
    public void GetAll(List<Shader> results)
    {
        foreach (Shader shader in shaders.Values)
            results.Add(shader);
    }

    public void WarmUpAll()
    {
        foreach (Shader shader in shaders.Values)
            shader.WarmUp();
    }
}
