using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>
/// The build's list of bundles: the text asset "AssetBundleManifest" of the bundle named after the platform, JSON
/// {"bundles": {"prefab/board.bytes": ["shared/staticshared.bytes"], ...}}, each bundle with the full list of the
/// bundles it needs (see BundleFormat.md).
/// </summary>
public sealed class BundleManifest
{
    public const string ASSET_NAME = "AssetBundleManifest";

    private static readonly string[] none = [];

    private readonly Dictionary<string, string[]> bundles;

    private BundleManifest(Dictionary<string, string[]> bundles) => this.bundles = bundles;

    /// <summary>Null (logged) for a text that is not such a list.</summary>
    public static BundleManifest? Parse(string json)
    {
        try
        {
            var map = new Dictionary<string, string[]>(StringComparer.Ordinal);
            if (JObject.Parse(json)["bundles"] is not JObject list)
                throw new FormatException("no \"bundles\" object");
            foreach (KeyValuePair<string, JToken?> pair in list)
                map[pair.Key] = pair.Value is JArray deps ? [.. deps.Select(d => (string?)d ?? "")] : none;
            return new BundleManifest(map);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or InvalidCastException or ArgumentException)
        {
            LogUtil.LogError("[AssetBundleMgr]Bad manifest: " + e.Message);
            return null;
        }
    }

    public IEnumerable<string> GetAllAssetBundles() => bundles.Keys;

    /// <summary>Every bundle <paramref name="name"/> needs; empty for an unknown name.</summary>
    public IReadOnlyList<string> GetAllDependencies(string name) => bundles.GetValueOrDefault(name) ?? none;
}
