/*
 * Sends --alloc-check and --stage-counts, each only when given alone, to their printed reports
 * without BenchmarkDotNet; any other arguments choose benchmarks from this assembly through the
 * switcher.
 */
using BenchmarkDotNet.Running;

namespace Engine.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--alloc-check")
        {
            Console.WriteLine("draw list build: " + DrawListBenchmarks.MeasureAllocatedBytesPerFrame(500) + " bytes per frame");
            return;
        }
        if (args.Length == 1 && args[0] == "--stage-counts")
        {
            StageBenchmarks.PrintCounts();
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
