using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>
/// Plays moves on the running board through the test host's pointer, as a player would: each move drags the block the
/// game's own hint names onto its neighbour (a merge, often a combo); when the board offers no merge, the first two
/// different neighbours are swapped (a move that merges nothing), and a board that still offers none after that gets
/// a new game. A player down to the last heart takes the revival first, so the script never runs out. A move is a
/// press, a frame, a drag onto the neighbour, a frame, a release, then frames until it and its reward chain have ended
/// and the board takes touches again. Deterministic: the board comes from the host's seeded random.
/// </summary>
internal sealed class BoardMoveScript : IDisposable
{
    /// <summary>Frames a move may take before the script gives up on it.</summary>
    public const int MAX_MOVE_FRAMES = 60 * 20;

    private readonly TestHost host;
    private readonly GamePlayWorld world;
    private readonly Action<object?> onComboEnd;
    private Phase phase;
    private Cell from;
    private Cell to;
    private int movesEndedAtPress;
    private int framesInMove;
    private int movesWithoutMerge;

    public BoardMoveScript(TestHost host, GamePlayWorld world)
    {
        this.host = host;
        this.world = world;
        onComboEnd = OnComboEnd;
        GameDispatcher.Instance.AddListener(GameEvent.ComboEnd, onComboEnd);
    }

    private enum Phase
    {
        Ready,
        Pressed,
        Dragged,
        Released,
    }

    /// <summary>Moves that have sent their combo end.</summary>
    public int MovesEnded { get; private set; }

    /// <summary>Moves whose combo end counted at least one merge.</summary>
    public int MergingMoves { get; private set; }

    /// <summary>Moves played to their end, touch given back.</summary>
    public int MovesPlayed { get; private set; }

    public int FramesStepped { get; private set; }

    /// <summary>
    /// Bytes this thread allocated inside the frames stepped so far (the script's own choices not counted), but for
    /// the frames that opened a screen, which build it: those are counted apart.
    /// </summary>
    public long BytesInFrames { get; private set; }

    /// <summary>Frames in which a screen opened (a combo's banner, a popup), and the bytes allocated in them.</summary>
    public int ScreenFrames { get; private set; }

    public long BytesInScreenFrames { get; private set; }

    /// <summary>A count the caller keeps (changes of the player's record); its growth in the frames without a screen is summed.</summary>
    public Func<int>? Counter { get; set; }

    /// <summary>The growth of <see cref="Counter"/> over the frames counted in <see cref="BytesInFrames"/>.</summary>
    public int CountedInFrames { get; private set; }

