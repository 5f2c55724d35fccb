/*
 * Tests ObjectUtil.DeepClone, which copies an object graph by way of JSON and reads it back as the
 * object's runtime type. Node and Special provide nested, null, self-referencing and derived
 * cases. Errors from serializing or casting are expected to reach the caller.
 */
using Newtonsoft.Json;
using OrvexCore;

namespace RuzudezIru.Tests.Util.EngineHelpers;

public sealed class ObjectUtilTests
{
    public class Node
    {
        public string? Name { get; set; }

        public string? Note { get; set; }

        public List<Node> Children { get; set; } = new();

        public Node? Next { get; set; }
    }

    public sealed class Special : Node
    {
        public int Extra { get; set; }
    }

    [Fact]
    public void DeepClone_copies_values_keeps_nulls_and_shares_no_reference()
    {
        var source = new Node { Name = "a", Note = null, Children = [new Node { Name = "b", Note = "x" }] };

        Node copy = ObjectUtil.DeepClone<Node>(source)!;

        Assert.Equal("a", copy.Name);
        Assert.Null(copy.Note);
        Assert.Equal("x", copy.Children[0].Note);
        Assert.NotSame(source.Children, copy.Children);
        Assert.NotSame(source.Children[0], copy.Children[0]);
    }

    [Fact]
    public void DeepClone_reads_back_the_runtime_type_so_a_derived_object_loses_nothing()
    {
        Node copy = ObjectUtil.DeepClone<Node>(new Special { Name = "s", Extra = 7 })!;

        // The type argument is Node, yet the copy must be a Special; reading it back as Node would
        // lose Extra.
        Assert.Equal(7, Assert.IsType<Special>(copy).Extra);
    }

    [Fact]
    public void DeepClone_failures_reach_the_caller()
    {
        var loop = new Node { Name = "loop" };
        // A node that points to itself cannot be written as JSON, so serialization stops with an
        // exception instead of recursing.
        loop.Next = loop;

        Assert.Throws<JsonSerializationException>(() => ObjectUtil.DeepClone<Node>(loop));
        // The clone has the source's type, Node, so the failure comes from the cast to Special.
        Assert.Throws<InvalidCastException>(() => ObjectUtil.DeepClone<Special>(new Node()));
        Assert.Null(ObjectUtil.DeepClone<Node>(null));
    }
}
