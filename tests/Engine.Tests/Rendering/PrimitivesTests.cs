/*
 * Builds each primitive kind and checks the mesh on its MeshDrawer: bounds, triangle count and the
 * side the faces point to. The Kinds table feeds one case per kind to the main test, and a second
 * test makes sure two cubes do not share a mesh. A booted TestHost surrounds each case and is
 * disposed after it.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Rendering;

public sealed class PrimitivesTests : IDisposable
{
    private const float tolerance = 1e-5f;

    private readonly TestHost host = new TestHost().Boot("Primitives");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each row holds the kind, half its size along each axis, and its triangle count. A count of 0
    /// means the number is not checked; the cube's 12 is six sides of two triangles.
    /// </summary>
    public static TheoryData<PrimitiveKind, Vector3, int> Kinds => new()
    {
        { PrimitiveKind.Sphere, new Vector3(0.5f, 0.5f, 0.5f), 0 },
        { PrimitiveKind.Capsule, new Vector3(0.5f, 1f, 0.5f), 0 },
        { PrimitiveKind.Cylinder, new Vector3(0.5f, 1f, 0.5f), 0 },
        { PrimitiveKind.Cube, new Vector3(0.5f, 0.5f, 0.5f), 12 },
        { PrimitiveKind.Plane, new Vector3(5f, 0f, 5f), 200 },
        { PrimitiveKind.Quad, new Vector3(0.5f, 0.5f, 0f), 2 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_is_a_named_object_whose_mesh_fills_its_size_centred_and_faces_outward(PrimitiveKind kind, Vector3 extents, int triangles)
    {
        SceneObject o = Primitives.Create(kind);

        Assert.Equal(kind.ToString(), o.Name);
        Mesh mesh = o.GetComponent<MeshDrawer>()!.Mesh!;
        Assert.True(Vector3.Distance(-extents, mesh.Bounds.Min) < tolerance && Vector3.Distance(extents, mesh.Bounds.Max) < tolerance,
            kind + ": " + mesh.Bounds);
        if (triangles > 0)
            Assert.Equal(triangles, mesh.Triangles.Length / 3);
        // A flat shape has no inside: its triangle centres lie in its own plane, so their dot
        // product with the normal would be 0 and fail. Plane and quad therefore name the side they
        // are seen from.
        Vector3 seenFrom = kind switch
        {
            PrimitiveKind.Plane => Vector3.UnitY,
            PrimitiveKind.Quad => -Vector3.UnitZ,
            _ => Vector3.Zero, // closed shapes: every face away from the centre
        };
        ReadOnlySpan<Vector3> v = mesh.Vertices;
        ReadOnlySpan<int> t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
            // The sign of this normal follows the winding, so swapping two indices of a triangle
            // turns it round and fails the check.
            Vector3 normal = Vector3.Cross(b - a, c - a);
            Vector3 outward = seenFrom == Vector3.Zero ? (a + b + c) / 3f : seenFrom;
            Assert.True(Vector3.Dot(normal, outward) > 0f, kind + ": triangle " + i / 3 + " faces inward");
        }
    }

    [Fact]
    public void Each_object_gets_a_mesh_of_its_own()
    {
        Mesh first = Primitives.Create(PrimitiveKind.Cube).GetComponent<MeshDrawer>()!.Mesh!;
        Mesh second = Primitives.Create(PrimitiveKind.Cube).GetComponent<MeshDrawer>()!.Mesh!;

        // With a shared mesh, editing the vertices of one cube would change the other too.
        Assert.NotSame(first, second);
    }
}
