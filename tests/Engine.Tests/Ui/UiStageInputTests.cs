using System.Numerics;
using Engine.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiStageInputTests
{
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
        input.Next.Release(on);
        f.Host.Step();
        Assert.Equal(1, clicks);

        var off = new Vector2(900, 100);
        input.Next.Press(off);
        f.Host.Step();
        Assert.NotEqual(PointerOwner.Stage, input.Owner);
        input.Next.Release(off);
        f.Host.Step();
        Assert.Equal(1, clicks);
        Assert.False(f.Kit.Stage!.IsTouchOnUI);
    }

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
