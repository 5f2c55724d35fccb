/*
 * Pairs each scene index with a name constant.
 */
namespace OrvexCore;

/// <summary>The logical scenes by index.</summary>
public static class SceneNames
{
    /// <summary>
    /// SceneMgr.InitMainScene looks up this index; with no scene registered under it, none becomes
    /// current.
    /// </summary>
    public const int MAIN = 0;
    public const int LOBBY = 1;
    public const int GAME = 2;

    public const string MAIN_NAME = "Main";
    public const string LOBBY_NAME = "Lobby";
    public const string GAME_NAME = "Game";
}
