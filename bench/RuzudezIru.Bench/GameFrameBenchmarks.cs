using BenchmarkDotNet.Attributes;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Game.Play;

namespace RuzudezIru.Bench;

/// <summary>
/// One frame of the whole game in the headless host, through the real start-up over the shipped assets: the idle
/// board, and a frame of an endless scripted game (each move drags the game's own hint, so almost every move merges,
/// many in combos). Goal: 0 B per frame after the warm-up of 20 moves; logic well under 0.5 ms a frame.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmarks
{
    private const int warm_up_moves = 20;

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
        if (!script.Play(warm_up_moves))
            throw new InvalidOperationException("a warm-up move never ended");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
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
