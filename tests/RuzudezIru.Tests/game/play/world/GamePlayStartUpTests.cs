using System.Numerics;
using Engine.Hosting;
using Engine.Testing;
using Engine.Ui;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>The board reached through the real launcher over the shipped assets and tables, offline, with nothing injected.</summary>
public sealed class GamePlayStartUpTests
{
    [Fact]
    public void The_real_start_up_composes_every_gameplay_service_and_the_hud_shows_the_chosen_language()
    {
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources });
        EngineComponents.RegisterAll(host.Host.Components);
        // a returning player who chose German in the settings
        PrefsUtil.WriteObject(UIMgr.SWITCH_LANGUAGE_KEY, "de");
        GamePlayEntry.enterOnGameStart = true;

        host.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);
        Assert.True(host.StepUntil(() => GamePlayEntry.World != null, maxFrames: 60 * 30), "the board never came up");
        host.Step(2);

        GamePlayWorld world = GamePlayEntry.World!;
        Assert.Equal("de", AppConst.CurLanguage);
        Assert.Equal("STUFE 1", world.gameUiSys.LevelTextLabel!.Text);
        Assert.Same(GamePlayEntry.Context, world.context);
        Assert.Empty(world.context.MissingServices());
        Assert.DoesNotContain(host.Log.Errors, e => e.Contains("gameplay service not set", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_player_has_a_prop_of_each_kind_from_the_loadings_end_and_the_buttons_are_placed_in_ui_root_space()
    {
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources });
        EngineComponents.RegisterAll(host.Host.Components);
        int countsAtLoadingEnd = -1;
        Action<object?> atLoadingEnd = _ => countsAtLoadingEnd = GamePlayEntry.Context.Prefs.propCountDict.Count;
        GamePlayEntry.enterOnGameStart = true;

        host.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.PreloadCompleteLate, atLoadingEnd);
        Assert.True(host.StepUntil(() => GamePlayEntry.World != null, maxFrames: 60 * 30), "the board never came up");
        host.Step(2);

        Assert.Equal(3, countsAtLoadingEnd);
        PropSystem props = GamePlayEntry.World!.propSys;
        Vector2 root = UiToolkit.RootSize();
        foreach (PropType type in new[] { PropType.Decrease, PropType.Increase, PropType.Hammer })
        {
            Assert.Equal("1", props.GetButton(type)!.countText!.Text);
            Vector3 at = props.model.GetPosition(type);
            Assert.Equal(CameraMgr.Instance.WorldToUI(props.GetButton(type)!.obj.Transform.Position), at);
            Assert.InRange(at.X, 0f, root.X);
            Assert.InRange(at.Y, root.Y / 2f, root.Y);      // the bar sits under the board, in the lower half
        }
        Assert.Equal(3, PlayPrefsStore.Load().propCountDict.Count);
    }
}
