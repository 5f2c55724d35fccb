/*
 * Pins down how TransformUtil searches a scene tree: the order of visiting, what counts as a
 * match, how inactive objects are treated and what is logged on a miss. Each test builds a small
 * tree with Child, runs the searches and compares object identity, so two nodes sharing a name are
 * still told apart. Several tests also compare the host's error log, because a failed lookup
 * reports itself there as well as returning null.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Hierarchy;

public sealed class TransformSearchTests : HostTest
{
    /// <summary>
    /// An empty component, used only to be found or missed by type; its name appears in the
    /// expected error texts.
    /// </summary>
    private sealed class Marker : Component
    {
    }

    /// <summary>
    /// Children keep the order in which they are added here, and the expected search and collection
    /// orders in this class rely on that.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    /// <summary>Root / A / Deep(Btn) and Root / Btn: the deep one comes first in pre-order, the direct child first by level.</summary>
    private static (SceneObject Root, SceneObject Deep, SceneObject Direct) TwoMatches()
    {
        var root = new SceneObject("Root");
        SceneObject a = Child(root, "A");
        SceneObject deep = Child(a, "Btn");
        SceneObject direct = Child(root, "Btn");
        return (root, deep, direct);
    }

    [Fact]
    public void Breadth_first_finds_the_direct_child_and_depth_first_the_earlier_deep_one()
    {
        (SceneObject root, SceneObject deep, SceneObject direct) = TwoMatches();

        // By level the order is Root, A, Btn (direct), Btn (deep); in pre-order it is Root, A, Btn
        // (deep), Btn (direct). The object variants must agree with the transform variants.
        Assert.Same(direct.Transform, TransformUtil.FindChild(root.Transform, "Btn"));
        Assert.Same(deep.Transform, TransformUtil.FindChildDFS(root.Transform, "Btn"));
        Assert.Same(direct, TransformUtil.FindChildObject(root, "Btn"));
        Assert.Same(deep, TransformUtil.FindChildObjectDFS(root, "Btn"));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void The_start_itself_matching_is_returned_first_by_both_orders()
    {
        (SceneObject root, _, _) = TwoMatches();
        // All three candidates now carry the name, so returning the root shows that the start node
        // is tested before its descendants.
        root.Name = "Btn";

        Assert.Same(root.Transform, TransformUtil.FindChild(root.Transform, "Btn"));
        Assert.Same(root.Transform, TransformUtil.FindChildDFS(root.Transform, "Btn"));
    }

    [Fact]
    public void Misses_and_missing_components_are_logged_and_give_null()
    {
        var root = new SceneObject("Root");
        Child(root, "Plain");

        Assert.Null(TransformUtil.FindChild(root.Transform, "Btn"));
        Assert.Null(TransformUtil.FindChildObjectDFS(root, "Btn"));
        // The node Plain exists but has no Marker, so the error concerns the component and not the
        // transform.
        Assert.Null(TransformUtil.FindComponent_BFS<Marker>(root.Transform, "Plain"));
        Assert.Null(TransformUtil.FindChild_ByTag(root.Transform, "Player"));
        Assert.Null(TransformUtil.GetComponentAtPath<Marker>(root.Transform, "a/b", true));
        Assert.Null(TransformUtil.GetComponentAtPath<Marker>(root.Transform, "Plain", true));
        // The same missing path as two calls earlier, but with the last argument false: still
        // null, yet without a log line. That is why seven calls leave six errors.
        Assert.Null(TransformUtil.GetComponentAtPath<Marker>(root.Transform, "a/b", false));

        // The whole list is compared in call order, so an extra, missing or reworded message
        // fails. The spelling is part of the expected text and has to match what TransformUtil
        // writes.
        Assert.Equal(
        [
            "Cann't find child transform Btn in Root", "Cann't find child transform Btn in Root",
            "Component is null, type = Marker", "Cann't find child transform Player in Root",
            "Transform is null, name = a/b", "Component is null, type = Marker",
        ], Host.Log.Errors);
    }

    [Fact]
    public void Tag_search_path_lookup_and_upward_search_find_their_objects()
    {
        var root = new SceneObject("Root");
        SceneObject a = Child(root, "a");
        SceneObject b = Child(a, "b");
        b.Tag = "Player";
        Marker onB = b.AddComponent<Marker>();
        Marker onRoot = root.AddComponent<Marker>();
        SceneObject leaf = Child(b, "leaf");

        Assert.Same(b.Transform, TransformUtil.FindChild_ByTag(root.Transform, "Player"));
        Assert.Same(onB, TransformUtil.GetComponentAtPath<Marker>(root.Transform, "a/b", true));
        Assert.Same(onB, TransformUtil.FindComponent_DFS<Marker>(root.Transform, "b"));
        // The leaf has no Marker, so the search climbs one step and stops at b, before reaching
        // the one on the root.
        Assert.Same(onB, TransformUtil.FindComponentUpwards<Marker>(leaf.Transform));
        // Node a has none either, and b lies below it, so the only way to a result is up to the
        // root.
        Assert.Same(onRoot, TransformUtil.FindComponentUpwards<Marker>(a.Transform));
        // A null start gives null quietly; the empty error log below covers this call too.
        Assert.Null(TransformUtil.FindComponentUpwards<Marker>(null));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void Generic_searches_compare_with_the_not_found_value()
    {
        (SceneObject root, _, _) = TwoMatches();
        // Gives a leaf's name length, or -1 for a node with children. Root and A are passed over,
        // and both leaves are called Btn, so the answer is 3 whichever leaf comes first.
        Func<TransformNode, int, int> depthIfLeaf = static (t, _) => t.ChildCount == 0 ? t.SceneObject.Name.Length : -1;

        Assert.Equal(3, TransformUtil.Find_BFS(root.Transform, depthIfLeaf, 0, -1));
        // The callback returns the not-found value for each node, so the search runs out and hands
        // that same value back.
        Assert.Equal(-1, TransformUtil.Find_DFS(root.Transform, static (_, _) => -1, 0, -1));
    }

    [Fact]
    public void Children_first_collection_is_post_order_and_skips_an_inactive_subtree()
    {
        var parent = new SceneObject("P");
        Marker p = parent.AddComponent<Marker>();
        SceneObject c1 = Child(parent, "C1");
        Marker m1 = c1.AddComponent<Marker>();
        SceneObject c2 = Child(parent, "C2");
        Marker m2 = c2.AddComponent<Marker>();
        SceneObject grand = Child(c2, "G");
        Marker g = grand.AddComponent<Marker>();

        // Children come before their parent and siblings keep their order: C1, then G before C2,
        // then P last.
        Assert.Equal([m1, g, m2, p], TransformUtil.GetComponentsInSubtree<Marker>(parent.Transform, true, true));

        // Only C2 is switched off. G was never deactivated itself, yet it drops out with its
        // parent unless inactive objects are asked for.
        c2.SetActive(false);
        Assert.Equal([m1, p], TransformUtil.GetComponentsInSubtree<Marker>(parent.Transform, true, false));
        Assert.Equal([m1, g, m2, p], TransformUtil.GetComponentsInSubtree<Marker>(parent.Transform, true, true));
        // With the children-first argument false only membership is checked here; these two lines
        // do not fix the order.
        Assert.DoesNotContain(g, TransformUtil.GetComponentsInSubtree<Marker>(parent.Transform, false, false));
        Assert.Contains(g, TransformUtil.GetComponentsInSubtree<Marker>(parent.Transform, false, true));
    }

    [Fact]
    public void FindChildByName_skips_inactive_children_and_their_subtrees_only_when_asked()
    {
        var parent = new SceneObject("P");
        SceneObject off = Child(parent, "Off");
        SceneObject hidden = Child(off, "Target");
        off.SetActive(false);
        SceneObject on = Child(parent, "On");
        SceneObject deep = Child(Child(on, "Mid"), "Target");
        SceneObject inactiveDirect = Child(parent, "Gone");
        inactiveDirect.SetActive(false);

        // Off comes first but is inactive, so its Target is passed over together with it and the
        // search goes on to On/Mid/Target. With the last argument true, the one under Off is found
        // instead.
        Assert.Same(deep.Transform, TransformUtil.FindChildByName(parent.Transform, "Target", false, false));
        Assert.Same(hidden.Transform, TransformUtil.FindChildByName(parent.Transform, "Target", false, true));
        Assert.Null(TransformUtil.FindChildByName(parent.Transform, "Gone", false, false));
        // Leaving out both flags finds the inactive child, so the default is to include inactive
        // objects.
        Assert.Same(inactiveDirect.Transform, TransformUtil.FindChildByName(parent.Transform, "Gone"));
        Assert.Null(TransformUtil.FindChildByName(parent.Transform, "None"));
    }
}
