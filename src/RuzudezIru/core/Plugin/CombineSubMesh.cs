using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Gives the mesh renderer on its object a light-map slot when created.</summary>
public sealed class CombineSubMesh : Component
{
    /// <summary>-1 leaves the renderer's own.</summary>
    public int lightmapIndex = -1;

    protected override void OnCreated()
    {
        if (lightmapIndex >= 0 && GetComponent<IMeshRendererView>() is IMeshRendererView renderer)
            renderer.LightmapIndex = lightmapIndex;
    }
}
