/*
 * Feeds WindowStateTracker a series of window states, one per frame, and checks which focus and
 * pause notices reach a component in the scene. The recorder writes each callback down as text, so
 * the comparison covers the order as well as the content.
 */
using Engine.Scene;
using Engine.Testing;

namespace Desktop.Tests;

public class WindowStateTrackerTests
{
    public static TheoryData<(bool Focused, bool Minimized)[], string[]> Samples => new()
    {
        // nothing changes: no notice, even over many frames
        { [(true, false), (true, false), (true, false)], [] },
        { [(false, false), (false, false), (true, false), (true, false)], ["focus:False", "focus:True"] },
        // minimising loses focus first, restoring resumes first
        { [(false, true), (false, true), (true, false)], ["focus:False", "pause:True", "pause:False", "focus:True"] },
        // restored but still in the background
        { [(false, true), (false, false)], ["focus:False", "pause:True", "pause:False"] },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Sends_a_notice_only_when_the_window_state_changes(
        (bool Focused, bool Minimized)[] samples, string[] expected)
    {
        using var test = new TestHost();
        test.Boot();
        var recorder = new SceneObject("recorder").AddComponent<AppEventRecorder>();
        // A first sample of focused and not minimised sends nothing, so the tracker starts out
        // assuming that state.
        var tracker = new WindowStateTracker();
        foreach ((bool focused, bool minimized) in samples)
        {
            // The sample comes before the step, so each state is reported ahead of its frame, and
            // repeated states show that unchanged frames stay silent.
            tracker.Sample(focused, minimized, test.Host);
            test.Step();
        }
        Assert.Equal(expected, recorder.Events);
    }

    private sealed class AppEventRecorder : Component
    {
        public List<string> Events { get; } = new();

        protected override void OnAppFocus(bool focused) => Events.Add("focus:" + focused);

        protected override void OnAppPause(bool paused) => Events.Add("pause:" + paused);
    }
}
