using System.Text.Json;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// Adds to the engine's resource loaders the ones the game's typed loads need beyond what the engine registers:
/// shaders and materials described by small JSON files, { "shader": "UI/Image" } (the shader of that name in the
/// host's shader library, added when unknown) and { "material": "UI/Default" } (a new material with the shader of
/// that name). Registering again replaces the same loaders, so it is safe to repeat.
/// </summary>
public static class ResLoaderSetup
{
    private const string shader_property = "shader";
    private const string material_property = "material";

    public static void Register(ResourceLoaders loaders)
    {
        loaders.Register(ResourceKind.Text, LoadShader);
        loaders.Register(ResourceKind.Text, LoadMaterial);
    }

    /// <summary>Registers with the running host's store; nothing without a host.</summary>
    public static void RegisterWithCurrentHost()
    {
        EngineHost? host = EngineHost.Current;
        if (host != null)
            Register(host.Resources.Loaders);
    }

    private static Shader? LoadShader(ResourceEntry entry)
    {
        string? name = ReadName(entry, shader_property);
        return name == null ? null : ShaderNamed(name);
    }

    private static Material? LoadMaterial(ResourceEntry entry)
    {
        string? name = ReadName(entry, material_property);
        return name == null ? null : new Material(ShaderNamed(name));
    }

    private static Shader? ShaderNamed(string name)
    {
        ShaderLibrary? library = EngineHost.Current?.Rendering.Shaders;
        if (library == null)
            return null;
        Shader? shader = library.Find(name);
        if (shader == null)
        {
            shader = new Shader(name);
            library.Add(shader);
        }
        return shader;
    }

    // null for any text that is not a description of this kind
    private static string? ReadName(ResourceEntry entry, string property)
    {
        if (!entry.FullPath.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            return null;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(entry.FullPath));
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty(property, out JsonElement value)
                && value.ValueKind == JsonValueKind.String
                && !string.IsNullOrEmpty(value.GetString())
                ? value.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
