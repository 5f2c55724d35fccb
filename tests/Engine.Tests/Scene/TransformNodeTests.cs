/*
 * Tests the transform tree: Euler angles, world values composed from local ones, parenting,
 * sibling order and lookup by name or path. The main theory reads a leaf's world values, changes
 * something in its chain, and compares the new values with ones that Chain and a loop compose from
 * the local values. Child builds the trees, and the AssertClose overloads compare to four
 * decimals, since composed floats are seldom exact. Each case runs in a freshly booted host.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Scene;

public class TransformNodeTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(350f, 10f, 200f)]
    public void Euler_angles_round_trip_in_0_to_360(float x, float y, float z)
    {
        var o = new SceneObject("o");
        o.Transform.LocalEulerAngles = new Vector3(x, y, z);
        Vector3 e = o.Transform.LocalEulerAngles;
        // The angles read back may be a different triple from the one set, so rotations are
        // compared instead. A quaternion and its negative are the same rotation, hence the
        // absolute value; a dot product near 1 means they match.
        Quaternion again = EulerMath.FromEuler(e);
        // the same rotation, whatever triple represents it
        Assert.True(MathF.Abs(Quaternion.Dot(again, o.Transform.LocalRotation)) > 0.9999f, $"{e}");
        Assert.InRange(e.X, 0f, 360f);
        Assert.InRange(e.Z, 0f, 360f);
    }

    [Fact]
    public void Rotation_about_z_turns_x_towards_y()
    {
        var o = new SceneObject("o");
        o.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // A turn of +90 degrees about z must take (1, 0, 0) to (0, 1, 0); the opposite sign
        // convention would give -1 for Y.
        Vector3 right = o.Transform.TransformDirection(Vector3.UnitX);
        Assert.Equal(0f, right.X, 4);
        Assert.Equal(1f, right.Y, 4);
    }

    [Fact]
    public void World_values_compose_and_set_parent_keeps_world_when_asked()
    {
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c");
        child.Transform.LocalPosition = new Vector3(1, 1, 0);

        // To stay at world (1, 1, 0) under a parent at x = 10 with scale 2, the child needs the
        // local position (-4.5, 0.5, 0) and the local scale 0.5.
        child.Transform.SetParent(parent.Transform, keepWorld: true);
        Assert.Equal(new Vector3(1, 1, 0), child.Transform.Position);
        Assert.Equal(0.5f, child.Transform.LocalScale.X, 5);

        var other = new SceneObject("o");
        other.Transform.LocalPosition = new Vector3(1, 1, 0);
        // Here the local values stay and the world ones change: 10 + 2 * 1 = 12 for x and 2 * 1 =
        // 2 for y.
        other.Transform.SetParent(parent.Transform, keepWorld: false);
        Assert.Equal(new Vector3(12, 2, 0), other.Transform.Position);
        Assert.Equal(new Vector3(1, 1, 0), parent.Transform.InverseTransformPoint(new Vector3(12, 2, 0)));
        Assert.Equal(new Vector3(2, 2, 2), other.Transform.LossyScale);
    }

    [Fact]
    public void Children_keep_order_and_sibling_index_moves_them()
    {
        var root = new SceneObject("root");
        var a = Child(root, "a");
        var b = Child(root, "b");
        var c = Child(root, "c");
        // Moving c to the front pushes a and b back by one and keeps their order.
        c.Transform.SiblingIndex = 0;
        Assert.Equal(["c", "a", "b"], Names(root));
        a.Transform.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], Names(root));
        Assert.Same(b, root.FindChild("b"));
        Assert.Same(b, SceneObject.Find("root/b"));
        // Hanging the root under its own child would close a loop, and a walk up the parents, as
        // in Chain, would never end.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(a.Transform));
    }

    [Fact]
    public void Find_by_name_skips_inactive_objects()
    {
        var root = new SceneObject("root");
        var hidden = Child(root, "hidden");
        Child(hidden, "deep");
        Assert.NotNull(SceneObject.Find("deep"));
        hidden.SetActive(false);
        // "deep" is active itself but sits under an inactive parent, which is enough to hide it
        // from Find. FindChild, asked on the parent, still returns inactive children.
        Assert.Null(SceneObject.Find("deep"));
        Assert.Null(SceneObject.Find("root/hidden"));
        Assert.Same(hidden, root.FindChild("hidden"));
    }

    /// <summary>
    /// These texts are the keys of the switch in the theory below. One without a case there would
    /// change nothing and the test would still pass.
    /// </summary>
    public static TheoryData<string> ChangesAbove => new() { "root moves", "middle turns", "root scales", "middle re-parented", "leaf moves", "leaf re-parented to the root level" };

    /// <summary>The leaf's world values are read (and kept) first; after the change they must be the ones of the new chain.</summary>
    [Theory]
    [MemberData(nameof(ChangesAbove))]
    public void World_values_read_before_a_change_above_are_made_again_after_it(string change)
    {
        var root = new SceneObject("root");
        root.Transform.LocalPosition = new Vector3(1, 2, 3);
        var middle = Child(root, "middle");
        middle.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        middle.Transform.LocalScale = new Vector3(2, 2, 1);
        var leaf = Child(middle, "leaf");
        leaf.Transform.LocalPosition = new Vector3(1, 0, 0);
        var other = new SceneObject("other");
        other.Transform.LocalPosition = new Vector3(-5, 0, 0);
        // Each discarded read asks for a different derived value: matrix, rotation, scale and
        // inverse. Without them a value left over from before the change could not show up.
        _ = leaf.Transform.WorldMatrix;
        _ = leaf.Transform.Rotation;
        _ = leaf.Transform.LossyScale;
        _ = leaf.Transform.InverseTransformPoint(Vector3.Zero);

        switch (change)
        {
            case "root moves":
                root.Transform.LocalPosition = new Vector3(4, 0, 0);
                break;
            case "middle turns":
                middle.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
                break;
            case "root scales":
                root.Transform.LocalScale = new Vector3(3, 1, 1);
                break;
            case "middle re-parented":
                // The middle keeps its turn and scale but now starts from (-5, 0, 0), so the leaf
                // two levels above the change must notice a new grandparent.
                middle.Transform.SetParent(other.Transform, keepWorld: false);
                break;
            case "leaf moves":
                leaf.Transform.LocalPosition = new Vector3(0, 7, 0);
                break;
            case "leaf re-parented to the root level":
                // With no parent and keepWorld false, the leaf's local values become its world
                // values, so it ends at (1, 0, 0).
                leaf.Transform.SetParent(null, keepWorld: false);
                break;
        }

        // The expected matrix is built from local values only, so a stale world value in the tree
        // cannot slip into both sides of the comparison.
        Matrix4x4 expected = Chain(leaf.Transform);
        AssertClose(expected, leaf.Transform.WorldMatrix);
        AssertClose(expected.Translation, leaf.Transform.Position);
        Assert.True(Matrix4x4.Invert(expected, out Matrix4x4 inverse));
        AssertClose(Vector3.Transform(new Vector3(9, 9, 0), inverse), leaf.Transform.InverseTransformPoint(new Vector3(9, 9, 0)));
        Quaternion rotation = Quaternion.Identity;
        Vector3 scale = Vector3.One;
        // Walking upwards, each parent's rotation goes on the left, because a quaternion product
        // applies its right factor first. Scales multiply per axis whatever the turns between
        // them: when the root scales to (3, 1, 1), the middle's (2, 2, 1) gives (6, 2, 1).
        for (TransformNode? t = leaf.Transform; t != null; t = t.Parent)
        {
            rotation = t.LocalRotation * rotation;
            scale *= t.LocalScale;
        }
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, leaf.Transform.Rotation)) > 0.9999f, change);
        AssertClose(scale, leaf.Transform.LossyScale);
    }

    [Fact]
    public void A_world_position_set_under_a_moved_parent_lands_where_asked()
    {
        var parent = new SceneObject("p");
        var child = Child(parent, "c");
        // Reads the position before the parent moves, so that the setter below would go wrong if
        // it used the parent's old placement.
        _ = child.Transform.Position;
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        child.Transform.Position = new Vector3(14, 2, 0);
        // The setter must undo the parent's new placement: (14 - 10) / 2 = 2 and 2 / 2 = 1.
        Assert.Equal(new Vector3(2, 1, 0), child.Transform.LocalPosition);
        AssertClose(new Vector3(14, 2, 0), child.Transform.Position);
    }

    /// <summary>
    /// An empty path yields the node itself. A part must match a whole name, so "ab" does not find
    /// "abc", and a path that breaks off halfway gives null instead of the last node found.
    /// </summary>
    [Theory]
    [InlineData("a/b", "b")]
    [InlineData("/a//b/", "b")]
    [InlineData("a", "a")]
    [InlineData("", "root")]
    [InlineData("a/x", null)]
    [InlineData("ab", null)]
    [InlineData("a/b/c/d", null)]
    public void Find_follows_a_path_of_child_names_and_skips_empty_parts(string path, string? found)
    {
        var root = new SceneObject("root");
        var a = Child(root, "a");
        Child(a, "b");
        Child(root, "abc");
        Assert.Equal(found, root.Transform.Find(path)?.SceneObject.Name);
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        // Passing false keeps the local values as they are, so the child is placed relative to its
        // parent.
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    // the world matrix composed afresh from the local values up the chain
    private static Matrix4x4 Chain(TransformNode node)
    {
        Matrix4x4 m = Matrix4x4.Identity;
        // System.Numerics transforms row vectors, so the node's own matrix comes first and each
        // parent is multiplied on the right. The reverse order would apply the root's transform
        // before the leaf's.
        for (TransformNode? t = node; t != null; t = t.Parent)
            m *= t.LocalMatrix;
        return m;
    }

    private static void AssertClose(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++)
                Assert.Equal(expected[r, c], actual[r, c], 4);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }

    private static string[] Names(SceneObject o)
    {
        // Lists the children by index, so the array shows the sibling order.
        var names = new string[o.Transform.ChildCount];
        for (int i = 0; i < names.Length; i++)
            names[i] = o.Transform.GetChild(i).SceneObject.Name;
        return names;
    }
}
