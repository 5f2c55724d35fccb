using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// The project's fixed settings from "project.json": layer and tag names, design size, virtual device screen,
/// engine version text and fixed physics step. A missing field keeps its default.
/// </summary>
public sealed class ProjectSettings
{
    public IReadOnlyList<string> Layers { get; init; } =
        ["Default", "TransparentFX", "Ignore Raycast", "Water", "UI", "WorldUI"];

    public IReadOnlyList<string> Tags { get; init; } = ["Untagged", "MainCamera"];

    /// <summary>Design resolution in pixels, portrait.</summary>
    public int DesignWidth { get; init; } = 720;

    public int DesignHeight { get; init; } = 1280;

    /// <summary>Screen size in pixels of the device the desktop plays.</summary>
    public int VirtualScreenWidth { get; init; } = 1080;

    public int VirtualScreenHeight { get; init; } = 2340;

    public string EngineVersion { get; init; } = "2019.4.40";

    /// <summary>Fixed physics step in seconds.</summary>
    public float FixedStep { get; init; } = 0.02f;

    /// <summary>
    /// Reads <paramref name="path"/>. A missing file gives the defaults with a warning; a damaged one (bad JSON,
    /// a field of the wrong type or out of range) logs an error and gives the defaults. Never throws.
    /// </summary>
    public static ProjectSettings Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            EngineLog.Warning("[ProjectSettings]Load " + path + " not found, using defaults");
            return new ProjectSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("[ProjectSettings]Load " + path + " unreadable (" + e.Message + "), using defaults");
            return new ProjectSettings();
        }

        try
        {
            return Parse(text);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException
            or KeyNotFoundException)
        {
            EngineLog.Error("[ProjectSettings]Load " + path + " damaged (" + e.Message + "), using defaults");
            return new ProjectSettings();
        }
    }

    /// <summary>Parses the JSON text; throws (JsonException, FormatException, InvalidOperationException,
    /// KeyNotFoundException) when it is damaged.</summary>
    public static ProjectSettings Parse(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
        });
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("the top level is not an object");

        var defaults = new ProjectSettings();
        (int designWidth, int designHeight) = ReadSize(root, "designSize", defaults.DesignWidth, defaults.DesignHeight);
        (int screenWidth, int screenHeight) =
            ReadSize(root, "virtualScreen", defaults.VirtualScreenWidth, defaults.VirtualScreenHeight);
        return new ProjectSettings
        {
            Layers = ReadNames(root, "layers", defaults.Layers),
            Tags = ReadNames(root, "tags", defaults.Tags),
            DesignWidth = designWidth,
            DesignHeight = designHeight,
            VirtualScreenWidth = screenWidth,
            VirtualScreenHeight = screenHeight,
            EngineVersion = root.TryGetProperty("engineVersion", out JsonElement version)
                ? version.GetString() ?? throw new FormatException("\"engineVersion\" is null")
                : defaults.EngineVersion,
            FixedStep = root.TryGetProperty("fixedStep", out JsonElement step)
                ? Positive(step.GetSingle(), "fixedStep")
                : defaults.FixedStep,
        };
    }

    private static IReadOnlyList<string> ReadNames(JsonElement root, string name, IReadOnlyList<string> fallback)
    {
        if (!root.TryGetProperty(name, out JsonElement list))
            return fallback;
        var names = new List<string>(list.GetArrayLength());
        foreach (JsonElement item in list.EnumerateArray())
            names.Add(item.GetString() ?? throw new FormatException("\"" + name + "\" holds a null"));
        return names;
    }

    private static (int Width, int Height) ReadSize(JsonElement root, string name, int width, int height)
    {
        if (!root.TryGetProperty(name, out JsonElement size))
            return (width, height);
        return (Positive(size.GetProperty("width").GetInt32(), name + ".width"),
            Positive(size.GetProperty("height").GetInt32(), name + ".height"));
    }

    private static int Positive(int value, string name) =>
        value > 0 ? value : throw new FormatException("\"" + name + "\" must be above 0");

    private static float Positive(float value, string name) =>
        value > 0f && float.IsFinite(value) ? value : throw new FormatException("\"" + name + "\" must be above 0");
}
