using Engine.Scene;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Enters the board game: makes the gameplay root "[GamePlay]" with its <see cref="GamePlayWorld"/> the first time,
/// shows it again later, and runs the world's enter-game step. It is also the one place where the gameplay context
/// is composed from the running framework (<see cref="Compose"/>).
/// </summary>
public static class GamePlayEntry
{
    private static GameplayContext? context;
    private static GamePlayWorld? prepared;

    static GamePlayEntry() => ProcessState.Register(typeof(GamePlayEntry), Reset);

    public static GamePlayWorld? World { get; private set; }

    /// <summary>
    /// The context of this run, composed on first need and kept while the framework's player record is the same (an
    /// application restart makes a new one): the world and the screens share its record.
    /// </summary>
    public static GameplayContext Context =>
        context != null && ReferenceEquals(context.Prefs, PlayerPrefsData.Instance) ? context : context = Compose();

    /// <summary>
    /// The gameplay context over the framework: the player's record and its saving, the audio manager, the common
    /// language table, the registration country and the exchange switch of <see cref="CommonGlobal"/>, the device
    /// vibration, the UI-ctrl messages and the money ctrl's combo rewards.
    /// </summary>
    public static GameplayContext Compose()
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        return new GameplayContext(prefs)
        {
            Saver = prefs.FlushAndSync,
            SoundPlayer = PlaySound,
            Texts = LangueStr.Get,
            RegistrationCountry = RegCountry,
            ExchangeSwitch = IsOpenExchange,
            Vibrator = VibrationUtil.VibrateDefault,
            Screens = new UiCtrlScreenRequests(),
            ComboRewards = DrawComboReward,
        };
    }

    /// <summary>
    /// Builds the world ahead of the game's start, hidden (its root switched off) and with a full board's blocks in
    /// the pool, so the frame that shows the board only enters it: the loading frames pay for the building. Nothing
    /// when a world is built already.
    /// </summary>
    public static void Prepare()
    {
        if ((World != null || prepared != null) && EngineObject.Alive(FrameworkRoots.GamePlayRoot))
            return;
        SceneObject root = NewRoot();
        root.SetActive(false);
        prepared = GamePlayWorld.Create(root, Context);
        prepared.createBlockSys.Prewarm(prepared.board.dimension * prepared.board.dimension);
    }

    /// <summary>Called when the game world is shown (<see cref="CtrlMsg.ShowGameWorld"/>); a second call re-enters the same world.</summary>
    public static GamePlayWorld Enter()
    {
        SceneObject? root = FrameworkRoots.GamePlayRoot;
        if (World == null || !EngineObject.Alive(root))
        {
            if (prepared != null && EngineObject.Alive(root))
            {
                World = prepared;
            }
            else
            {
                root = NewRoot();
                World = GamePlayWorld.Create(root, Context);
            }
            prepared = null;
        }
        root!.SetActive(true);
        World.EnterGame();
        return World;
    }

    private static SceneObject NewRoot()
    {
        var root = new SceneObject(FrameworkRoots.GAME_PLAY_ROOT_NAME);
        KeepAliveUtil.KeepAcrossScenes(root);
        FrameworkRoots.GamePlayRoot = root;
        return root;
    }

    /// <summary>Hides the gameplay root; the board stays as it is.</summary>
    public static void Hide()
    {
        if (EngineObject.Alive(FrameworkRoots.GamePlayRoot))
            FrameworkRoots.GamePlayRoot!.SetActive(false);
    }

    /// <summary>Forgets the world (its root went with the scene or the test) and the context.</summary>
    public static void Reset()
    {
        World = null;
        prepared = null;
        context = null;
    }

    private static void PlaySound(string name) => AudioMgr.Instance?.PlayDynamicEffect(name);

    private static string? RegCountry() => CommonGlobal.Instance.RegCountry;

    private static bool IsOpenExchange() => CommonGlobal.Instance.IsOpenExchange;

    private static float DrawComboReward()
    {
        if (QVCtrl.Instance is { } money)
            return money.GetComboReward();
        LogUtil.LogError("[GamePlayEntry]No money ctrl, the combo reward is 0");
        return 0f;
    }
}
