using Engine.Rendering;
using Engine.Text;

namespace OrvexCore;

/// <summary>
/// The shaders, materials and fonts of the resource manager's permanent table, taken once the permanent assets are
/// loaded and kept by path for the whole run. Main thread only.
/// </summary>
public sealed class PermanentAssetCache : BaseMgr<PermanentAssetCache>
{
    private Dictionary<string, Shader?> shaders = new(StringComparer.Ordinal);
    private Dictionary<string, Material?> materials = new(StringComparer.Ordinal);
    private Dictionary<string, FontDescriptor?> fonts = new(StringComparer.Ordinal);

    public int ShaderCount => shaders.Count;

    public int MaterialCount => materials.Count;

    public int FontCount => fonts.Count;

    /// <summary>
    /// For every path of the permanent table in order, takes materials, shaders and fonts through the resource
    /// manager's permanent loader (from the asset cache once the permanent assets are loaded; an asset of another
    /// type is kept as none, a later entry of the same path overwrites) and skips other kinds; then, table or not,
    /// warms up all shaders.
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
                        materials[entry.Key] = loader.GetAsset<Material>(entry.Key, AssetKind.Material);
                        break;
                    case AssetKind.Shader:
                        shaders[entry.Key] = loader.GetAsset<Shader>(entry.Key, AssetKind.Shader);
                        break;
                    case AssetKind.Font:
                        fonts[entry.Key] = loader.GetAsset<FontDescriptor>(entry.Key, AssetKind.Font);
                        break;
                }
            }
        }
        Shader.WarmupAll();
        LogUtil.LogFormat("[PermanentAssetCache]LoadAll shaders: {0} materials: {1} fonts: {2}", shaders.Count, materials.Count, fonts.Count);
    }

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public Shader? GetShader(string path) => shaders[path];

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public Material? GetMaterial(string path) => materials[path];

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public FontDescriptor? GetFont(string path) => fonts[path];

    public override void Dispose()
    {
        base.Dispose();
        shaders.Clear();
        materials.Clear();
        fonts.Clear();
        shaders = new Dictionary<string, Shader?>(StringComparer.Ordinal);
        materials = new Dictionary<string, Material?>(StringComparer.Ordinal);
        fonts = new Dictionary<string, FontDescriptor?>(StringComparer.Ordinal);
    }
}
