namespace OrvexCore;

/// <summary>Scene 1, a ready mechanism for a later lobby; it keeps its preload list when left.</summary>
public sealed class LobbyScene : PreloadScene<LobbyScene>
{
    protected override string LoadingText => "加载大厅";

    protected override string ShowLogLine => "[LobbyScene]ShowScene";

    public override int GetSceneIndex() => SceneNames.LOBBY;
}
