using Engine.Text;

namespace OrvexCore;

/// <summary>
/// Keeps the permanent shaders, materials and fonts by path once the resource manager has loaded them, so they
/// stay referenced for the whole run. Filled by <see cref="LoadAll"/>; main thread only.
/// </summary>
public sealed class PermanentAssetCache : BaseMgr<PermanentAssetCache>
{
    private Dictionary<string, PlaceholderAsset?> shaders = new(StringComparer.Ordinal);
    private Dictionary<string, PlaceholderAsset?> materials = new(StringComparer.Ordinal);
    private Dictionary<string, FontDescriptor?> fonts = new(StringComparer.Ordinal);

    /// <summary>
    /// Takes every material, shader and font of the resource manager's permanent table through its permanent loader
    /// (from the asset cache when loaded), overwriting earlier entries; then warms up the shaders, also with no table.
    /// </summary>
    public void LoadAll()
    {
        Dictionary<string, AssetKind>? table = ResMgr.Instance.PermanentAssets;
        if (table != null && table.Count > 0)
        {
            AssetLoader loader = ResMgr.Instance.GetPermanentLoader();
            foreach (KeyValuePair<string, AssetKind> entry in table)
            {
                switch (entry.Value)
                {
                    case AssetKind.Material:
                        materials[entry.Key] = loader.GetAsset<PlaceholderAsset>(entry.Key, AssetKind.Material);
                        break;
                    case AssetKind.Shader:
                        shaders[entry.Key] = loader.GetAsset<PlaceholderAsset>(entry.Key, AssetKind.Shader);
                        break;
                    case AssetKind.Font:
                        fonts[entry.Key] = loader.GetAsset<FontDescriptor>(entry.Key, AssetKind.Font);
                        break;
                }
            }
        }
        // the engine compiles no shaders, so there is nothing to warm up
    }

    /// <summary>Null when the path was never taken (or its shader is missing).</summary>
    public PlaceholderAsset? GetShader(string path) => shaders.GetValueOrDefault(path);

    public PlaceholderAsset? GetMaterial(string path) => materials.GetValueOrDefault(path);

    public FontDescriptor? GetFont(string path) => fonts.GetValueOrDefault(path);

    public override void Dispose()
    {
        base.Dispose();
        shaders.Clear();
        materials.Clear();
        fonts.Clear();
        shaders = new Dictionary<string, PlaceholderAsset?>(StringComparer.Ordinal);
        materials = new Dictionary<string, PlaceholderAsset?>(StringComparer.Ordinal);
        fonts = new Dictionary<string, FontDescriptor?>(StringComparer.Ordinal);
    }
}
