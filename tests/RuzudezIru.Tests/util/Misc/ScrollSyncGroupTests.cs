/*
 * Runs ScrollSyncGroup on three real lists: the first given to Init leads, the other two follow.
 * The renderers write into one shared string list, so both the order and the number of rendered
 * items can be checked. The main test is a single sequence of Init, scrolling and Dispose, and
 * each step starts from the positions left by the one before. The other test gives Init arguments
 * it has to refuse.
 */
using System.Numerics;
using Engine.Ui;
using OrvexCore;
using RuzudezIru.Tests.Ui;

namespace RuzudezIru.Tests.Util.Misc;

/// <summary>Rows of 20-wide items in 100-wide lists.</summary>
public sealed class ScrollSyncGroupTests : UiTestBase
{
    private readonly List<string> rendered = [];

    /// <summary>
    /// Row's DefaultItem URL points into this package, so the package is added before a test builds
    /// its lists.
    /// </summary>
    public ScrollSyncGroupTests() => UIUtil.AddPackage(PACKAGE);

    private static UiList Row(string name, float height = 20f)
    {
        var list = new UiList { Name = name, DefaultItem = "ui://" + PACKAGE + "/btn_leaf", Layout = UiListLayout.SingleRow };
        list.SetSize(100f, height);
        return list;
    }

    private Action<int, UiObject> Renderer(string list) => (i, _) => rendered.Add(list + i);

    [Fact]
    public void Each_list_renders_through_its_own_renderer_and_the_others_follow_the_leaders_horizontal_scroll()
    {
        UiList leader = Row("lead"), follower = Row("follow", height: 10f), short_ = Row("short");
        var group = new ScrollSyncGroup();

        group.Init([leader, follower, short_], [Renderer("a"), Renderer("b"), Renderer("c")], itemCount: 10);
        Assert.Equal(["a0", "a1", "a2"], rendered.Take(3));
        // Ten items in each of three lists give 30 calls, although only five 20-wide items fit in
        // a 100-wide list.
        Assert.Equal(30, rendered.Count);
        Assert.Equal(["c9"], rendered.TakeLast(1));
        // Six items make 120 of content in a 100-wide list, so this row can't reach the leader's
        // 60 and has to stop at its own maximum.
        short_.NumItems = 6;                                            // less to scroll than the leader
        follower.ScrollPosition = new Vector2(0f, 5f);                  // half of its 20-high items shows

        leader.ScrollPosition = new Vector2(60f, 0f);
        // X comes from the leader while Y keeps the 5 set above, so only the horizontal axis is
        // copied.
        Assert.Equal(new Vector2(60f, 5f), follower.ScrollPosition);
        Assert.Equal(short_.MaxScroll.X, short_.ScrollPosition.X);
        follower.ScrollPosition = new Vector2(10f, 0f);                 // a follower leads nothing
        Assert.Equal(60f, leader.ScrollPosition.X);

        group.Dispose();
        leader.ScrollPosition = Vector2.Zero;
        // The follower still has the 10 it was given, so the leader's move to 0 no longer reaches
        // it after Dispose.
        Assert.Equal(10f, follower.ScrollPosition.X);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void Without_a_list_or_a_renderer_per_list_nothing_changes_and_an_error_says_so(int lists, int renderers)
    {
        UiList[] rows = [.. Enumerable.Range(0, lists).Select(i => Row("r" + i))];

        // Init has to refuse before it sets NumItems: one case has no list to lead, the other has
        // two lists but one renderer.
        new ScrollSyncGroup().Init(rows, [.. Enumerable.Range(0, renderers).Select(i => Renderer("x"))], itemCount: 3);

        Assert.All(rows, r => Assert.Equal(0, r.NumItems));
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[ScrollSyncGroup]Init Needs A List And A Renderer Per List", StringComparison.Ordinal));
    }
}
