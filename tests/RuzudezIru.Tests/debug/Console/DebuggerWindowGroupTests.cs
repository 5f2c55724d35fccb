/*
 * Tests the tree of debugger windows without running a console. DebuggerManager passes
 * registrations to a root group, and a path such as G/x creates the group G on demand and puts
 * page x inside it. The tests cover clashing paths, selection and removal, using a page that
 * counts the calls it receives.
 */
using Engine.DevGui;
using OrvexCore;

namespace RuzudezIru.Tests.Debug.Console;

public sealed class DebuggerWindowGroupTests
{
    /// <summary>
    /// A name is either a group or a page. A/B makes A a group, so a page A then clashes; a page A
    /// cannot take B as a child. The path is checked before the window is initialised, so the
    /// refused page has seen no call and the first one stays reachable.
    /// </summary>
    [Theory]
    [InlineData("A/B", "A", DebuggerWindowGroup.ALREADY_REGISTERED)]
    [InlineData("A", "A/B", DebuggerWindowGroup.NOT_A_GROUP)]
    [InlineData("A", "A", DebuggerWindowGroup.ALREADY_REGISTERED)]
    [InlineData("A", "", DebuggerWindowGroup.PATH_INVALID)]
    public void A_second_registration_that_clashes_fails_initialises_nothing_and_keeps_the_first(string first, string second, string error)
    {
        var manager = new DebuggerManager();
        var kept = new Page();
        var refused = new Page();
        manager.RegisterDebuggerWindow(first, kept);

        var thrown = Assert.Throws<InvalidOperationException>(() => manager.RegisterDebuggerWindow(second, refused));

        Assert.Equal(error, thrown.Message);
        Assert.Equal(0, refused.Initialized);
        Assert.Same(kept, manager.GetDebuggerWindow(first));
    }

    /// <summary>
    /// With nothing after the slash there is no child to create, so no group A appears; the whole
    /// string, slash included, becomes the page's name and is needed to find it again.
    /// </summary>
    [Fact]
    public void A_missing_window_is_refused_and_a_path_ending_in_a_slash_names_a_page_with_the_slash()
    {
        var manager = new DebuggerManager();
        var page = new Page();

        Assert.Equal(DebuggerManager.WINDOW_INVALID, Assert.Throws<InvalidOperationException>(() => manager.RegisterDebuggerWindow("X", null!)).Message);
        manager.RegisterDebuggerWindow("A/", page);

        Assert.Equal(["A/"], manager.DebuggerWindowRoot.GetDebuggerWindowNames());
        Assert.Same(page, manager.GetDebuggerWindow("A/"));
        Assert.Equal(1, page.Initialized);
    }

    /// <summary>
    /// The selected index was 1 and one page remains, so the selection has to become empty instead
    /// of pointing past the end. The second call returns false and does not shut the page down
    /// again.
    /// </summary>
    [Fact]
    public void Unregistering_the_selected_last_page_leaves_the_group_without_a_selection_and_shuts_the_page_down()
    {
        var group = new DebuggerWindowGroup();
        var a = new Page();
        var b = new Page();
        group.RegisterDebuggerWindow("a", a);
        group.RegisterDebuggerWindow("b", b);
        group.SelectedIndex = 1;

        Assert.True(group.UnregisterDebuggerWindow("b"));
        Assert.False(group.UnregisterDebuggerWindow("b"));

        Assert.Null(group.SelectedWindow);
        Assert.Equal(1, b.ShutDown);
        Assert.Equal(["a"], group.GetDebuggerWindowNames());
    }

    /// <summary>
    /// G/x/y fails because x is a page and cannot be searched further; an empty path is answered
    /// with false and not with an exception.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("G/missing", false)]
    [InlineData("G/x/y", false)]
    [InlineData("G/x", true)]
    public void Selecting_by_path_reports_whether_the_path_names_a_page(string path, bool found)
    {
        var group = new DebuggerWindowGroup();
        group.RegisterDebuggerWindow("G/w", new Page());
        group.RegisterDebuggerWindow("G/x", new Page());

        Assert.Equal(found, group.SelectDebuggerWindow(path));
    }

    /// <summary>
    /// Counts its life-cycle calls. The console tests use it too and recognise it on screen by its
    /// label, so that text has to stay the same in both places.
    /// </summary>
    internal sealed class Page : DebuggerWindow
    {
        public int Initialized, ShutDown, Entered, Left;

        public void Initialize(params object[] args) => Initialized++;

        public void Shutdown() => ShutDown++;

        public void OnEnter() => Entered++;

        public void OnLeave() => Left++;

        public void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
        }

        public void OnDraw(Gui gui) => gui.Label("page drawn");
    }
}
