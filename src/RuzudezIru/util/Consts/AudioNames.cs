namespace OrvexCore;

/// <summary>The default button sound and the scenes' background music.</summary>
public static class AudioNames
{
    public const string BUTTON_DEFAULT = "ui_ButtonDefault";
    public const string BGM_MAIN_SCENE = "bgm_MainScene";
    public const string BGM_LOBBY_SCENE = "bgm_LobbyScene";
    public const string BGM_GAME_PLAY_SCENE = "bgm_GamePlayScene";
}
