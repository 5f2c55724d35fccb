using System.Text.Json;
using Engine.Assets;

namespace OrvexCore;

/// <summary>
/// An asset of a kind the engine has no type for (shader, material, video clip, data object):
/// it only carries its kind and name. Packaged as a JSON file { "placeholder": "Shader" } (the kind's name), or,
/// for video clips, as the video file itself.
/// </summary>
public sealed class PlaceholderAsset
{
    private const string kind_property = "placeholder";

    public PlaceholderAsset(AssetKind kind, string name)
    {
        Kind = kind;
        Name = name;
    }

    public AssetKind Kind { get; }

    /// <summary>The last segment of the resource key.</summary>
    public string Name { get; }

    public override string ToString() => Name;

    /// <summary>The loader for text entries: null for any file that is not a placeholder description.</summary>
    internal static PlaceholderAsset? FromText(ResourceEntry entry)
    {
        if (!entry.FullPath.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            return null;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(entry.FullPath));
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty(kind_property, out JsonElement kind)
                || kind.ValueKind != JsonValueKind.String
                || !Enum.TryParse(kind.GetString(), ignoreCase: false, out AssetKind parsed)
                || parsed is not (AssetKind.Shader or AssetKind.Material or AssetKind.VideoClip or AssetKind.DataObject))
                return null;
            return new PlaceholderAsset(parsed, NameOf(entry));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal static PlaceholderAsset FromVideo(ResourceEntry entry) => new(AssetKind.VideoClip, NameOf(entry));

    private static string NameOf(ResourceEntry entry)
    {
        int slash = entry.Key.LastIndexOf('/');
        return slash < 0 ? entry.Key : entry.Key[(slash + 1)..];
    }
}
