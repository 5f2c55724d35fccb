using BenchmarkDotNet.Attributes;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Game.Play;

namespace RuzudezIru.Bench;

/// <summary>
/// One frame of the whole game in the headless host, through the real start-up over the shipped assets: the idle
/// board, and a frame of an endless scripted game (each move drags the game's own hint, so almost every move merges,
/// many in combos), with ordinary log lines off as in a release build. Goal: nothing allocated per frame after the
/// warm-up; logic well under 0.5 ms a frame. The allocated
/// figure counts every thread, so it includes the record's cache writes on their worker; the frame thread's own bytes
/// are what <c>SteadyStateAllocationTests</c> holds.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmarks
{
    private const int warm_up_moves = 100;

    private TestHost host = null!;
    private BoardMoveScript script = null!;

    [GlobalSetup(Target = nameof(IdleFrame))]
    public void SetupIdle()
    {
        Boot();
        host.Step(600);
    }

    [GlobalSetup(Target = nameof(MoveFrame))]
    public void SetupMoves()
    {
        Boot();
        LogUtil.EnableLog(false, null);
        if (!script.Play(warm_up_moves))
            throw new InvalidOperationException("a warm-up move never ended");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LogUtil.EnableLog(true, null);
        script.Dispose();
        host.Dispose();
        ProcessState.Reset();
    }

    [Benchmark]
    public void IdleFrame() => host.Step();

    [Benchmark]
    public bool MoveFrame() => script.StepFrame();

    private void Boot()
    {
        ProcessState.Reset();
        host = BoardMoveScript.BootToBoard(BenchAssets.Resources, language: null);
        script = new BoardMoveScript(host, GamePlayEntry.World!);
    }
}
