/*
 * Writes the text cache's per-frame counts when --text-counts is the only argument; otherwise the
 * arguments go to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;

namespace Desktop.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--text-counts")
        {
            TextCacheBenchmarks.PrintCounts();
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
