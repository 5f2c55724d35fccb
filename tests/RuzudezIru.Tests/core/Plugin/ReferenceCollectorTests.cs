/*
 * Checks ReferenceCollectorMB, which turns a list of keyed entries into a lookup, along with its
 * entry type and comparer. Make fills the component while its object is inactive and then
 * activates it, so the lookup, or the automatic disposal, works on complete data. The entry tests
 * need no component: they resolve an entry to its scene object and sort entries by index.
 */
using Engine.Scene;
using Engine.Shapes;
using OrvexPlugin;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class ReferenceCollectorTests : HostTest
{
    private static ReferenceCollectorMB Make(bool autoDestroy, params ReferenceCollectorData[] entries)
    {
        var o = new SceneObject("refs");
        // On an active object the component would start at AddComponent, with an empty list and
        // before isAutoDestroy is set.
        o.SetActive(false);
        ReferenceCollectorMB refs = o.AddComponent<ReferenceCollectorMB>();
        refs.isAutoDestroy = autoDestroy;
        refs.data.AddRange(entries);
        o.SetActive(true);
        return refs;
    }

    [Fact]
    public void Lookup_is_filled_from_the_data_and_typed_gets_check_the_type()
    {
        var target = new SceneObject("target");
        BoxShape box = target.AddComponent<BoxShape>();
        // Four entries give two lookups: "go" and the first "box". The second "box" only causes a
        // warning and the empty key is left out.
        ReferenceCollectorMB refs = Make(false,
            new ReferenceCollectorData { key = "go", obj = target, type = ReferenceCollectorType.SceneObject },
            new ReferenceCollectorData { key = "box", obj = box, type = ReferenceCollectorType.BoxShape },
            new ReferenceCollectorData { key = "box", obj = target, type = ReferenceCollectorType.SceneObject },
            new ReferenceCollectorData { key = "", obj = target });

        Assert.Same(target, refs.Get("go"));
        Assert.Same(box, refs.Get<BoxShape>("box"));
        // The key exists but holds a SceneObject, so the typed get returns null instead of
        // throwing.
        Assert.Null(refs.Get<BoxShape>("go"));
        Assert.Null(refs.Get("missing"));
        Assert.Equal(2, refs.LookupCount);
        Assert.Contains(Host.Log.Warnings, m => m.StartsWith("[ReferenceCollectorMB]Repeated key box", StringComparison.Ordinal));
    }

    [Fact]
    public void Dispose_empties_and_destroys_only_the_component()
    {
        var target = new SceneObject("t");
        ReferenceCollectorMB refs = Make(false, new ReferenceCollectorData { key = "t", obj = target });

        refs.Dispose();
        Host.Step();
        // Called again on a component that is already destroyed; this must do nothing harmful.
        refs.Dispose();

        Assert.Empty(refs.data);
        Assert.Null(refs.Get("t"));
        Assert.True(refs.IsDestroyed);
        Assert.False(refs.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Auto_destroy_disposes_at_creation()
    {
        ReferenceCollectorMB refs = Make(true, new ReferenceCollectorData { key = "k", obj = new SceneObject("x") });
        // Disposal already began inside Make, on activation; the step lets the destruction finish
        // before it is checked.
        Host.Step();

        Assert.Empty(refs.data);
        Assert.True(refs.IsDestroyed);
    }

    [Fact]
    public void Scene_object_of_an_entry_by_kind_and_none_once_destroyed()
    {
        var o = new SceneObject("o");
        BoxShape box = o.AddComponent<BoxShape>();
        var asObject = new ReferenceCollectorData { obj = o, type = ReferenceCollectorType.SceneObject };
        var asTransform = new ReferenceCollectorData { obj = o.Transform, type = ReferenceCollectorType.TransformNode };
        var asComponent = new ReferenceCollectorData { obj = box, type = ReferenceCollectorType.BoxShape };
        // The object is a SceneObject but the entry says BoxShape, so the lookup by kind gives
        // null, even though the owner could have been returned.
        var wrongKind = new ReferenceCollectorData { obj = o, type = ReferenceCollectorType.BoxShape };

        Assert.Equal([o, o, o], new[] { asObject.GetSceneObject(), asTransform.GetSceneObject(), asComponent.GetSceneObject() });
        Assert.Null(wrongKind.GetSceneObject());

        // Destroying the object takes its transform and box along, so all three entries must give
        // null although they still hold their references.
        EngineObject.DestroyNow(o);

        Assert.Null(asObject.GetSceneObject());
        Assert.Null(asTransform.GetSceneObject());
        Assert.Null(asComponent.GetSceneObject());
    }

    [Fact]
    public void Comparer_orders_by_index()
    {
        // Indexes 3, 1, 2 are out of order on purpose; sorting has to give a, b, c.
        var list = new List<ReferenceCollectorData> { new() { index = 3, key = "c" }, new() { index = 1, key = "a" }, new() { index = 2, key = "b" } };

        list.Sort(ReferenceCollectorDataComparer.Instance);

        Assert.Equal(["a", "b", "c"], list.ConvertAll(d => d.key));
    }
}
