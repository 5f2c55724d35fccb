using System.Globalization;
using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>
/// A headless host over the repository's assets with a gameplay world, authored tables, and one timeline of board
/// events and sounds ("&lt;frame&gt; &lt;entry&gt;") in the order they happened. Puts the process state back on dispose.
/// </summary>
internal sealed class BoardFixture : IDisposable
{
    private static readonly (uint id, string name)[] events =
    [
        (GameEvent.BlockNumberChanged, "BlockNumberChanged"), (GameEvent.BlocksFallen, "BlocksFallen"),
        (GameEvent.BlocksSwapped, "BlocksSwapped"), (GameEvent.MergeStart, "MergeStart"),
        (GameEvent.MergeDone, "MergeDone"), (GameEvent.MoveStart, "MoveStart"), (GameEvent.ComboEnd, "ComboEnd"),
        (GameEvent.MergeFall, "MergeFall"), (GameEvent.LevelUp, "LevelUp"),
    ];

    private readonly List<(uint id, Action<object?> listener)> listeners = [];
    private readonly LogListener logListener;

    public BoardFixture(int[][]? combo = null, (int level, int score)[]? levels = null, bool listen = true)
    {
        ProcessState.Reset();
        Host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources });
        EngineComponents.RegisterAll(Host.Host.Components);
        logListener = (_, message, _) => Log.Add(message);
        EngineLog.Logger.AddListener(logListener);
        combo ??= [[0], [10]];
        List<ComboVO> comboRows = ComboVOModel.Instance.GetVOList();
        for (int i = 0; i < combo.Length; i++)
            comboRows.Add(new ComboVO { id = i, weights = combo[i] });
        levels ??= [(1, 100), (2, 300), (3, 600)];
        List<LevelAddVO> levelRows = LevelAddVOModel.Instance.GetVOList();
        foreach ((int level, int score) in levels)
            levelRows.Add(new LevelAddVO { levelUp = level, score = score });
        Context = new GameplayContext(PlayerRecord.Fronting())
        {
            Saver = () => { },
            SoundPlayer = name => Add("sound " + name),
            Texts = key => TextTable(key),
            RegistrationCountry = () => Country,
            ExchangeSwitch = () => false,
            Vibrator = () => { },
            Screens = new UiCtrlScreenRequests(),
        };
        Root = new SceneObject("[GamePlay]");
        World = GamePlayWorld.Create(Root, Context);
        if (listen)
            Listen();
    }

    public TestHost Host { get; }

    public SceneObject Root { get; }

    public GamePlayWorld World { get; }

    public BlockBoard Board => World.board;

    public GameUISystem Ui => World.gameUiSys;

    public GameplayContext Context { get; }

    public PlayerPrefsData Prefs => Context.Prefs;

    /// <summary>The account's registration country as the HUD sees it; none by default.</summary>
    public string? Country { get; set; }

    /// <summary>The language table as the HUD sees it; each key is its own text by default.</summary>
    public Func<string, string> TextTable { get; set; } = key => key;

    public RandomSource Random => Host.Random;

    /// <summary>Entries "&lt;frame&gt; &lt;text&gt;".</summary>
    public List<string> Timeline { get; } = [];

    public List<string> Log { get; } = [];

    public void Add(string entry) => Timeline.Add(Host.FrameCount.ToString(CultureInfo.InvariantCulture) + " " + entry);

    /// <summary>Timeline entries without their frame.</summary>
    public List<string> Entries() => Timeline.ConvertAll(e => e[(e.IndexOf(' ') + 1)..]);

    /// <summary>Frame of the first entry equal to <paramref name="entry"/>; -1 when there is none.</summary>
    public int FrameOf(string entry)
    {
        foreach (string e in Timeline)
        {
            int space = e.IndexOf(' ');
            if (e[(space + 1)..] == entry)
                return int.Parse(e[..space], CultureInfo.InvariantCulture);
        }
        return -1;
    }

    public BoardBlock Put(int x, int y, int number) => World.createBlockSys.CreateBlock(new Cell(x, y), number);

    /// <summary>Blocks from (x, y, number) triples.</summary>
    public void Put(params (int x, int y, int n)[] blocks)
    {
        foreach ((int x, int y, int n) in blocks)
            Put(x, y, n);
    }

    /// <summary>Number of the filler block of a cell: 30 + 5x + y, unique, so filler never groups, even after falls.</summary>
    public static int Quiet(int x, int y) => 30 + 5 * x + y;

    /// <summary>Fills every empty cell with its <see cref="Quiet"/> number.</summary>
    public void FillQuiet()
    {
        for (int x = 0; x < Board.dimension; x++)
            for (int y = 0; y < Board.dimension; y++)
                if (!Board.HasBlock(new Cell(x, y)))
                    Put(x, y, Quiet(x, y));
    }

    public int NumberAt(int x, int y) => Board.GetBlock(new Cell(x, y))?.number ?? 0;

    /// <summary>The press on (ax, ay) and the finger entering (bx, by).</summary>
    public void Drag(int ax, int ay, int bx, int by)
    {
        Board.GetBlock(new Cell(ax, ay))!.OnPress();
        Board.GetBlock(new Cell(bx, by))?.OnPointerEnter();
    }

    /// <summary>Writes <paramref name="describe"/>'s text to the timeline whenever <paramref name="id"/> is sent (before the systems hear it).</summary>
    public void Probe(uint id, Func<string> describe)
    {
        Action<object?> listener = _ => Add(describe());
        listeners.Add((id, listener));
        GameDispatcher.Instance.AddPriorityListener(id, listener);
    }

    public int Step(int frames)
    {
        Host.Step(frames);
        return Host.FrameCount;
    }

    private void Listen()
    {
        foreach ((uint id, string name) in events)
        {
            Action<object?> listener = arg => Add(Describe(name, arg));
            listeners.Add((id, listener));
            GameDispatcher.Instance.AddPriorityListener(id, listener);
        }
    }

    private static string Describe(string name, object? arg) => arg switch
    {
        BlockSliderChangedData s => name + " " + s.firstcell + " " + s.secondcell + " " + s.useHealth,
        BlockNumberChangedData c => name + " " + c.cell + " " + c.change + " " + c.useHealth,
        MergeDoneData m => name + " " + m.combo + " " + m.cell,
        int n => name + " " + n,
        _ => name,
    };

    public void Dispose()
    {
        foreach ((uint id, Action<object?> listener) in listeners)
            GameDispatcher.Instance.RemovePriorityListener(id, listener);
        EngineLog.Logger.RemoveListener(logListener);
        EngineObject.Destroy(Root);
        Host.Dispose();
    }
}
