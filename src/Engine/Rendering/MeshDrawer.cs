using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// Holds a mesh on its object's transform with a light-map slot. The renderer does not draw meshes (the game draws
/// none): a mesh drawer is read for its world bounds, sorting and property block. A copy made by instantiation gets
/// its own copy of the mesh, as it does of the material and block.
/// </summary>
public sealed class MeshDrawer : Drawer
{
    /// <summary>Held by reference: drawers given the same mesh share it.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>-1: no light map.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>World box around the mesh's vertices; a zero box at the position without a mesh or vertices.</summary>
    public Bounds Bounds
    {
        get
        {
            TransformNode t = Transform;
            return Mesh == null ? new Bounds(t.Position, t.Position) : Mesh.BoxAround(Mesh.Vertices, t.WorldMatrix, t.Position);
        }
    }

    protected override Component CloneForInstantiate()
    {
        var copy = (MeshDrawer)base.CloneForInstantiate();
        copy.Mesh = Mesh?.Copy();
        return copy;
    }
}
