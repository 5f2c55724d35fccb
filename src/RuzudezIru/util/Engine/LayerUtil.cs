using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Bit masks of the named layers: bit = 1 shifted by the layer number modulo 32. An unknown name (number −1) gives
/// bit 31, with a warning.
/// </summary>
public static class LayerUtil
{
    public static int MaskOfLayer(string name) => 1 << (IndexOf(name) & 31);

    public static int MaskExceptLayer(string name) => ~MaskOfLayer(name);

    public static int AddLayer(int mask, string name) => mask | MaskOfLayer(name);

    public static int RemoveLayer(int mask, string name) => mask & ~MaskOfLayer(name);

    public static int ToggleLayer(int mask, string name) => mask ^ MaskOfLayer(name);

    /// <inheritdoc cref="EngineUtil.AddSortingGroup"/>
    public static SortingGroup AddSortingGroup(SceneObject o) => EngineUtil.AddSortingGroup(o);

    private static int IndexOf(string name)
    {
        int index = LayerMask.NameToLayer(name);
        if (index < 0)
            LogUtil.LogWarningFormat("[LayerUtil]Unknown layer {0}, using bit 31", name);
        return index;
    }
}
