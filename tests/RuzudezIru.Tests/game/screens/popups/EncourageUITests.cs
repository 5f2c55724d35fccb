/*
 * Covers the encouragement banner, opened either by a message or by a merge that reaches a praise
 * count. The ctrl turns the merge count into a picture and a voice and opens the banner, which
 * closes itself when its transition ends. Only one banner shows at a time, so a praise reached
 * meanwhile waits in the ctrl until the current one closes.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class EncourageUITests
{
    /// <summary>
    /// Null data falls back to the "go" picture, the only case here with the readygo voice.
    /// </summary>
    [Theory]
    [InlineData(null, "go", true)]
    [InlineData("combo10", "combo10", false)]
    public void The_banner_shows_its_picture_voices_only_the_go_banner_and_closes_at_the_end_of_its_transition(string? data, string picture, bool voice)
    {
        using var f = new ScreenFixture();
        f.Start(new EncourageUICtrl());

        f.Send(UICtrlMsg.OpenEncourageUI, data);

        EncourageUI banner = Assert.Single(f.Open<EncourageUI>());
        Assert.Equal("ui://G501_encourage/" + picture, banner.com!.loader0!.Url);
        Assert.NotNull(banner.com.loader0.ContentItem);
        Assert.Equal(voice, f.PlayingEffects().Contains("readygo"));
        Assert.False(banner.component!.Opaque);
        // The length is read from the transition itself, so the test follows the asset. The checks
        // fall 0.05 s before and after its end.
        float length = banner.com.trans0!.TotalDuration;
        f.StepFor(length - 0.05f);
        Assert.Single(f.Open<EncourageUI>());
        f.StepFor(0.1f);
        Assert.Empty(f.Open<EncourageUI>());
    }

    /// <summary>
    /// The count must match exactly: with great at 10, a combo of 11 shows nothing. The picture
    /// name does not follow the setting, so great at 9 and a combo of 9 still gives combo10.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "combo10", "music_great_10")]
    [InlineData(11, 10, null, null)]
    [InlineData(9, 9, "combo10", "music_great_10")]
    [InlineData(5, 10, "combo5", "music_good_5")]
    [InlineData(20, 10, "combo20", "music_Amazing_20")]
    public void A_merge_at_a_praise_count_shows_the_branch_picture_with_its_voice(int combo, int great, string? picture, string? voice)
    {
        using var f = new ScreenFixture();
        f.Start(new EncourageUICtrl());
        PindoraConstVOStatic.comboAnimGreat = great;

        GameDispatcher.Instance.Dispatch(GameEvent.MergeDone, new MergeDoneData(combo, new Cell(0, 0)));

        if (picture == null)
        {
            Assert.Empty(f.Open<EncourageUI>());
            Assert.Empty(f.PlayingEffects());
            return;
        }
        Assert.Equal(EncourageUI.URL_PREFIX + picture, Assert.Single(f.Open<EncourageUI>()).com!.loader0!.Url);
        Assert.Equal([voice!], f.PlayingEffects());
    }

    [Fact]
    public void A_praise_reached_while_a_banner_shows_comes_after_it_with_its_voice()
    {
        using var f = new ScreenFixture();
        EncourageUICtrl ctrl = f.Start(new EncourageUICtrl());
        f.Send(UICtrlMsg.OpenEncourageUI);

        GameDispatcher.Instance.Dispatch(GameEvent.MergeDone, new MergeDoneData(PindoraConstVOStatic.comboAnimGood, new Cell(0, 0)));

        Assert.Equal(1, ctrl.WaitingPraises);
        // The voice waits together with its picture; playing it now would put it over the go
        // banner.
        Assert.DoesNotContain("music_good_5", f.PlayingEffects());
        f.Send(UICtrlMsg.CloseEncourageUI);
        Assert.Equal(EncourageUI.URL_PREFIX + "combo5", Assert.Single(f.Open<EncourageUI>()).com!.loader0!.Url);
        Assert.Contains("music_good_5", f.PlayingEffects());
        Assert.Equal(0, ctrl.WaitingPraises);
    }
}