    /// <summary>
    /// The real launcher over the assets in <paramref name="resourcesRoot"/>, offline, stepped until the board is up
    /// and takes touches (throws when it never does). With <paramref name="language"/> the player chose it earlier;
    /// <paramref name="dataFolder"/> (a new one when null) and <paramref name="prefs"/> are the device's, kept between
    /// two boots as a restart on the same device keeps them.
    /// </summary>
    public static TestHost BootToBoard(string resourcesRoot, string? language, string? dataFolder = null, MemoryPrefsBackend? prefs = null)
    {
        var host = new TestHost(new TestHostOptions { ResourcesRoot = resourcesRoot, DataFolder = dataFolder, PrefsBackend = prefs });
        // the data paths follow this host's folder, where the player's record is kept
        PathConst.Refresh();
        EngineComponents.RegisterAll(host.Host.Components);
        if (language != null)
            PrefsUtil.WriteObject(UIMgr.SWITCH_LANGUAGE_KEY, language);
        host.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);
        if (!host.StepUntil(() => GamePlayEntry.World != null && WorldTouchArbiter.Instance.IsWorldTouchEnabled, maxFrames: 60 * 30))
        {
            host.Dispose();
            throw new InvalidOperationException("the board never came up or never took touches");
        }
        host.Step(2);
        return host;
    }

    /// <summary>Plays <paramref name="moves"/> moves, each to its end; false when one did not end in time.</summary>
    public bool Play(int moves)
    {
        for (int i = 0; i < moves; i++)
            if (!PlayOne())
                return false;
        return true;
    }

    /// <summary>Steps frames until the next move has ended; false when it did not end in time.</summary>
    public bool PlayOne()
    {
        int played = MovesPlayed;
        do
        {
            if (!StepFrame())
                return false;
        }
        while (MovesPlayed == played);
        return true;
    }

    /// <summary>One frame of the script: the pointer of the move's next step, then the frame; false when a move is stuck.</summary>
    public bool StepFrame()
    {
        switch (phase)
        {
            case Phase.Ready:
                // a player out of hearts takes the revival: full health on the same board
                if (world.gameUiSys.GetHealth() <= 1)
                    world.RevivalGame();
                ChooseMove();
                movesEndedAtPress = MovesEnded;
                framesInMove = 0;
                host.PointerDown(ScreenPointOf(world.board, from));
                phase = Phase.Pressed;
                break;
            case Phase.Pressed:
                host.PointerMove(ScreenPointOf(world.board, to));
                phase = Phase.Dragged;
                break;
            case Phase.Dragged:
                host.PointerUp(ScreenPointOf(world.board, to));
                phase = Phase.Released;
                break;
        }
        uint opened = UIMgr.Instance?.GetCurrUIOpenCumsumId() ?? 0;
        int counted = Counter?.Invoke() ?? 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if ((UIMgr.Instance?.GetCurrUIOpenCumsumId() ?? 0) != opened)
        {
            ScreenFrames++;
            BytesInScreenFrames += bytes;
        }
        else
        {
            BytesInFrames += bytes;
            CountedInFrames += (Counter?.Invoke() ?? 0) - counted;
        }
        FramesStepped++;
        if (phase != Phase.Released)
            return true;
        if (MovesEnded > movesEndedAtPress && !world.moveRunning && !world.board.busy
            && WorldTouchArbiter.Instance.IsWorldTouchEnabled)
        {
            MovesPlayed++;
            phase = Phase.Ready;
            return true;
        }
        return ++framesInMove < MAX_MOVE_FRAMES;
    }

    public void Dispose() => GameDispatcher.Instance.RemoveListener(GameEvent.ComboEnd, onComboEnd);

    private void OnComboEnd(object? arg)
    {
        MovesEnded++;
        if (arg is int combo && combo > 0)
            MergingMoves++;
    }

    private void ChooseMove()
    {
        GameGuideSystem hint = world.hintSys;
        if (hint.FindHint())
        {
            movesWithoutMerge = 0;
            (from, to) = (hint.from, hint.to);
            return;
        }
        if (++movesWithoutMerge > 1)
        {
            movesWithoutMerge = 0;
            world.RestartGame();
            if (hint.FindHint())
            {
                (from, to) = (hint.from, hint.to);
                return;
            }
        }
        (from, to) = FirstUnequalNeighbours(world.board);
    }

    /// <summary>The first two side-by-side cells, row by row from the bottom, whose numbers differ.</summary>
    public static (Cell, Cell) FirstUnequalNeighbours(BlockBoard board)
    {
        for (int y = 0; y < board.dimension; y++)
        {
            for (int x = 0; x + 1 < board.dimension; x++)
            {
                var a = new Cell(x, y);
                var b = new Cell(x + 1, y);
                if (board.GetBlock(a)?.number != board.GetBlock(b)?.number)
                    return (a, b);
            }
        }
        return (new Cell(0, 0), new Cell(1, 0));
    }

    /// <summary>Where the centre of <paramref name="cell"/> shows on the screen, in pixels from the bottom left.</summary>
    public static Vector2 ScreenPointOf(BlockBoard board, Cell cell)
    {
        Vector3 screen = Camera.Main!.WorldToScreenPoint(board.CellToWorld(cell));
        return new Vector2(screen.X, screen.Y);
    }
}
