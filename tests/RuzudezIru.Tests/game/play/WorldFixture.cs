using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>
/// A headless host over the repository's assets (screen 1080x1920) with a gameplay world, and a record of the
/// screens and ctrl messages the world sends ("ui &lt;id&gt; &lt;arg&gt;", "ctrl &lt;id&gt;") in order. Screens go out
/// on the UI-ctrl dispatcher; while <see cref="ScreensOpen"/> the fixture plays the screens' part (it counts an
/// opened view and keeps a popup's task), as there is no UI manager.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    private static readonly uint[] ui_ids =
    [
        UICtrlMsg.OpenTipsUI, UICtrlMsg.OpenCommonMaskUI, UICtrlMsg.CloseCommonMaskUI, UICtrlMsg.OpenRevivalUI,
        UICtrlMsg.OpenPropWindowUI, UICtrlMsg.OpenComboRewardUI, UICtrlMsg.OpenFlipCardUI, UICtrlMsg.OpenBigDiamonUI,
        UICtrlMsg.OpenRateUI,
    ];

    private readonly List<(uint id, Action<object?> listener)> uiListeners = [];
    private readonly Action<object?> onRestarted;
    private readonly LogListener logListener;
    private uint openedViews;

    /// <param name="bare">A context with the record only: every service left unset.</param>
    public WorldFixture(int screenWidth = 1080, int screenHeight = 1920, bool bare = false)
    {
        ProcessState.Reset();
        Host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources, ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        EngineComponents.RegisterAll(Host.Host.Components);
        logListener = (_, message, _) => Log.Add(message);
        EngineLog.Logger.AddListener(logListener);
        foreach (uint id in ui_ids)
        {
            uint captured = id;
            Action<object?> l = arg =>
            {
                Sent.Add("ui " + captured + (arg is string s ? " " + s : arg is MaskRequest m ? " " + m.maskLayer : ""));
                if (!ScreensOpen)
                    return;
                // an open screen keeps the chain's task, as the popups' ctrls do
                if (arg is GameTimerStep step)
                    step.Keep();
                else if (arg is ComboRewardData combo)
                    combo.kept = true;
                openedViews++;
                LastArg = arg;
            };
            uiListeners.Add((id, l));
            UICtrlDispatcher.Instance.AddListener(id, l);
        }
        onRestarted = _ => Sent.Add("ctrl " + CtrlMsg.GameRestarted);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.GameRestarted, onRestarted);
        // a new player as the end of the loading leaves one: a prop of each kind, and full health as during a game
        PlayerPrefsData prefs = PlayerRecord.Fronting(new Preferences
        {
            health = GameUISystem.MAX_HEALTH,
            highestNumber = 5,
            propCountDict = new() { [PropType.Decrease] = 1, [PropType.Increase] = 1, [PropType.Hammer] = 1 },
        });
        Context = bare ? new GameplayContext(prefs) : new GameplayContext(prefs)
        {
            Saver = () => Saves++,
            SoundPlayer = name => Sent.Add("sound " + name),
            Texts = key => key,
            RegistrationCountry = () => null,
            ExchangeSwitch = () => ExchangeOpen,
            Vibrator = () => Sent.Add("vibrate"),
            Screens = new CountedScreens(this),
            ComboRewards = () => ComboReward,
        };
        Root = new SceneObject("[GamePlay]");
        World = GamePlayWorld.Create(Root, Context);
    }

    public GameplayContext Context { get; }

    /// <summary>The login data's exchange switch as the world sees it.</summary>
    public bool ExchangeOpen { get; set; }

    /// <summary>The diamonds every combo reward draws.</summary>
    public float ComboReward { get; set; } = 25f;

    /// <summary>How often the world had the record kept.</summary>
    public int Saves { get; private set; }

    public TestHost Host { get; }

    public SceneObject Root { get; }

    public GamePlayWorld World { get; }

    public BlockBoard Board => World.board;

    public PlayerPrefsData Prefs => Context.Prefs;

    public List<string> Sent { get; } = [];

    public List<string> Log { get; } = [];

    /// <summary>Whether a recorded screen counts as opened; off, every screen behaves as one that is not built.</summary>
    public bool ScreensOpen { get; set; } = true;

    /// <summary>The argument of the last screen opened.</summary>
    public object? LastArg { get; private set; }

    public int NumberAt(int x, int y) => Board.GetBlock(new Cell(x, y))?.number ?? 0;

    /// <summary>Fills the board with numbers that never group: 30 + 5x + y.</summary>
    public void FillQuiet()
    {
        for (int x = 0; x < Board.dimension; x++)
            for (int y = 0; y < Board.dimension; y++)
                World.createBlockSys.CreateBlock(new Cell(x, y), 30 + 5 * x + y);
    }

    public void Put(int x, int y, int number) => World.createBlockSys.CreateBlock(new Cell(x, y), number);

    public void Step(int frames) => Host.Step(frames);

    public void StepFor(float seconds) => Host.StepFor(seconds);

    public void Dispose()
    {
        foreach ((uint id, Action<object?> l) in uiListeners)
            UICtrlDispatcher.Instance.RemoveListener(id, l);
        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.GameRestarted, onRestarted);
        EngineLog.Logger.RemoveListener(logListener);
        EngineObject.Destroy(Root);
        Host.Dispose();
    }

    private sealed class CountedScreens(WorldFixture fixture) : IScreenRequests
    {
        private readonly UiCtrlScreenRequests framework = new();

        public uint OpenedViews => fixture.openedViews;

        public void Send(uint id, object? arg) => framework.Send(id, arg);
    }
}
