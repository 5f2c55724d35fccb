/*
 * Counts scroll events by logging the list's position in each one, while the position is changed
 * by calls, by a drag and by shrinking content. The event must come from an actual change and stay
 * on the list itself.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiListScrollEventTests
{
    [Fact]
    public void Each_move_of_the_scroll_position_raises_one_scroll_event_and_no_move_raises_none()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        var list = (UiList)main.GetChild("list4")!;                    // at (20, 300), 300 x 120
        list.NumItems = 5;                                              // content 290 high
        var seen = new List<Vector2>();
        list.OnScroll.Add(() => seen.Add(list.ScrollPosition));
        bool bubbled = false;
        main.GetListener(UiEventType.Scroll).Add(() => bubbled = true);

        list.ScrollToView(4);
        list.ScrollPosition = new Vector2(0, 1000);                     // clamps to where it already is
        list.ScrollToTop();
        list.ScrollToTop();
        UiStage stage = f.Stage(main);
        stage.TouchBegin(0, new Vector2(50, 410) * 1.5f);
        stage.TouchMove(0, new Vector2(50, 380) * 1.5f);
        stage.TouchMove(0, new Vector2(50, 350) * 1.5f);
        stage.TouchEnd(0, new Vector2(50, 350) * 1.5f);
        list.NumItems = 1;                                              // the content shrinks: the position re-clamps

        // The furthest position is 290 - 120 = 170. The clamped set to 1000 and the second
        // ScrollToTop change nothing and leave no entry. The drag adds 30 twice, and a single row
        // of 50 fits the view, which forces the position back to 0.
        Assert.Equal([new(0, 170), Vector2.Zero, new(0, 30), new(0, 60), Vector2.Zero], seen);
        Assert.False(bubbled);
    }
}
