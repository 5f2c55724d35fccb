using Engine.Scene;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Enters the board game: makes the gameplay root "[GamePlay]" with its <see cref="GamePlayWorld"/> the first time
/// (with the stored values of the device), shows it again later, and runs the world's enter-game step.
/// </summary>
public static class GamePlayEntry
{
    public static GamePlayWorld? World { get; private set; }

    /// <summary>
    /// The shown game goes straight to the board (the desktop sets it; without a lobby flow nothing else enters the
    /// game). Off by default, so hosts without the game's assets start the framework alone.
    /// </summary>
    public static bool enterOnGameStart;

    /// <summary>Called when the game is shown; a second call re-enters the same world.</summary>
    public static GamePlayWorld Enter()
    {
        SceneObject? root = FrameworkRoots.GamePlayRoot;
        if (World == null || !EngineObject.Alive(root))
        {
            PlayServices.Prefs = PlayPrefsStore.Load();
            PlayServices.PrefsSaver = PlayPrefsStore.Save;
            PlayServices.SoundPlayer ??= PlaySound;
            root = new SceneObject(FrameworkRoots.GAME_PLAY_ROOT_NAME);
            KeepAliveUtil.KeepAcrossScenes(root);
            FrameworkRoots.GamePlayRoot = root;
            World = root.AddComponent<GamePlayWorld>();
        }
        root!.SetActive(true);
        World.EnterGame();
        return World;
    }

    /// <summary>Hides the gameplay root; the board stays as it is.</summary>
    public static void Hide()
    {
        if (EngineObject.Alive(FrameworkRoots.GamePlayRoot))
            FrameworkRoots.GamePlayRoot!.SetActive(false);
    }

    static GamePlayEntry() => ProcessState.Register(typeof(GamePlayEntry), Reset);

    /// <summary>Forgets the world (its root went with the scene or the test).</summary>
    public static void Reset()
    {
        World = null;
        enterOnGameStart = false;
    }

    private static void PlaySound(string name) => AudioMgr.Instance?.PlayDynamicEffect(name);
}
