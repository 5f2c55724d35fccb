/*
 * Checks how a UiStage handles pointer and keyboard input, and how ease names from packages are
 * read. The input tests queue events on input.Next and then step the host, which delivers them, so
 * each check follows a step. Pointer positions are screen pixels with y pointing up, so a root
 * point is multiplied by 1.5 and its y subtracted from the screen height.
 */
using System.Numerics;
using Engine.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiStageInputTests
{
    /// <summary>
    /// Has to match the default height of UiFixture, or the flipped y values miss their targets.
    /// </summary>
    private const float screen_height = 1920f;

    [Fact]
    public void A_press_on_a_button_is_the_stage_s_and_clicks_it_a_press_elsewhere_is_not()
    {
        using var f = new UiFixture();
        var button = (UiButton)f.Kit.Packages.CreateObjectFromUrl(UiFixture.BUTTON_URL)!;
        button.SetXY(100, 100);
        f.Stage(button);
        InputSystem input = f.Host.Host.Input;
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        var on = new Vector2(180, screen_height - 180);                   // root (120, 120)

        input.Next.Press(on);
        f.Host.Step();
        Assert.Equal(PointerOwner.Stage, input.Owner);
        Assert.True(button.IsPressed);
        // Press and release go into separate frames, so the pressed state and the owner can be
        // read in between.
        input.Next.Release(on);
        f.Host.Step();
        Assert.Equal(1, clicks);

        // In root units this is about (600, 1213), well away from the button at (100, 100).
        var off = new Vector2(900, 100);
        input.Next.Press(off);
        f.Host.Step();
        Assert.NotEqual(PointerOwner.Stage, input.Owner);
        input.Next.Release(off);
        f.Host.Step();
        Assert.Equal(1, clicks);
        Assert.False(f.Kit.Stage!.IsTouchOnUI);
    }

    [Fact]
    public void Typed_keys_go_to_the_touched_input_up_to_its_limit_until_a_touch_elsewhere()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        var field = (UiTextInput)main.GetChild("input7")!;              // at (20, 560), at most 8 characters
        f.Stage(main);
        InputSystem input = f.Host.Host.Input;
        int changes = 0;
        field.OnChanged.Add(() => changes++);
        var on = new Vector2(60, screen_height - 870);                    // root (40, 580)

        input.Next.Press(on);
        f.Host.Step();
        input.Next.Release(on);
        // The text is queued in the same frame as the release; the press a frame earlier has
        // already chosen the field.
        foreach (char c in "code\t12345")
            input.Next.AddText(c);
        f.Host.Step();
        Assert.True(field.IsFocused);
        Assert.Equal("code1234", field.Text);                             // the tab is dropped, the rest cut at 8
        input.Next.AddKeyDown(KeyCode.Backspace);
        f.Host.Step();
        Assert.Equal("code123", field.Text);

        input.Next.Press(new Vector2(1000, 100));
        f.Host.Step();
        input.Next.Release(new Vector2(1000, 100));
        // The press elsewhere came a frame earlier, so focus is gone and this character must not
        // reach the field.
        input.Next.AddText('x');
        f.Host.Step();
        Assert.False(field.IsFocused);
        Assert.Equal("code123", field.Text);
        // Eight accepted characters and one backspace make nine changes; the tab, the ninth
        // character and the late x raise none.
        Assert.Equal(9, changes);
    }

    /// <summary>
    /// Names put the curve before the direction, as in quadOut. An unknown name, or a direction
    /// without a curve, falls back to OutQuad instead of failing.
    /// </summary>
    [Theory]
    [InlineData("linear", Engine.Tweening.Ease.Linear)]
    [InlineData("quadOut", Engine.Tweening.Ease.OutQuad)]
    [InlineData("backInOut", Engine.Tweening.Ease.InOutBack)]
    [InlineData("sineIn", Engine.Tweening.Ease.InSine)]
    [InlineData("wobbly", Engine.Tweening.Ease.OutQuad)]
    [InlineData("Out", Engine.Tweening.Ease.OutQuad)]
    public void Package_ease_names_map_to_engine_eases(string name, Engine.Tweening.Ease ease)
    {
        Assert.Equal(ease, UiEaseNames.Parse(name));
    }
}
