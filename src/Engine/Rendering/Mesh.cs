using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A shape as data: vertex positions in local units and triangles as index triples into them. Geometry is replaced
/// whole and copied in, so a mesh never changes under a caller's arrays; <see cref="Bounds"/> follows the vertices.
/// </summary>
public sealed class Mesh
{
    private Vector3[] vertices = [];
    private int[] triangles = [];

    public Mesh(string name = "") => Name = name;

    public string Name { get; set; }

    public ReadOnlySpan<Vector3> Vertices => vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>Local box around the vertices; a zero box at the origin when there are none.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Replaces the geometry with copies of <paramref name="newVertices"/> and <paramref name="newTriangles"/>.
    /// Throws, leaving the mesh as it was, when the triangle list is not whole triples or names a missing vertex.
    /// </summary>
    public void SetGeometry(ReadOnlySpan<Vector3> newVertices, ReadOnlySpan<int> newTriangles)
    {
        if (newTriangles.Length % 3 != 0)
            throw new ArgumentException("Triangle indices must come in threes.", nameof(newTriangles));
        foreach (int index in newTriangles)
            if ((uint)index >= (uint)newVertices.Length)
                throw new ArgumentOutOfRangeException(nameof(newTriangles), index, "Triangle names a missing vertex.");
        vertices = newVertices.ToArray();
        triangles = newTriangles.ToArray();
        Bounds = BoxAround(vertices, Matrix4x4.Identity, Vector3.Zero);
    }

    /// <summary>Another mesh with the same name and geometry; changing one leaves the other alone.</summary>
    public Mesh Copy() => new(Name) { vertices = vertices, triangles = triangles, Bounds = Bounds };

    /// <summary>
    /// One mesh holding every part: part i's vertices moved by <paramref name="transforms"/>[i], its triangles kept
    /// and renumbered after the vertices of the parts before it, parts in order.
    /// </summary>
    public static Mesh Combine(string name, ReadOnlySpan<Mesh> parts, ReadOnlySpan<Matrix4x4> transforms)
    {
        if (parts.Length != transforms.Length)
            throw new ArgumentException("One transform per part is needed.", nameof(transforms));
        int vertexCount = 0;
        int indexCount = 0;
        foreach (Mesh part in parts)
        {
            vertexCount += part.vertices.Length;
            indexCount += part.triangles.Length;
        }
        var combinedVertices = new Vector3[vertexCount];
        var combinedTriangles = new int[indexCount];
        int v = 0;
        int t = 0;
        for (int p = 0; p < parts.Length; p++)
        {
            Mesh part = parts[p];
            foreach (int index in part.triangles)
                combinedTriangles[t++] = index + v;
            foreach (Vector3 vertex in part.vertices)
                combinedVertices[v++] = Vector3.Transform(vertex, transforms[p]);
        }
        var mesh = new Mesh(name) { vertices = combinedVertices, triangles = combinedTriangles };
        mesh.Bounds = BoxAround(combinedVertices, Matrix4x4.Identity, Vector3.Zero);
        return mesh;
    }

    /// <summary>Box around <paramref name="points"/> moved by <paramref name="matrix"/>; a zero box at <paramref name="empty"/> for none.</summary>
    internal static Bounds BoxAround(ReadOnlySpan<Vector3> points, in Matrix4x4 matrix, Vector3 empty)
    {
        if (points.IsEmpty)
            return new Bounds(empty, empty);
        Vector3 first = Vector3.Transform(points[0], matrix);
        Vector3 min = first;
        Vector3 max = first;
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 p = Vector3.Transform(points[i], matrix);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new Bounds(min, max);
    }
}
