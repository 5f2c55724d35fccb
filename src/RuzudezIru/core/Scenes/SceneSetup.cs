namespace OrvexCore;

/// <summary>Registers the three logical scenes, game, lobby, then main.</summary>
public static class SceneSetup
{
    public static void RegisterScenes()
    {
        SceneMgr scenes = SceneMgr.Instance;
        scenes.RegisterScene(new GameScene());
        scenes.RegisterScene(new LobbyScene());
        scenes.RegisterScene(new MainScene());
    }
}
