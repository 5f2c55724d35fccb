namespace OrvexCore;

/// <summary>
/// The shaders, materials and fonts of the resource manager's permanent table, loaded once and kept by path.
/// The stand-in engine has no asset types of its own for them, so the maps hold the loaded objects as they are.
/// </summary>
public sealed class PermanentAssetCache : BaseMgr<PermanentAssetCache>
{
    private Dictionary<string, object?> shaders = new();
    private Dictionary<string, object?> materials = new();
    private Dictionary<string, object?> fonts = new();

    /// <summary>How many times all shaders were warmed up; the stand-in engine compiles nothing.</summary>
    public int ShaderWarmUps { get; private set; }

    public int ShaderCount => shaders.Count;

    public int MaterialCount => materials.Count;

    public int FontCount => fonts.Count;

    /// <summary>
    /// For every path of the permanent table in order, loads materials, shaders and fonts into their maps (a later
    /// entry of the same path overwrites) and skips other kinds; then, table or not, warms up all shaders.
    /// </summary>
    public void LoadAll()
    {
        Dictionary<string, AssetKind>? table = ResMgr.Instance.PermanentAssets;
        if (table != null)
        {
            foreach (KeyValuePair<string, AssetKind> entry in table)
            {
                Dictionary<string, object?>? map = entry.Value switch
                {
                    AssetKind.Material => materials,
                    AssetKind.Shader => shaders,
                    AssetKind.Font => fonts,
                    _ => null,
                };
                if (map != null)
                    map[entry.Key] = ResMgr.Instance.LoadAsset(entry.Key);
            }
        }
        ShaderWarmUps++;
    }

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public object? GetShader(string path) => shaders[path];

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public object? GetMaterial(string path) => materials[path];

    /// <summary>An absent path is the caller's error: it throws.</summary>
    public object? GetFont(string path) => fonts[path];

    public override void Dispose()
    {
        base.Dispose();
        shaders.Clear();
        materials.Clear();
        fonts.Clear();
        shaders = materials = fonts = new Dictionary<string, object?>();
    }
}
