namespace Engine.Rendering;

/// <summary>A set of shaders warmed up together, e.g. during a loading screen.</summary>
public sealed class ShaderVariantCollection
{
    private readonly List<Shader> shaders = [];

    public int Count => shaders.Count;

    /// <summary>True once <see cref="WarmUp"/> ran and no shader was added since.</summary>
    public bool IsWarmedUp { get; private set; }

    /// <summary>A shader already listed is not added twice.</summary>
    public void Add(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        if (shaders.Contains(shader))
            return;
        shaders.Add(shader);
        IsWarmedUp = false;
    }

    public void WarmUp()
    {
        foreach (Shader shader in shaders)
            shader.WarmUp();
        IsWarmedUp = true;
    }
}
