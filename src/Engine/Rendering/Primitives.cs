using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// Scene objects showing a built-in shape: named after the kind, with a <see cref="MeshDrawer"/> holding a new mesh
/// of it, centred on the object. Sizes in local units: sphere of diameter 1; capsule and cylinder of diameter 1 and
/// height 2 along y; cube of side 1; plane of 10 by 10 in x-z (10 by 10 cells); quad of 1 by 1 in x-y. Triangles
/// run clockwise seen from outside (for the plane from above, for the quad from −z).
/// </summary>
public static class Primitives
{
    private const int segments = 24;
    private const int sphere_rings = 15;
    private const int plane_cells = 10;
    private const float plane_size = 10f;

    public static SceneObject Create(PrimitiveKind kind)
    {
        string name = kind.ToString();
        var o = new SceneObject(name);
        o.AddComponent<MeshDrawer>().Mesh = CreateMesh(kind);
        return o;
    }

    public static Mesh CreateMesh(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Sphere => Lathe(kind, SphereRings(0f, 0f), 0.5f, -0.5f),
        PrimitiveKind.Capsule => Lathe(kind, SphereRings(0.5f, -0.5f), 1f, -1f),
        PrimitiveKind.Cylinder => Lathe(kind, [(1f, 0.5f), (-1f, 0.5f)], 1f, -1f),
        PrimitiveKind.Cube => Cube(),
        PrimitiveKind.Plane => Plane(),
        PrimitiveKind.Quad => Quad(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such primitive"),
    };

    // rings of a sphere of radius 0.5 from top to bottom; the upper half raised by upper, the lower by lower (a
    // capsule's two half spheres, its equator ring doubled when they differ)
    private static (float Y, float Radius)[] SphereRings(float upper, float lower)
    {
        var rings = new List<(float, float)>();
        for (int i = 1; i <= sphere_rings; i++)
        {
            float angle = MathF.PI * i / (sphere_rings + 1);
            float y = 0.5f * MathF.Cos(angle);
            float radius = 0.5f * MathF.Sin(angle);
            bool equator = 2 * i == sphere_rings + 1;
            if (equator && upper != lower)
            {
                rings.Add((y + upper, radius));
                rings.Add((y + lower, radius));
            }
            else
            {
                rings.Add((y + (2 * i <= sphere_rings ? upper : lower), radius));
            }
        }
        return [.. rings];
    }

    // a top pole, rings of segment points about the y axis, a bottom pole; fans close both ends
    private static Mesh Lathe(PrimitiveKind kind, (float Y, float Radius)[] rings, float top, float bottom)
    {
        var vertices = new Vector3[rings.Length * segments + 2];
        vertices[0] = new Vector3(0f, top, 0f);
        for (int r = 0; r < rings.Length; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                float angle = 2f * MathF.PI * s / segments;
                vertices[1 + r * segments + s] = new Vector3(rings[r].Radius * MathF.Cos(angle), rings[r].Y, rings[r].Radius * MathF.Sin(angle));
            }
        }
        int last = vertices.Length - 1;
        vertices[last] = new Vector3(0f, bottom, 0f);
        var triangles = new List<int>((rings.Length + 1) * segments * 6);
        for (int s = 0; s < segments; s++)
        {
            int next = (s + 1) % segments;
            triangles.AddRange([0, 1 + next, 1 + s]);
            for (int r = 0; r + 1 < rings.Length; r++)
            {
                int a = 1 + r * segments;
                int b = a + segments;
                triangles.AddRange([a + s, a + next, b + next, a + s, b + next, b + s]);
            }
            int lastRing = 1 + (rings.Length - 1) * segments;
            triangles.AddRange([last, lastRing + s, lastRing + next]);
        }
        return Build(kind, vertices, [.. triangles]);
    }

    private static Mesh Cube()
    {
        var vertices = new Vector3[8];
        for (int i = 0; i < 8; i++)
            vertices[i] = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
        int[] triangles =
        [
            0, 2, 3, 0, 3, 1, // −z
            4, 5, 7, 4, 7, 6, // +z
            0, 4, 6, 0, 6, 2, // −x
            1, 3, 7, 1, 7, 5, // +x
            0, 1, 5, 0, 5, 4, // −y
            2, 6, 7, 2, 7, 3, // +y
        ];
        return Build(PrimitiveKind.Cube, vertices, triangles);
    }

    private static Mesh Plane()
    {
        const int side = plane_cells + 1;
        var vertices = new Vector3[side * side];
        for (int z = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++)
                vertices[z * side + x] = new Vector3(plane_size * ((float)x / plane_cells - 0.5f), 0f, plane_size * ((float)z / plane_cells - 0.5f));
        }
        var triangles = new int[plane_cells * plane_cells * 6];
        int t = 0;
        for (int z = 0; z < plane_cells; z++)
        {
            for (int x = 0; x < plane_cells; x++)
            {
                int a = z * side + x;
                int c = a + side;
                foreach (int index in (ReadOnlySpan<int>)[a, c, c + 1, a, c + 1, a + 1])
                    triangles[t++] = index;
            }
        }
        return Build(PrimitiveKind.Plane, vertices, triangles);
    }

    private static Mesh Quad() => Build(PrimitiveKind.Quad,
        [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f)],
        [0, 2, 3, 0, 3, 1]);

    private static Mesh Build(PrimitiveKind kind, Vector3[] vertices, int[] triangles)
    {
        var mesh = new Mesh(kind.ToString());
        mesh.SetGeometry(vertices, triangles);
        return mesh;
    }
}
