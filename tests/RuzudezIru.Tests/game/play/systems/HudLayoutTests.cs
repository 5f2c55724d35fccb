using Engine.Rendering;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>The HUD as drawn, frame by frame through the bar's animations: no glow, flash or burst runs over the hearts box or the level label.</summary>
public sealed class HudLayoutTests
{
    private const string hearts_box = "Sprite/GameUI/HudPanel";

    private static bool IsAnimated(Drawn d) =>
        d.Texture is "Sprite/GameUI/BarFillGlow" or "Sprite/GameUI/LevelFlash" || (d.Texture?.StartsWith("Sprite/Effect/", StringComparison.Ordinal) ?? false);

    private static bool Meet(Rect a, Rect b)
    {
        Rect i = a.Intersect(b);
        return i.Width > 0f && i.Height > 0f;
    }

    [Theory]
    [InlineData(5)]      // a sliver of the bar: the widest glow
    [InlineData(50)]
    [InlineData(95)]
    [InlineData(100)]    // a full bar: the level-up burst and the flash
    [InlineData(250)]    // two levels at once
    public void While_the_bar_animates_nothing_runs_over_the_hearts_box_or_the_level_label(int score)
    {
        using var f = new BoardFixture();
        f.Step(2);
        f.Ui.AddScore(score);

        int animatedFrames = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            f.Step(1);
            List<Drawn> drawn = DrawListProbe.Read(f.Host.Host.Rendering.List);
            Rect hearts = DrawListProbe.BoxOf(drawn, hearts_box);
            Rect label = drawn.Single(d => d.Text?.StartsWith("LEVEL", StringComparison.Ordinal) ?? false).Box;
            foreach (Drawn d in drawn.Where(IsAnimated))
            {
                animatedFrames++;
                Assert.False(Meet(d.Box, hearts), "frame " + frame + ": " + d + " runs over the hearts box " + hearts);
                Assert.False(Meet(d.Box, label), "frame " + frame + ": " + d + " runs over the level label " + label);
            }
        }
        Assert.True(animatedFrames > 0);
    }
}
