/*
 * Checks the floating text shown when coins are spent: an open message carries the text, start
 * point, size, colour, direction and duration, and the controller shows one view at a time. The
 * fixture's clock is stepped to chosen moments to sample position, fade and closing. A text that
 * arrives during a flight waits in the controller and is shown when the current one ends.
 */
using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class ConsumeCoinUITests
{
    [Fact]
    public void A_floating_text_defaults_to_size_32_one_and_a_half_seconds_downwards_in_red()
    {
        var data = new FloatingTextData();

        Assert.Equal((32, 1.5f, FloatDirection.Down), (data.fontSize, data.duration, data.direction));
        Assert.Equal(new UiColor(0.8f, 0.16f, 0.16f, 1f), data.color);
    }

    /// <summary>
    /// Y grows downwards on the root, so Up is a move of -120 and Down a move of +120.
    /// </summary>
    [Theory]
    [InlineData(FloatDirection.Up, -120f)]
    [InlineData(FloatDirection.Down, 120f)]
    public void The_text_starts_at_its_root_point_moves_120_with_a_sine_out_while_fading_and_closes(FloatDirection direction, float move)
    {
        using var f = new ScreenFixture();
        f.Start(new ConsumeCoinUICtrl());
        var start = new Vector3(200f, 500f, 0f);
        var colour = new UiColor(0.1f, 0.9f, 0.2f, 1f);

        f.Send(UICtrlMsg.OpenConsumeCoinUI, new FloatingTextData
        {
            content = "-50", position = start, fontSize = 40, duration = 1f, direction = direction, color = colour,
        });

        ConsumeCoinUI view = Assert.Single(f.Open<ConsumeCoinUI>());
        Assert.Equal(("QV201_consumeCoinAni", "text_consumeCoin", UILayer.Animation), (view.config.packageName, view.config.assetName, view.config.layer));
        UiTextField text = view.Text!;
        Assert.Equal(("-50", 40f, colour), (text.Text, text.FontSize, text.Color));
        Vector3 root = UIPositionUtil.GetRootPosition(text);
        Assert.Equal((start.X, start.Y), (root.X, root.Y), new ToleranceComparer(0.01f));
        // Half of the one-second flight: a sine-out curve has covered sin(pi/4), about 0.707, of
        // 120, or 84.9. The text is then near 584.9 going down or 415.1 going up; the tolerance of
        // 2 absorbs the frame steps.
        f.StepFor(0.5f);
        Assert.Equal(start.Y + move * MathF.Sin(MathF.PI / 4f), UIPositionUtil.GetRootPosition(text).Y, 2f);
        // The clock is now at 0.95 seconds, just short of the end, so the view must still be open;
        // the next step takes it to 1.05.
        f.StepFor(0.45f);
        Assert.Single(f.Open<ConsumeCoinUI>());
        f.StepFor(0.1f);
        Assert.Empty(f.Open<ConsumeCoinUI>());
        // The text object is still read after its view has closed, to see the final state: faded
        // out, at 620 or 380.
        Assert.Equal(0f, text.Alpha, 0.01f);
        Assert.Equal(start.Y + move, UIPositionUtil.GetRootPosition(text).Y, 0.5f);
    }

    [Fact]
    public void A_text_that_arrives_while_one_floats_is_shown_after_it()
    {
        using var f = new ScreenFixture();
        ConsumeCoinUICtrl ctrl = f.Start(new ConsumeCoinUICtrl());

        f.Send(UICtrlMsg.OpenConsumeCoinUI, new FloatingTextData { content = "first", duration = 0.5f });
        f.Send(UICtrlMsg.OpenConsumeCoinUI, new FloatingTextData { content = "second", duration = 0.5f });

        Assert.Equal("first", Assert.Single(f.Open<ConsumeCoinUI>()).Text!.Text);
        Assert.Equal(1, ctrl.WaitingCount);
        // Just past the first text's 0.5 seconds. The second has barely begun, so the close
        // message below ends it early and not its own timer.
        f.StepFor(0.55f);
        Assert.Equal("second", Assert.Single(f.Open<ConsumeCoinUI>()).Text!.Text);
        f.Send(UICtrlMsg.CloseConsumeCoinUI);
        Assert.Empty(f.Open<ConsumeCoinUI>());
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Values equal within a tolerance can differ in every bit, so a constant is the way to
        /// give equal pairs the same hash code.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
