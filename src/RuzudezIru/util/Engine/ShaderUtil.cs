using Engine.Rendering;

namespace OrvexCore;

/// <summary>Shader look-ups and warm-ups in the running host, and per-drawer property blocks.</summary>
public static class ShaderUtil
{
    public static bool Exists(string name) => Shader.Find(name) != null;

    /// <summary>Found and runnable on this device.</summary>
    public static bool IsSupported(string name) => IsSupported(Shader.Find(name));

    public static bool IsSupported(Shader? shader) => shader != null && shader.IsSupported;

    /// <summary>Looks the shader up so the engine has it ready; the result is not kept.</summary>
    public static void Preload(string name) => _ = Shader.Find(name);

    public static void WarmupAll() => Shader.WarmupAll();

    public static void WarmUpVariants(ShaderVariantCollection variants) => variants.WarmUp();

    /// <summary>
    /// Makes a block when <paramref name="block"/> is null, lets <paramref name="fill"/> (when given) write its values,
    /// then sets it on the drawer, which keeps a copy. Returns the block, which the caller may reuse.
    /// </summary>
    public static MaterialPropertyBlock ApplyPropertyBlock(Drawer drawer, MaterialPropertyBlock? block = null,
        Action<Drawer, MaterialPropertyBlock>? fill = null)
    {
        block ??= new MaterialPropertyBlock();
        fill?.Invoke(drawer, block);
        drawer.SetPropertyBlock(block);
        return block;
    }

    public static void ClearPropertyBlock(MaterialPropertyBlock block) => block.Clear();
}
