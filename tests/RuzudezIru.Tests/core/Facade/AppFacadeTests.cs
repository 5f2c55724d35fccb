/*
 * Checks the loading-screen and dialog calls of AppFacade through the messages they send. The
 * fixture's recorder keeps a timeline of messages, and Run moves time on so that delayed messages
 * fall due. Delayed progress calls share AppFacade.progressDelay, which grows with each call so
 * that values set in one frame still arrive one after another.
 */
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Core.Facade;

public sealed class AppFacadeTests : FrameworkFixture
{
    private const float step = 1f / 45f;
    /// <summary>
    /// Frames much shorter than step, so that neighbouring messages land in different frames.
    /// </summary>
    private const float dt = 0.002f;

    [Fact]
    public void Delayed_progress_in_one_frame_arrives_a_step_apart_and_the_delayed_completion_resets_the_delay()
    {
        float start = Now;
        AppFacade.SetLoadingUIProgress(10, true);
        AppFacade.SetLoadingUIProgress(20, true);
        AppFacade.SetLoadingUIProgress(30, true);
        AppFacade.SetLoadingUIProgressComplete(true);
        Run(1f, dt);

        Assert.Equal(["10", "20", "30"], Rec.Values("LoadingProgress"));
        // With a step of about 0.022 s the values are due at about 0.022, 0.044 and 0.067 s, and
        // the completion at about 0.611 s. Each may come up to one frame late, hence the upper
        // bound with dt.
        float[] expected = [step, 2 * step, 3 * step, 0.5f + 5 * step];
        string[] entries = ["LoadingProgress 10", "LoadingProgress 20", "LoadingProgress 30", "LoadingProgressComplete 100"];
        for (int i = 0; i < entries.Length; i++)
            Assert.InRange(Rec.TimeOf(entries[i]) - start, expected[i] - 1e-4f, expected[i] + dt + 1e-4f);
        Assert.Equal(0f, AppFacade.progressDelay);
    }

    [Fact]
    public void A_step_not_delayed_sends_its_name_and_value_at_once_and_is_recorded()
    {
        AppFacade.SetLoadingStep(LoadingStep.AssetsInit_20, false);

        Assert.Equal(["LoadingStepText AssetsInit_20", "LoadingProgress 20"], Rec.Timeline.Select(e => e.Entry).Where(e => !e.StartsWith("log ")));
        Assert.Equal(20, AppFacade.LoadingStep);
        Assert.Equal(0f, AppFacade.progressDelay);
    }

    [Fact]
    public void Two_delayed_hides_within_half_a_second_send_two_messages()
    {
        AppFacade.HideLoadingUI(true);
        Run(0.2f);
        AppFacade.HideLoadingUI(true);
        Run(0.35f);
        // At 0.55 s only the first hide, due at 0.5 s, has gone out. The second was asked for at
        // 0.2 s and is due at 0.7 s, so it is neither merged with the first nor does it restart
        // it.
        Assert.Equal(1, Rec.Count("HideLoadingUI "));
        Run(0.3f);

        Assert.Equal(2, Rec.Count("HideLoadingUI "));
    }

    [Fact]
    public void The_common_dialog_carries_its_five_values()
    {
        object? seen = null;
        Action<object?> listener = a => seen = a;
        AppDispatcher.Instance.AddListener(AppMsg.ShowCommonDialog, listener);
        Action confirm = () => { };
        AppFacade.ShowCommonDialog("t", "c", "b", confirm, null);
        // The dispatcher is a shared instance, so the listener is taken off again by the same
        // delegate.
        AppDispatcher.Instance.RemoveListener(AppMsg.ShowCommonDialog, listener);

        Assert.Equal(new CommonDialogData("t", "c", "b", confirm, null), seen);
    }
}
