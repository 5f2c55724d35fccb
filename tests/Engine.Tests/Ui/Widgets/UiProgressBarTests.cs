/*
 * These tests drive a progress bar built from the test UI package, checking its fill width, its
 * title and its value while tweened. The fixture's host supplies the time: a tween advances only
 * when StepBy runs, so each test picks steps that put it at a known point of the tween. Every test
 * makes its own fixture and bar, so no value or tween carries over.
 */
using Engine.Tweening;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiProgressBarTests
{
    [Theory]
    [InlineData(0f, 100f, 25f, 50f, "25%")]
    [InlineData(0f, 100f, 150f, 200f, "100%")]      // clamped to the full bar
    [InlineData(0f, 100f, -5f, 0f, "0%")]
    [InlineData(10f, 10f, 10f, 0f, "0%")]          // an empty range shows an empty bar, no division by zero
    public void The_bar_width_follows_the_value(float min, float max, float value, float width, string title)
    {
        using var f = new UiFixture();
        var bar = (UiProgressBar)f.Kit.Packages.CreateObjectFromUrl("ui://t001testpb001")!;

        bar.Min = min;
        bar.Max = max;
        bar.Value = value;

        // The full bar is 200 wide, so 25 of 0..100 gives 200 * 0.25 = 50; widths are compared to
        // three decimals.
        Assert.Equal(width, bar.Bar!.Width, 3);
        Assert.Equal(title, bar.GetChild("title")!.Text);
    }

    [Fact]
    public void TweenValue_ends_exactly_on_the_target_and_calls_back_once()
    {
        using var f = new UiFixture();
        var bar = (UiProgressBar)f.Kit.Packages.CreateObjectFromUrl("ui://t001testpb001")!;
        int calls = 0;
        var seen = new List<float>();

        bar.TweenValue(80f, 1f, () => calls++);
        for (int i = 0; i < 4; i++)
        {
            f.Host.StepBy(0.25f);
            seen.Add(bar.Value);
        }
        // The fourth step reached the full second; this extra one would expose a second callback.
        f.Host.StepBy(0.25f);

        Assert.True(seen[0] > 50f && seen[0] < seen[1] && seen[1] < seen[2] && seen[2] < 80f);
        Assert.Equal(80f, seen[3]);
        Assert.Equal(160f, bar.Bar!.Width, 3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Setting_the_value_or_tweening_again_stops_the_running_tween_without_its_callback()
    {
        using var f = new UiFixture();
        var bar = (UiProgressBar)f.Kit.Packages.CreateObjectFromUrl("ui://t001testpb001")!;
        var calls = new List<string>();

        Tweener first = bar.TweenValue(100f, 1f, () => calls.Add("first"));
        f.Host.StepBy(0.25f);
        // Replaces the first tween at a quarter of its second; two 0.25 steps then complete this
        // one's 0.5 s.
        bar.TweenValue(0f, 0.5f, () => calls.Add("second"));
        f.Host.StepBy(0.25f);
        f.Host.StepBy(0.25f);
        Assert.Equal(0f, bar.Value);
        Tweener third = bar.TweenValue(90f, 1f, () => calls.Add("third"));
        f.Host.StepBy(0.25f);
        bar.Value = 10f;
        // Together these steps add a full second, more than the 0.75 s the third tween had left,
        // so had it survived it would have overwritten 10 and called back.
        f.Host.StepBy(1f / 3f);
        f.Host.StepBy(1f / 3f);
        f.Host.StepBy(1f / 3f);

        Assert.Equal(["second"], calls);
        Assert.False(first.IsPlaying);
        Assert.False(third.IsPlaying);
        Assert.Equal(10f, bar.Value);
    }
}
