using System.Reflection;
using Engine.Testing;
using OrvexCore;
using Xunit.Abstractions;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>
/// Bytes the main thread allocates once the game is warm, through the real start-up: none while the board is idle,
/// none during moves (swap, merge, fall and refill, combo end, the player's record changed, queued and batched, its
/// save written off the frame), with ordinary log lines off as a release build has them. A frame that opens a screen
/// (a combo's banner) builds it and is reported apart.
/// </summary>
public sealed class SteadyStateAllocationTests(ITestOutputHelper output) : IDisposable
{
    // past the board hint's first showing, two seconds after the first move
    private const int warm_up_frames = 200;
    private const int measured_frames = 300;
    private const int warm_up_moves = 100;
    private const int measured_moves = 20;

    private readonly List<(string Event, Action<object?> Listener)> counters = new();
    private int recordedChanges;

    public void Dispose()
    {
        foreach ((string name, Action<object?> listener) in counters)
            PrefsChangeDispatcher.Instance.RemoveListener(name, listener);
        LogUtil.EnableLog(true, null);
    }

    [Fact]
    public void The_idle_board_allocates_nothing_per_frame()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        host.Step(warm_up_frames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(measured_frames);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        output.WriteLine("idle board: " + bytes + " B over " + measured_frames + " frames");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_whole_move_allocates_nothing_though_it_changes_the_record()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        GamePlayWorld world = GamePlayEntry.World!;
        int moves = 0;
        GameDispatcher.Instance.AddListener(GameEvent.ComboEnd, _ => moves++);
        CountRecordedChanges();
        PlayMergingMove(host, world);
        host.Step(warm_up_frames);
        Assert.Equal(1, moves);

        ArrangeMergingSwap(world);
        int changesBefore = recordedChanges;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Drag(host, world.board);
        host.Step(measured_frames - 2);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int changes = recordedChanges - changesBefore;

        Assert.Equal(2, moves);
        Assert.False(world.moveRunning);
        output.WriteLine("whole move: " + bytes + " B over " + measured_frames + " frames, " + changes + " record changes");
        Assert.True(changes > 0);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_scripted_game_of_twenty_moves_allocates_nothing_though_it_changes_the_record()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        using var script = new BoardMoveScript(host, GamePlayEntry.World!) { Counter = () => recordedChanges };
        CountRecordedChanges();
        Assert.True(script.Play(warm_up_moves), "a warm-up move never ended");
        long bytesBefore = script.BytesInFrames;
        int changesBefore = script.CountedInFrames;
        int framesBefore = script.FramesStepped;
        int mergingBefore = script.MergingMoves;
        int screensBefore = script.ScreenFrames;
        long screenBytesBefore = script.BytesInScreenFrames;

        Assert.True(script.Play(measured_moves), "a move never ended");
        long bytes = script.BytesInFrames - bytesBefore;
        int changes = script.CountedInFrames - changesBefore;

        output.WriteLine(measured_moves + " moves (" + (script.MergingMoves - mergingBefore) + " merging): " + bytes + " B over "
            + (script.FramesStepped - framesBefore) + " frames, " + changes + " record changes; "
            + (script.ScreenFrames - screensBefore) + " frames opened a screen, " + (script.BytesInScreenFrames - screenBytesBefore) + " B");
        Assert.True(changes > 0);
        Assert.Equal(0, bytes);
    }

    /// <summary>From now on: ordinary log lines off, and every change of a value of the record counted.</summary>
    private void CountRecordedChanges()
    {
        LogUtil.EnableLog(false, null);
        foreach (FieldInfo field in typeof(Preferences).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // the scalar fields: each change of one is queued and batched by value
            if (!field.FieldType.IsValueType)
                continue;
            string name = PlayerPrefsData.EVENT_PREFIX + field.Name;
            Action<object?> listener = _ => recordedChanges++;
            PrefsChangeDispatcher.Instance.AddListener(name, listener);
            counters.Add((name, listener));
        }
    }

    private static void PlayMergingMove(TestHost host, GamePlayWorld world)
    {
        ArrangeMergingSwap(world);
        Drag(host, world.board);
        host.Step(measured_frames);
    }

    /// <summary>Never-grouping numbers everywhere but 8 at (0, 1), (1, 0), (2, 0) and 7 at (0, 0): dragging (0, 1) down merges three 8s.</summary>
    private static void ArrangeMergingSwap(GamePlayWorld world)
    {
        for (int x = 0; x < world.board.dimension; x++)
            for (int y = 0; y < world.board.dimension; y++)
                world.createBlockSys.CreateBlock(new Cell(x, y), 30 + 5 * x + y);
        world.createBlockSys.CreateBlock(new Cell(0, 0), 7);
        world.createBlockSys.CreateBlock(new Cell(0, 1), 8);
        world.createBlockSys.CreateBlock(new Cell(1, 0), 8);
        world.createBlockSys.CreateBlock(new Cell(2, 0), 8);
    }

    private static void Drag(TestHost host, BlockBoard board) =>
        GamePlayStartUpTests.Drag(host, board, new Cell(0, 1), new Cell(0, 0));
}
