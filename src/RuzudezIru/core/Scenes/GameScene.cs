namespace OrvexCore;

/// <summary>Scene 2, a ready mechanism for a separate play scene; leaving it empties its preload list.</summary>
public sealed class GameScene : PreloadScene<GameScene>
{
    protected override string LoadingText => "加载玩法";

    protected override string ShowLogLine => "[GameScene]ShowScene";

    public override int GetSceneIndex() => SceneNames.GAME;

    protected override void OnExit()
    {
        base.OnExit();
        preloadList.Clear();
    }
}
