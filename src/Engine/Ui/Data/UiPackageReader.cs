using System.Text.Json;

namespace Engine.Ui.Data;

/// <summary>Parses package JSON (camelCase names, comments and trailing commas allowed).</summary>
public static class UiPackageReader
{
    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Throws <see cref="JsonException"/> on malformed text or a package without name or id.</summary>
    public static UiPackageData Read(string json)
    {
        UiPackageData data = JsonSerializer.Deserialize<UiPackageData>(json, options)
            ?? throw new JsonException("empty package");
        if (string.IsNullOrEmpty(data.Name) || string.IsNullOrEmpty(data.Id))
            throw new JsonException("package has no name or id");
        return data;
    }
}
