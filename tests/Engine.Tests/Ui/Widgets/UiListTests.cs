/*
 * Checks lists from the authored two-item column through pooling, item counts, scrolling and taps
 * to nested and virtual lists. Setting the item count draws rows from the pool or returns them to
 * it and calls the renderer, and the layout then fixes the content size that limits scrolling.
 * Expected positions follow from rows 50 high, with a gap of 10 in the authored list and none in
 * the lists made in code.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiListTests
{
    [Fact]
    public void Authored_items_are_built_from_the_default_item_and_laid_out_in_a_column()
    {
        using var f = new UiFixture();
        var list = (UiList)f.Main().GetChild("list4")!;

        Assert.Equal(2, list.NumItems);
        Assert.Equal("first", list.GetChildAt(0).Text);
        Assert.Equal("second", list.GetChildAt(1).Text);
        Assert.Equal(new Vector2(0, 60), list.GetChildAt(1).Position);   // 50 high + 10 gap
        Assert.Equal(new Vector2(300, 110), list.ContentSize);
    }

    [Fact]
    public void Items_returned_to_the_pool_are_reused_rather_than_built_again()
    {
        using var f = new UiFixture();
        var list = (UiList)f.Main().GetChild("list4")!;
        var before = new List<UiObject>(list.Children);

        // Both rows go to the pool, so the first two requests must hand back those same objects,
        // in either order, and the third has to build a new one.
        list.ReturnAllToPool();
        Assert.Equal(0, list.NumItems);
        Assert.Equal(2, list.ItemPool.Count);
        UiObject a = list.AddItemFromPool()!;
        UiObject b = list.AddItemFromPool(UiFixture.ITEM_URL)!;
        UiObject c = list.AddItemFromPool("ui://T001_test/com_item")!;

        Assert.Contains(a, before);
        Assert.Contains(b, before);
        Assert.NotSame(a, b);
        Assert.DoesNotContain(c, before);                               // the pool was empty by then
        Assert.Equal(0, list.ItemPool.Count);
    }

    [Fact]
    public void Returning_an_object_twice_throws()
    {
        using var f = new UiFixture();
        var list = (UiList)f.Main().GetChild("list4")!;
        UiObject item = list.GetChildAt(0);
        list.RemoveChildToPool(item);

        // If one object could sit in the pool twice, two later requests would share it as two
        // rows, so the second return throws.
        Assert.Throws<InvalidOperationException>(() => list.ItemPool.ReturnObject(item));
    }

    [Fact]
    public void NumItems_adds_and_returns_at_the_end_and_renders_every_index_in_order()
    {
        using var f = new UiFixture();
        var list = (UiList)f.Main().GetChild("list4")!;
        var rendered = new List<int>();
        list.ItemRenderer = (i, item) =>
        {
            rendered.Add(i);
            item.Text = "row " + i;
        };
        UiObject first = list.GetChildAt(0);

        // Growing from 2 to 5 keeps the rows in place and renders all five again, the old ones
        // included. Row 4 lies at 4 x (50 + 10) = 240. Shrinking to 1 returns the last four to the
        // pool and renders index 0 once more.
        list.NumItems = 5;
        Assert.Equal([0, 1, 2, 3, 4], rendered);
        Assert.Same(first, list.GetChildAt(0));
        Assert.Equal("row 4", list.GetChildAt(4).Text);
        Assert.Equal(new Vector2(0, 240), list.GetChildAt(4).Position);

        rendered.Clear();
        list.NumItems = 1;
        Assert.Equal([0], rendered);
        Assert.Equal(4, list.ItemPool.Count);
    }

    [Fact]
    public void Scrolling_clamps_to_the_content_and_shows_an_item()
    {
        using var f = new UiFixture();
        var list = (UiList)f.Main().GetChild("list4")!;
        list.NumItems = 5;                                              // content 290 high in a 120 high list

        list.ScrollToView(4);
        // Five rows and four gaps make 290, so the last item is in full view at 290 - 120 = 170,
        // which is also the limit.
        Assert.Equal(new Vector2(0, 170), list.ScrollPosition);
        list.ScrollPosition = new Vector2(0, 1000);
        Assert.Equal(list.MaxScroll, list.ScrollPosition);
        list.ScrollToTop();
        Assert.Equal(Vector2.Zero, list.ScrollPosition);
    }

    [Fact]
    public void A_tap_on_an_item_reports_the_item_and_a_drag_scrolls_instead()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        var list = (UiList)main.GetChild("list4")!;                    // at (20, 300), 300 x 120
        list.NumItems = 5;
        UiStage stage = f.Stage(main);
        var clicked = new List<UiObject>();
        list.OnClickItem.Add(c => clicked.Add((UiObject)c.Data!));
        Vector2 Screen(float x, float y) => new Vector2(x, y) * 1.5f;

        stage.TouchBegin(0, Screen(50, 370));                           // second item (y 60..110)
        stage.TouchEnd(0, Screen(50, 370));
        Assert.Equal([list.GetChildAt(1)], clicked);

        stage.TouchBegin(0, Screen(50, 410));
        stage.TouchMove(0, Screen(50, 380));
        stage.TouchMove(0, Screen(50, 350));
        stage.TouchEnd(0, Screen(50, 350));
        // The finger goes up from 410 to 350, and the list follows by the full 60, including the
        // part before the drag was recognised. The row under the finger gets no click, so the
        // earlier tap stays the only entry.
        Assert.Equal(new Vector2(0, 60), list.ScrollPosition);
        Assert.Single(clicked);
        // The hit lands on an object inside the row, hence the Parent.
        Assert.Same(list.GetChildAt(2), stage.HitTest(new Vector2(50, 370))!.Parent);   // list y 70 + 60 scrolled: the third item
    }

    /// <summary>
    /// The outer list holds the inner one plus two rows. As a column it is 120 + 50 + 50 = 220 high
    /// and could scroll too, so the first case proves that the inner list takes precedence and the
    /// outer does not move along. In the second case the inner column has no sideways travel and
    /// the outer row gets the whole 60.
    /// </summary>
    [Theory]
    [InlineData(UiListLayout.SingleColumn, 0f, -60f, 0f, 0f, 60f)]   // up, a column in a column: only the inner one scrolls
    [InlineData(UiListLayout.SingleRow, -60f, 0f, 60f, 0f, 0f)]      // left: the inner column cannot, the outer row takes it
    [InlineData(UiListLayout.SingleColumn, 0f, -10f, 0f, 0f, 0f)]    // within the click distance nothing scrolls
    public void In_nested_lists_the_innermost_that_can_scroll_the_drag_s_way_takes_it(UiListLayout outerLayout, float dx, float dy,
        float outerX, float outerY, float innerY)
    {
        using var f = new UiFixture();
        var outer = new UiList { DefaultItem = UiFixture.ITEM_URL, Layout = outerLayout };
        outer.SetSize(300, 120);
        var inner = new UiList { DefaultItem = UiFixture.ITEM_URL };
        inner.SetSize(300, 120);
        inner.NumItems = 5;                                              // 5 x 50 high in a 120-high column
        outer.AddChild(inner);
        outer.AddItemFromPool();                                         // beside or below it
        outer.AddItemFromPool();
        UiStage stage = f.Stage(outer);
        Vector2 start = new(150, 60);

        stage.TouchBegin(0, start * 1.5f);
        // The way is covered in two moves, half and then full, so the list under test is chosen
        // during the drag and must keep it to the end.
        stage.TouchMove(0, (start + new Vector2(dx, dy) * 0.5f) * 1.5f);
        stage.TouchMove(0, (start + new Vector2(dx, dy)) * 1.5f);
        stage.TouchEnd(0, (start + new Vector2(dx, dy)) * 1.5f);

        Assert.Equal(new Vector2(outerX, outerY), outer.ScrollPosition);
        Assert.Equal(new Vector2(0, innerY), inner.ScrollPosition);
    }

    [Fact]
    public void A_virtual_list_holds_rows_only_for_the_items_in_view_and_renders_each_with_its_index()
    {
        using var f = new UiFixture();
        var list = new UiList { DefaultItem = UiFixture.ITEM_URL };     // rows of 300 x 50
        list.SetSize(300, 120);
        var rendered = new List<int>();
        list.ItemRenderer = (index, row) =>
        {
            rendered.Add(index);
            ((UiComponent)row).GetChild("title")!.Text = "item " + index;
        };
        // Virtual mode is switched on before the count is set; otherwise 1000 real rows would be
        // built first.
        list.SetVirtual();
        list.NumItems = 1000;
        UiStage stage = f.Stage(list);

        Assert.True(list.IsVirtual);
        Assert.Equal(1000, list.NumItems);
        Assert.Equal(new Vector2(300, 50000), list.ContentSize);
        // A view of 120 over rows of 50 touches items 0, 1 and 2, and one spare line follows.
        // There is none before item 0.
        Assert.Equal([0, 1, 2, 3], rendered);                           // in view, and one line past it
        Assert.Equal(4, list.NumChildren);

        rendered.Clear();
        list.ScrollPosition = new Vector2(0, 500);                       // items 10 and 11 in view
        // The view now spans 500..620 and touches items 10 to 12, with a spare line on either
        // side, giving 9 to 13. The indices are sorted because the order in which reused rows are
        // rendered is left open.
        Assert.Equal([9, 10, 11, 12, 13], rendered.OrderBy(i => i));
        Assert.Equal(5, list.NumChildren);
        UiObject row = stage.HitTest(new Vector2(10, 30))!.Parent!;     // 500 + 30: item 10
        // A row's place among the children no longer equals its item number, so ItemIndexOf does
        // the mapping.
        Assert.Equal(10, list.ItemIndexOf(row));
        Assert.Equal("item 10", ((UiComponent)row).GetChild("title")!.Text);
        Assert.True(list.ItemPool.Count + list.NumChildren <= 6);        // rows are reused, not built per item

        list.ScrollToView(999);
        Assert.Equal(list.MaxScroll, list.ScrollPosition);
        // Rows of a virtual list belong to the list, so adding one by hand is refused with null
        // and a logged error rather than an exception.
        Assert.Null(list.AddItemFromPool());
        Assert.Contains(f.Host.Log.Errors, e => e.Contains("is virtual", StringComparison.Ordinal));
    }

    [Fact]
    public void A_list_without_a_default_item_logs_and_adds_nothing()
    {
        using var f = new UiFixture();
        var list = new UiList();

        Assert.Null(list.AddItemFromPool());
        // With no item to build from, the count cannot be met and stays 0; the caller finds the
        // reason in the log.
        list.NumItems = 3;

        Assert.Equal(0, list.NumItems);
        Assert.Contains(f.Host.Log.Errors, e => e.StartsWith("[UiList]", StringComparison.Ordinal));
    }
}
