using Engine.Rendering;
using Engine.Scene;

namespace OrvexPlugin;

/// <summary>Gives the mesh drawer on its object a light-map slot when created.</summary>
public sealed class CombineSubMesh : Component
{
    /// <summary>-1 leaves the renderer's own.</summary>
    public int lightmapIndex = -1;

    protected override void OnCreated()
    {
        if (lightmapIndex >= 0 && GetComponent<MeshDrawer>() is MeshDrawer renderer)
            renderer.LightmapIndex = lightmapIndex;
    }
}
