using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>
/// The board's rule work without animation on a full 5x5 board: a swap's merge search (both swap cells, then the
/// whole-board scan a fall asks for) and a fall's refill decision (the group check, the seed choice and the
/// no-match number of every empty cell). Goal: under 20 µs each and nothing allocated after warm-up.
/// </summary>
[MemoryDiagnoser]
public class BoardBenchmarks
{
    private static readonly int[,] layout =
    {
        { 1, 2, 3, 4, 1 },
        { 3, 4, 1, 2, 3 },
        { 2, 1, 4, 3, 2 },
        { 4, 3, 2, 1, 4 },
        { 1, 2, 3, 4, 1 },
    };

    private readonly List<Cell> empty = new(32);
    private TestHost host = null!;
    private GamePlayWorld world = null!;
    private int sink;

    [GlobalSetup]
    public void Setup()
    {
        ProcessState.Reset();
        host = new TestHost(new TestHostOptions { ResourcesRoot = BenchAssets.Resources });
        EngineComponents.RegisterAll(host.Host.Components);
        LevelAddVOModel.Instance.GetVOList().Add(new LevelAddVO { levelUp = 1, score = 100 });
        world = GamePlayWorld.Create(new SceneObject("[GamePlay]"), new GameplayContext(Playing()));
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                world.createBlockSys.CreateBlock(new Cell(x, y), layout[x, y]);
        // three empty cells at the top of column 2, as a merge of three leaves them
        for (int y = 2; y < 5; y++)
            world.board.GetBlock(new Cell(2, y))!.Dispose();
        world.boardSearchSys.GetEmptyCells(empty);
        host.Step(2);
        SwapMergeSearch();
        FallDecision();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        LevelAddVOModel.Instance.Clear();
        ProcessState.Reset();
    }

    [Benchmark]
    public int SwapMergeSearch()
    {
        BlockMergeSystem merge = world.blockMergeSys;
        int found = merge.CanMerge(new Cell(1, 1)) ? 1 : 0;
        found += merge.CanMerge(new Cell(1, 2)) ? 1 : 0;
        found += merge.FindMergeCell(0) is Cell c ? c.X + 1 : 0;
        return found;
    }

    [Benchmark]
    public int FallDecision()
    {
        int total = world.blockMergeSys.FindMergeCell(0) == null ? 1 : 0;
        BoardBlock? seed = world.blockFallSys.ChooseSeed(empty, QVGameConst.FALL_BLOCK_NUMS);
        total += seed?.number ?? 0;
        for (int i = 0; i < empty.Count; i++)
            total += world.createBlockSys.PickNoMatchNumber(empty[i], QVGameConst.FALL_BLOCK_NUMS);
        sink = total;
        return sink;
    }

    /// <summary>A player's record during a game: full health.</summary>
    private static PlayerPrefsData Playing()
    {
        var prefs = new PlayerPrefsData();
        prefs.Use(new Preferences { health = GameUISystem.MAX_HEALTH, highestNumber = 5 });
        return prefs;
    }
}
