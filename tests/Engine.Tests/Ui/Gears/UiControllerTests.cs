/*
 * Checks how a controller's selected page drives the gears of the objects around it, using the
 * package built by UiFixture. A test selects a page by index or name and reads the objects back;
 * returning to the first page must restore the authored state. The button test covers a controller
 * that the button switches itself.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiControllerTests
{
    [Fact]
    public void Switching_pages_drives_display_xy_and_text_gears_and_back()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiController c1 = main.GetController("c1")!;
        UiObject graph = main.GetChild("graph8")!, close = main.GetChild("btnClose")!;
        var text = (UiTextField)main.GetChild("text1")!;
        string authored = text.Text;

        Assert.False(graph.InternalVisible);
        Assert.Equal(new Vector2(10, 10), close.Position);

        c1.SelectedPage = "b";
        Assert.True(graph.InternalVisible);
        Assert.Equal(new Vector2(200, 300), close.Position);
        Assert.Equal("Page B", text.Text);
        Assert.True(text.IsAuthoredText);                       // gears keep the authored-text mark

        c1.SelectedIndex = 0;
        Assert.False(graph.InternalVisible);
        Assert.Equal(new Vector2(10, 10), close.Position);
        Assert.Equal(authored, text.Text);
        // Holds the page that was just left, which is page b at index 1.
        Assert.Equal(1, c1.PreviousIndex);
    }

    [Fact]
    public void A_position_set_by_code_is_kept_for_the_page_it_was_set_on()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiController c1 = main.GetController("c1")!;
        UiObject close = main.GetChild("btnClose")!;

        c1.SelectedIndex = 1;
        // A write from code replaces the value stored for the current page, so page 0 keeps its
        // authored 10, 10 and page 1 returns to 5, 6.
        close.SetXY(5, 6);
        c1.SelectedIndex = 0;
        Assert.Equal(new Vector2(10, 10), close.Position);
        c1.SelectedIndex = 1;
        Assert.Equal(new Vector2(5, 6), close.Position);
    }

    [Fact]
    public void Changed_is_raised_once_per_real_change_and_bad_pages_are_refused()
    {
        using var f = new UiFixture();
        UiController c1 = f.Main().GetController("c1")!;
        var seen = new List<int>();
        c1.Changed += c => seen.Add(c.SelectedIndex);

        c1.SelectedIndex = 1;
        // Selecting the current page again raises nothing, and neither does the unknown name
        // below; going back to a makes the second and last event.
        c1.SelectedIndex = 1;
        c1.SelectedPage = "unknown";
        c1.SelectedPage = "a";

        Assert.Equal([1, 0], seen);
        Assert.Equal(2, c1.PageCount);
        // With two pages the valid indexes are 0 and 1. A bad index throws, whereas an unknown
        // name is ignored.
        Assert.Throws<ArgumentOutOfRangeException>(() => c1.SelectedIndex = 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => c1.SelectedIndex = -1);
    }

    [Fact]
    public void A_button_state_controller_follows_the_press_and_its_colour_gear_follows_the_state()
    {
        using var f = new UiFixture();
        var button = (UiButton)f.Kit.Packages.CreateObjectFromUrl(UiFixture.BUTTON_URL)!;
        var bg = (UiGraph)button.GetChild("bg")!;
        UiColor up = bg.Color;

        // The down effect shows the pressed page, colour and scale at once, and it takes host time
        // to release them.
        button.FireClick(downEffect: true);
        Assert.Equal(UiButton.DOWN, button.StateController!.SelectedPage);
        Assert.Equal(UiColor.Parse("#112244", UiColor.White), bg.Color);
        Assert.Equal(0.8f, button.ScaleX, 4);

        f.Host.StepFor(0.1f);
        Assert.Equal(UiButton.UP, button.StateController.SelectedPage);
        Assert.Equal(up, bg.Color);
        Assert.Equal(1f, button.ScaleX, 4);
    }
}
