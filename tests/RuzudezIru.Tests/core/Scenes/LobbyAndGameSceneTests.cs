/*
 * Runs the lobby and game scenes through SceneMgr and checks the loading messages they send, their
 * preload groups and their preload lists. The constructor registers a recording scene as index 0
 * beside the two real ones and enters it, so each test starts from a neutral scene and can switch
 * to either. Switches and loads finish over later frames, so the tests step time with Run before
 * they read what came of them.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

public sealed class LobbyAndGameSceneTests : FrameworkFixture
{
    private readonly List<(string, float)> calls = new();
    private readonly LobbyScene lobby = new();
    private readonly GameScene gameScene = new();

    public LobbyAndGameSceneTests()
    {
        SceneMgr.Instance.RegisterScene(new RecordingScene(0, calls));
        SceneMgr.Instance.RegisterScene(lobby);
        SceneMgr.Instance.RegisterScene(gameScene);
        SceneMgr.Instance.InitMainScene(null);
        // The main scene completes its entry in the next frame; this step gets that over before a
        // test switches.
        Host.Step();
    }

    [Theory]
    [InlineData(SceneNames.LOBBY, "加载大厅", "[LobbyScene]ShowScene")]
    [InlineData(SceneNames.GAME, "加载玩法", "[GameScene]ShowScene")]
    public void An_empty_preload_goes_from_its_text_at_zero_to_complete_and_shows(int index, string text, string shown)
    {
        SceneMgr.Instance.SwitchScene(index, null);
        Run(1.5f);

        Assert.Equal([text], Rec.Values("LoadingStepText"));
        Assert.Equal(["0"], Rec.Values("LoadingProgress"));
        Assert.Equal(["100"], Rec.Values("LoadingProgressComplete"));
        int show = Rec.IndexOf("log " + shown);
        Assert.True(show > Rec.IndexOf("LoadingProgressComplete 100"));
        // The search starts at the show entry, so an earlier hide cannot satisfy it, and a missing
        // one gives -1 and fails.
        Assert.True(Rec.Timeline.FindIndex(show, e => e.Entry == "HideLoadingUI ") > show);
    }

    [Fact]
    public void Preload_progress_is_the_integer_percent()
    {
        lobby.OnPreloadProgress(1, 3);
        Run(0.1f);

        // 1 of 3 is 33.3 percent, cut to 33.
        Assert.Equal(["33"], Rec.Values("LoadingProgress"));
    }

    [Fact]
    public void Leaving_the_game_scene_unloads_its_group_and_empties_its_list_the_lobby_keeps_its_list()
    {
        gameScene.preloadList["Missing/Asset"] = AssetKind.TextAsset;
        lobby.preloadList["Missing/Other"] = AssetKind.TextAsset;
        SceneMgr.Instance.SwitchScene(SceneNames.GAME, null);
        Run(1.5f);
        Assert.True(LoadPipelineMgr.Instance.HasGroup(SceneNames.GAME));
        Assert.Contains("100", Rec.Values("LoadingProgress"));

        SceneMgr.Instance.SwitchScene(SceneNames.LOBBY, null);
        // Checked before another frame runs: the group is released within the SwitchScene call
        // itself, not when the switch completes.
        Assert.False(LoadPipelineMgr.Instance.HasGroup(SceneNames.GAME));
        Assert.Empty(gameScene.PreloadList);
        Run(1.5f);
        SceneMgr.Instance.SwitchScene(SceneNames.GAME, null);

        Assert.False(LoadPipelineMgr.Instance.HasGroup(SceneNames.LOBBY));
        Assert.Single(lobby.PreloadList);
    }
}
