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

        child.Transform.SetParent(parent.Transform, keepWorld: true);
        Assert.Equal(new Vector3(1, 1, 0), child.Transform.Position);
        Assert.Equal(0.5f, child.Transform.LocalScale.X, 5);

        var other = new SceneObject("o");
        other.Transform.LocalPosition = new Vector3(1, 1, 0);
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
        c.Transform.SiblingIndex = 0;
        Assert.Equal(["c", "a", "b"], Names(root));
        a.Transform.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], Names(root));
        Assert.Same(b, root.FindChild("b"));
        Assert.Same(b, SceneObject.Find("root/b"));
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
        Assert.Null(SceneObject.Find("deep"));
        Assert.Null(SceneObject.Find("root/hidden"));
        Assert.Same(hidden, root.FindChild("hidden"));
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    private static string[] Names(SceneObject o)
    {
        var names = new string[o.Transform.ChildCount];
        for (int i = 0; i < names.Length; i++)
            names[i] = o.Transform.GetChild(i).SceneObject.Name;
        return names;
    }
}
