using Engine.Hosting;
using Engine.Testing;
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
}
