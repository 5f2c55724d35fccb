using Engine.Testing;
using OrvexCore;
using Xunit.Abstractions;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>
/// Bytes the main thread allocates once the game is warm, through the real start-up: none while the board is idle;
/// a whole move (swap, merge, fall and refill, combo end, save) is measured and reported, not yet held to a figure.
/// </summary>
public sealed class SteadyStateAllocationTests(ITestOutputHelper output)
{
    private const int warm_up_frames = 120;
    private const int measured_frames = 300;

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
    public void A_whole_move_is_measured_and_reported()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        GamePlayWorld world = GamePlayEntry.World!;
        int moves = 0;
        GameDispatcher.Instance.AddListener(GameEvent.ComboEnd, _ => moves++);
        PlayMergingMove(host, world);
        host.Step(warm_up_frames);
        Assert.Equal(1, moves);

        ArrangeMergingSwap(world);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Drag(host, world.board);
        host.Step(measured_frames - 2);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2, moves);
        Assert.False(world.moveRunning);
        output.WriteLine("whole move: " + bytes + " B over " + measured_frames + " frames");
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
