using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace RuzudezIru.Tests.Util.Render;

/// <summary>Mesh drawers holding a box of a given local size, centred on the object.</summary>
internal static class MeshFactory
{
    public static MeshDrawer AddBox(SceneObject o, Vector3 size)
    {
        Vector3 h = size * 0.5f;
        var mesh = new Mesh("box");
        mesh.SetGeometry(
        [
            new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z),
            new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z),
        ], []);
        MeshDrawer drawer = o.AddComponent<MeshDrawer>();
        drawer.Mesh = mesh;
        return drawer;
    }
}
