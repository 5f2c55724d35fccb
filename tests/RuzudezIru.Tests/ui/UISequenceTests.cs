/*
 * Runs UISequence against views that open when a dispatcher message arrives. The constructor
 * listens on three ids; running a sequence sends the id of the task whose turn it is, the listener
 * opens a TestView under the task's name, and closing that view lets the next task start. The
 * tests follow this through the opened list, closing views by hand.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UISequenceTests : UiTestBase
{
    private readonly Dictionary<uint, TestView> views = new();
    private readonly List<string> opened = new();

    public UISequenceTests()
    {
        TimerMgr.Instance!.Init();
        Ui.Init();
        Listen(8001, "One");
        Listen(8005, "Five");
        Listen(8003, "Three");
    }

    /// <summary>
    /// The view takes the same name that the tests give the task, and it is stored by id so a test
    /// can close it later. Opening a view under another name would leave the sequence waiting.
    /// </summary>
    private void Listen(uint id, string name) =>
        UICtrlDispatcher.Instance.AddListener(id, _ =>
        {
            opened.Add(name);
            var view = new TestView(name: name);
            views[id] = view;
            view.Open();
        });

    [Fact]
    public void Tasks_open_by_priority_each_after_the_previous_closed_then_finish()
    {
        int finished = 0;
        var sequence = new UISequence()
            .Add("One", 1, 8001)
            .Add("Five", 5, 8005)
            .Add("Three", 3, 8003);

        sequence.Run(() => finished++);

        Assert.Equal(["Five"], opened);
        Assert.True(Host.Log.Contains("UISequence Run " + sequence.id));
        // A view outside the sequence opens and closes while "Five" is still up; this must not
        // count as the close being waited for.
        new TestView(name: "Unrelated", asset: "com_other").Open();
        Ui.GetDynamicUI("Unrelated")!.Close();
        Assert.Equal(["Five"], opened);

        views[8005].Close();
        Assert.Equal(["Five", "Three"], opened);
        views[8003].Close();
        Assert.Equal(["Five", "Three", "One"], opened);
        Assert.Equal(0, finished);
        views[8001].Close();

        Assert.Equal(1, finished);
        Assert.True(Host.Log.Contains("UISequence Finished " + sequence.id));
        new TestView(name: "One").Open();
        Ui.GetDynamicUI("One")!.Close();
        Assert.Equal(1, finished);                            // the closed listener is gone
    }

    [Fact]
    public void A_task_delay_waits_scaled_time_after_the_previous_screen_closed()
    {
        new UISequence()
            .Add("Five", 5, 8005)
            .Add("One", 1, 8001, delay: 2f)
            .Run();
        views[8005].Close();

        Host.Clock.TimeScale = 0f;
        Run(3f);
        Assert.Equal(["Five"], opened);
        // The twelve frames at time scale 0 added nothing to the delay. Of the 2 seconds, seven
        // quarter-second frames give 1.75, so the eighth frame is the one that opens "One".
        Host.Clock.TimeScale = 1f;
        Run(1.75f);
        Assert.Equal(["Five"], opened);
        Run(0.25f);
        Assert.Equal(["Five", "One"], opened);
    }

    [Fact]
    public void An_empty_sequence_logs_nothing_and_never_finishes()
    {
        int finished = 0;
        var sequence = new UISequence();

        sequence.Run(() => finished++);
        Run(1f);

        Assert.Equal(0, finished);
        Assert.False(Host.Log.ContainsStart("UISequence"));
    }
}
