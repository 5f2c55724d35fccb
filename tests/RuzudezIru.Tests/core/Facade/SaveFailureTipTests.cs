/*
 * Runs the start-up with a preferences store whose writes can be made to fail, and counts the
 * ShowTips messages that follow.
 */
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Facade;

/// <summary>Through the real start-up: a player whose saves fail gets one tip, and the game goes on.</summary>
public sealed class SaveFailureTipTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_gets_one_tip_when_saving_fails_before_or_after_the_game_is_shown(bool failAfterShown)
    {
        // Writes fail from the start in one case; in the other they work until the main scene is
        // shown.
        var prefs = new MemoryPrefsBackend { FailWrites = !failAfterShown };
        using var game = new GameHost(prefs: prefs);
        var tips = new List<string?>();
        AppDispatcher.Instance.AddListener(AppMsg.ShowTips, a => tips.Add(a as string));
        game.Boot();
        game.Test.StepFor(10f);
        Assert.True(NetSessionFlags.MainSceneShown);
        if (failAfterShown)
        {
            // Nothing has failed yet, so a tip here would be a false alarm.
            Assert.Empty(tips);
            prefs.FailWrites = true;
            Prefs.SetInt("after shown", 1);
            game.Test.Step(2);
        }

        Assert.Equal([SaveFailureTip.TEXT], tips);
        game.Test.StepFor(5f);
        Prefs.SetInt("later change", 2);
        game.Test.StepFor(2f);
        Assert.Single(tips);
        // Shows that the later save failed as well, so the single tip comes from telling the
        // player once and not from saving having recovered.
        Assert.True(game.Test.Host.Saves.LastSaveFailed);
    }
}
