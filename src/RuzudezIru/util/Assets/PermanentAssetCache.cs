using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// The shaders, materials and fonts of the resource manager's permanent table, loaded once and kept by path.
/// The stand-in engine has no font asset type, so fonts are kept as the loaded objects.
/// </summary>
public sealed class PermanentAssetCache : BaseMgr<PermanentAssetCache>
{
    private Dictionary<string, Shader?> shaders = new();
    private Dictionary<string, Material?> materials = new();
    private Dictionary<string, object?> fonts = new();

    public int ShaderCount => shaders.Count;

    public int MaterialCount => materials.Count;

    public int FontCount => fonts.Count;

    /// <summary>
    /// For every path of the permanent table in order, loads materials, shaders and fonts into their maps (a later
    /// entry of the same path overwrites; an asset of another type is kept as none) and skips other kinds; then,
    /// table or not, warms up all shaders.
    /// </summary>
    public void LoadAll()
    {
        Dictionary<string, AssetKind>? table = ResMgr.Instance.PermanentAssets;
        if (table != null)
        {
            foreach (KeyValuePair<string, AssetKind> entry in table)
            {
                switch (entry.Value)
                {
                    case AssetKind.Material:
                        materials[entry.Key] = ResMgr.Instance.LoadAsset(entry.Key) as Material;
                        break;
                    case AssetKind.Shader:
                        shaders[entry.Key] = ResMgr.Instance.LoadAsset(entry.Key) as Shader;
                        break;
                    case AssetKind.Font:
                        fonts[entry.Key] = ResMgr.Instance.LoadAsset(entry.Key);
                        break;
                }
            }
        }
        Shader.WarmupAll();
    }

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public Shader? GetShader(string path) => shaders[path];

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public Material? GetMaterial(string path) => materials[path];

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public object? GetFont(string path) => fonts[path];

    public override void Dispose()
    {
        base.Dispose();
        shaders.Clear();
        materials.Clear();
        fonts.Clear();
        shaders = new Dictionary<string, Shader?>();
        materials = new Dictionary<string, Material?>();
        fonts = new Dictionary<string, object?>();
    }
}
