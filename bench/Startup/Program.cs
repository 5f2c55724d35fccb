using System.Diagnostics;
using System.Globalization;

namespace Startup;

/// <summary>
/// The start-up benchmark: runs the blank Raylib-cs reference window and the game (one or more builds of it)
/// interleaved, N rounds, and prints min / median / max of process start → first frame drawn, and for the game process
/// start → the board taking touches, each as seen from outside (the time the line reached standard output). Needs an X
/// display (DISPLAY). Each game run gets a new data folder (a first start).
///
///   dotnet run -c Release --project bench/Startup -- [--runs 10] [--blank PATH] [--game NAME=PATH]...
///
/// PATH is a .dll (run through dotnet) or an executable; the defaults are the Release builds of bench/BlankWindow and
/// src/Desktop. A ReadyToRun publish (see the README) is measured with, e.g., --game r2r=out/RuzudezIru.Desktop.
/// </summary>
public static class Program
{
    private const string first_frame = "[Stats]first frame drawn";
    private const string board_ready = "[Stats]board takes touches";
    private static readonly TimeSpan run_limit = TimeSpan.FromSeconds(60);

    public static int Main(string[] args)
    {
        string root = FindRoot();
        int runs = 10;
        string blank = Path.Combine(root, "bench", "BlankWindow", "bin", "Release", "net10.0", "BlankWindow.dll");
        var games = new List<(string Name, string Path)>();
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--runs":
                    runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                case "--blank":
                    blank = args[i + 1];
                    break;
                case "--game":
                    string[] parts = args[i + 1].Split('=', 2);
                    games.Add(parts.Length == 2 ? (parts[0], parts[1]) : (Path.GetFileName(parts[0]), parts[0]));
                    break;
                default:
                    Console.Error.WriteLine("unknown option " + args[i]);
                    return 2;
            }
        }
        if (games.Count == 0)
            games.Add(("build", Path.Combine(root, "src", "Desktop", "bin", "Release", "net10.0", "RuzudezIru.Desktop.dll")));
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("no DISPLAY: run under an X server (e.g. xvfb-run -a -s \"-screen 0 1280x1024x24\")");
            return 2;
        }

        var blankFirst = new List<double>();
        var gameFirst = games.ConvertAll(_ => new List<double>());
        var gameBoard = games.ConvertAll(_ => new List<double>());
        for (int round = 0; round < runs; round++)
        {
            blankFirst.Add(Run(blank, [], first_frame, null).First);
            for (int g = 0; g < games.Count; g++)
            {
                (double first, double board) = Run(games[g].Path, ["--stats", "--frames", "100000"], first_frame, board_ready);
                gameFirst[g].Add(first);
                gameBoard[g].Add(board);
            }
        }

        Console.WriteLine("start-up over " + runs + " interleaved runs, ms from process start (min / median / max):");
        Print("blank window: first frame", blankFirst);
        double blankMedian = Median(blankFirst);
        for (int g = 0; g < games.Count; g++)
        {
            Print(games[g].Name + ": first frame", gameFirst[g]);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "    {0:F2}x the blank window's median", Median(gameFirst[g]) / blankMedian));
            Print(games[g].Name + ": board takes touches", gameBoard[g]);
        }
        return 0;
    }

    /// <summary>Milliseconds from the start to each line; the game is stopped once it printed the last one wanted.</summary>
    private static (double First, double Last) Run(string path, string[] args, string firstLine, string? lastLine)
    {
        var info = new ProcessStartInfo(path.EndsWith(".dll", StringComparison.Ordinal) ? "dotnet" : path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (path.EndsWith(".dll", StringComparison.Ordinal))
            info.ArgumentList.Add(path);
        foreach (string a in args)
            info.ArgumentList.Add(a);
        string data = Path.Combine(Path.GetTempPath(), "ruzudeziru-startup-" + Guid.NewGuid().ToString("N"));
        info.Environment["XDG_DATA_HOME"] = data;
        double first = double.NaN, last = double.NaN;
        var clock = Stopwatch.StartNew();
        using (Process process = Process.Start(info)!)
        {
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            string? line;
            while (clock.Elapsed < run_limit && (line = process.StandardOutput.ReadLine()) != null)
            {
                if (double.IsNaN(first) && line.StartsWith(firstLine, StringComparison.Ordinal))
                    first = clock.Elapsed.TotalMilliseconds;
                if (lastLine != null && line.StartsWith(lastLine, StringComparison.Ordinal))
                {
                    last = clock.Elapsed.TotalMilliseconds;
                    break;
                }
            }
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
        }
        return (first, last);
    }

    private static void Print(string what, List<double> values)
    {
        List<double> sorted = values.Where(v => !double.IsNaN(v)).Order().ToList();
        if (sorted.Count == 0)
        {
            Console.WriteLine("  " + what + ": no line seen");
            return;
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0}: {1:F0} / {2:F0} / {3:F0}{4}", what, sorted[0], Median(sorted),
            sorted[^1], sorted.Count < values.Count ? " (" + (values.Count - sorted.Count) + " runs without the line)" : ""));
    }

    private static double Median(List<double> values)
    {
        List<double> sorted = values.Where(v => !double.IsNaN(v)).Order().ToList();
        if (sorted.Count == 0)
            return double.NaN;
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "RuzudezIru.sln")))
                return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
