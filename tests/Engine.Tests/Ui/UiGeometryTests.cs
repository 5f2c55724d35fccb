/*
 * Checks the geometry of UI objects: mapping between local, root and screen points, relations that
 * move or resize one object when another changes, and the order of children. The tests for pivots,
 * relations and sorting build bare components without a host, while those that need a stage, a
 * package or a screen size go through UiFixture. Root units have y pointing down, and at the
 * screen sizes used here one root unit is 1.5 pixels.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiGeometryTests
{
    /// <summary>
    /// The first row is plain addition: (10, 20) + (100, 200) = (110, 220). In the scaled row the
    /// centre sits at (130, 230) and the corner offset (-20, -10) doubles to (-40, -20), giving
    /// (90, 210). In the rotated row (40, 0) turns to (0, 40), giving (110, 260).
    /// </summary>
    public static TheoryData<float, float, bool, float, float, Vector2, Vector2> Corners => new()
    {
        // pivot x, y, as anchor, scale, rotation, local point -> root point (object at 100, 200, size 40 x 20, in a parent at 10, 20)
        { 0f, 0f, false, 1f, 0f, new Vector2(0, 0), new Vector2(110, 220) },
        { 0.5f, 0.5f, false, 1f, 0f, new Vector2(0, 0), new Vector2(110, 220) },       // a pivot alone moves nothing
        { 0.5f, 0.5f, true, 1f, 0f, new Vector2(20, 10), new Vector2(110, 220) },       // as anchor: the pivot sits on the position
        { 0.5f, 0.5f, false, 2f, 0f, new Vector2(0, 0), new Vector2(90, 210) },         // scaled about the centre
        { 0f, 0f, false, 1f, 90f, new Vector2(40, 0), new Vector2(110, 260) },          // clockwise on screen, y down
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void LocalToRoot_applies_pivot_scale_and_rotation_and_RootToLocal_undoes_it(float px, float py, bool anchor,
        float scale, float rotation, Vector2 local, Vector2 root)
    {
        var parent = new UiComponent();
        parent.SetXY(10, 20);
        var child = new UiGraph();
        child.SetSize(40, 20);
        child.SetXY(100, 200);
        child.SetPivot(px, py, anchor);
        child.SetScale(scale, scale);
        child.Rotation = rotation;
        parent.AddChild(child);

        Vector2 mapped = child.LocalToRoot(local);
        // Compared to three decimals, because sine and cosine leave small rounding errors in the
        // rotated row.
        Assert.Equal(root.X, mapped.X, 3);
        Assert.Equal(root.Y, mapped.Y, 3);
        Vector2 back = child.RootToLocal(mapped);
        Assert.Equal(local.X, back.X, 3);
        Assert.Equal(local.Y, back.Y, 3);
    }

    [Fact]
    public void Screen_points_are_root_points_times_the_content_scale()
    {
        using var f = new UiFixture(1080, 1920);
        var box = new UiGraph();
        box.SetXY(100, 200);
        f.Stage(box);

        // The local point lies at (110, 220) in the root, and times 1.5 that is (165, 330). These
        // global points keep y pointing down, unlike the pointer positions fed to the input
        // system.
        Assert.Equal(new Vector2(165, 330), box.LocalToGlobal(new Vector2(10, 20)));
        Assert.Equal(new Vector2(10, 20), box.GlobalToLocal(new Vector2(165, 330)));
    }

    [Fact]
    public void A_list_scroll_shifts_its_items_in_root_space()
    {
        using var f = new UiFixture();
        var list = (UiList)f.Main().GetChild("list4")!;              // at (20, 300)
        list.NumItems = 5;

        list.ScrollPosition = new Vector2(0, 100);

        // The result is x 20 from the list, and y 300 + 120 - 100 = 320.
        Assert.Equal(new Vector2(20, 320), list.GetChildAt(2).LocalToRoot(Vector2.Zero));   // item at y 120, scrolled up by 100
    }

    /// <summary>
    /// The child starts at (100, 0) with size 50 x 50 in a 300 x 300 parent. A parent 100 wider
    /// moves it by half (CenterCenter, x 150), by all (RightRight, x 200) or not at all (LeftLeft),
    /// or widens it by 100 (Width). A parent 60 higher moves it down by 30 (MiddleMiddle).
    /// </summary>
    [Theory]
    [InlineData(UiRelationType.CenterCenter, 100f, 0f, 150f, 0f, 50f, 50f)]
    [InlineData(UiRelationType.RightRight, 100f, 0f, 200f, 0f, 50f, 50f)]
    [InlineData(UiRelationType.MiddleMiddle, 0f, 60f, 100f, 30f, 50f, 50f)]
    [InlineData(UiRelationType.Width, 100f, 0f, 100f, 0f, 150f, 50f)]
    [InlineData(UiRelationType.LeftLeft, 100f, 0f, 100f, 0f, 50f, 50f)]
    public void A_child_follows_its_parent_growing(UiRelationType type, float dw, float dh, float x, float y, float w, float h)
    {
        var parent = new UiComponent();
        parent.SetSize(300, 300);
        var child = new UiGraph();
        child.SetXY(100, 0);
        child.SetSize(50, 50);
        parent.AddChild(child);
        child.AddRelation(parent, type);
        // Repeating a relation must not double its effect; applied twice, CenterCenter would give
        // x 200 instead of 150.
        child.AddRelation(parent, type);                           // added once

        parent.SetSize(300 + dw, 300 + dh);

        Assert.Equal(new Vector4(x, y, w, h), new Vector4(child.X, child.Y, child.Width, child.Height));
    }

    [Fact]
    public void A_sibling_target_drags_its_follower_along_and_removal_ends_it()
    {
        var parent = new UiComponent();
        var target = new UiGraph();
        var follower = new UiGraph();
        parent.AddChild(target);
        parent.AddChild(follower);
        follower.SetXY(10, 10);
        // The relation passes on movement and does not align: the follower stays at x 10 until the
        // target moves by 5, and then goes to 15.
        follower.AddRelation(target, UiRelationType.LeftLeft);

        target.SetXY(5, 0);
        Assert.Equal(new Vector2(15, 10), follower.Position);
        follower.RemoveRelation(target, UiRelationType.LeftLeft);
        target.SetXY(50, 0);
        Assert.Equal(new Vector2(15, 10), follower.Position);
    }

    /// <summary>
    /// A 1080 x 2340 screen at scale 1.5 gives a root of 720 x 1560, so the panel grows by 280 in
    /// height only. Half of that moves the child from y 590 to 730, while x stays at 310.
    /// </summary>
    [Fact]
    public void MakeFullScreen_takes_the_root_size_and_children_related_to_it_follow()
    {
        using var f = new UiFixture(1080, 2340);
        UiStage stage = f.Stage();
        var panel = new UiComponent();
        panel.SetSize(720, 1280);
        var centred = new UiGraph();
        centred.SetSize(100, 100);
        centred.SetXY(310, 590);
        panel.AddChild(centred);
        centred.AddRelation(panel, UiRelationType.CenterCenter);
        centred.AddRelation(panel, UiRelationType.MiddleMiddle);

        panel.MakeFullScreen();

        Assert.Equal(stage.Root.Size, panel.Size);
        Assert.Equal(new Vector2(310, 730), centred.Position);      // 1560 high: 140 more below the centre
    }

    [Fact]
    public void Children_stay_ordered_by_sorting_order()
    {
        var root = new UiComponent();
        var low = new UiComponent { Name = "low", SortingOrder = 100 };
        var high = new UiComponent { Name = "high", SortingOrder = 500 };
        var mid = new UiComponent { Name = "mid", SortingOrder = 200 };
        root.AddChild(high);
        root.AddChild(low);
        // The index asked for gives way to the sorting order: mid, with 200, ends up between low
        // and high rather than first.
        root.AddChildAt(mid, 0);
        var late = new UiComponent { Name = "late" };
        // With no sorting order set, late goes ahead of the children that have one, although it is
        // added last.
        root.AddChild(late);

        Assert.Equal(["late", "low", "mid", "high"], Names(root));
        // Changing the order of a child that is already in place moves it at once, without adding
        // it again.
        low.SortingOrder = 900;
        Assert.Equal(["late", "mid", "high", "low"], Names(root));
    }

    private static List<string> Names(UiComponent c)
    {
        var names = new List<string>();
        for (int i = 0; i < c.NumChildren; i++)
            names.Add(c.GetChildAt(i).Name);
        return names;
    }
}
