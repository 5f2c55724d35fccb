using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Xunit.Abstractions;

namespace Desktop.Tests;

/// <summary>
/// The player's record kept by a child program (tests/RecordChild) that changes it frame after frame while its tick
/// writes the local cache, killed at random points: on each restart every value confirmed written before the kill is
/// back and the cache reads whole. The kills run in a few lanes at once, each on its own data folder, and the whole
/// test stops at a deadline so it stays short on any machine.
/// </summary>
public sealed class RecordKillTests(ITestOutputHelper output)
{
    private const int kills = 1000;

    // a kill comes after this many confirmed writes at most (0: as soon as the record loaded)
    private const int max_writes_before_kill = 12;

    private static readonly TimeSpan deadline = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan silence_limit = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_thousand_kills_while_the_record_is_kept_lose_no_confirmed_value_and_leave_no_damaged_file()
    {
        int lanes = Math.Clamp(Environment.ProcessorCount, 2, 8);
        var clock = Stopwatch.StartNew();
        var results = new Lane[lanes];
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, i =>
        {
            results[i] = new Lane(kills / lanes + (i < kills % lanes ? 1 : 0), new Random(1234 + i), clock);
            results[i].Run();
        });

        int killed = results.Sum(l => l.Killed);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{killed} kills in {lanes} lanes, {results.Sum(l => l.Confirmed)} confirmed writes, {results.Sum(l => l.Unconfirmed)} writes found done though unconfirmed, {clock.Elapsed.TotalSeconds:F1} s"));
        string[] problems = results.SelectMany(l => l.Problems).ToArray();
        Assert.True(problems.Length == 0, string.Join("\n", problems.Take(20)));
        Assert.Equal(kills, killed);
    }

    /// <summary>One data folder and its chain of child runs, each killed but the last, which only reads back.</summary>
    private sealed class Lane(int kills, Random random, Stopwatch clock)
    {
        private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-kills-" + Guid.NewGuid().ToString("N"));
        private readonly string program = DesktopProcess.BuiltAssembly(Path.Combine("tests", "RecordChild"), "RecordChild.dll");
        private long confirmed;
        private string? confirmedRecord;

        public int Killed { get; private set; }

        public int Confirmed { get; private set; }

        public int Unconfirmed { get; private set; }

        public List<string> Problems { get; } = [];

        public void Run()
        {
            Directory.CreateDirectory(folder);
            try
            {
                for (int run = 0; run <= kills && Problems.Count == 0; run++)
                {
                    if (clock.Elapsed > deadline)
                    {
                        Problems.Add("deadline passed after " + Killed + " kills in one lane");
                        break;
                    }
                    RunOnce(run, kill: run < kills);
                }
                string[] damaged = Directory.GetFiles(folder, "*.corrupt*", SearchOption.AllDirectories);
                if (damaged.Length > 0)
                    Problems.Add("damaged files were kept aside: " + string.Join(", ", damaged));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        private void RunOnce(int run, bool kill)
        {
            var info = new ProcessStartInfo(DesktopProcess.DotnetHost())
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(program);
            info.ArgumentList.Add(folder);
            // a run lives a fraction of a second: profiling its methods for later recompiling only costs time
            info.Environment["DOTNET_TieredPGO"] = "0";
            using Process child = Process.Start(info) ?? throw new InvalidOperationException("could not start dotnet");
            child.ErrorDataReceived += (_, e) =>
            {
                if (!string.IsNullOrEmpty(e.Data))
                    lock (Problems)
                        Problems.Add("run " + run + " wrote to stderr: " + e.Data);
            };
            child.BeginErrorReadLine();
            try
            {
                string? line = ReadLine(child);
                for (; line != null && line.StartsWith("error ", StringComparison.Ordinal); line = ReadLine(child))
                    Problems.Add("run " + run + ": " + line);
                if (line == null || !line.StartsWith("loaded ", StringComparison.Ordinal))
                {
                    Problems.Add("run " + run + " did not load: " + (line ?? "no output"));
                    return;
                }
                CheckLoaded(run, line);
                if (!kill)
                    return;
                int writes = random.Next(max_writes_before_kill + 1);
                for (int seen = 0; seen < writes && (line = ReadLine(child)) != null; seen++)
                    Confirm(run, line);
            }
            finally
            {
                if (!child.HasExited)
                    child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
            // lines the child printed before it died are confirmed writes too
            for (string? rest = child.StandardOutput.ReadLine(); rest != null; rest = child.StandardOutput.ReadLine())
                Confirm(run, rest);
            Killed++;
        }

        private string? ReadLine(Process child)
        {
            Task<string?> next = child.StandardOutput.ReadLineAsync();
            if (next.Wait(silence_limit))
                return next.Result;
            Problems.Add("the child said nothing for " + silence_limit.TotalSeconds + " s");
            return null;
        }

        private void Confirm(int run, string line)
        {
            if (line.StartsWith("failed ", StringComparison.Ordinal))
            {
                Problems.Add("run " + run + ": " + line);
                return;
            }
            // a line the kill cut off is no confirmation
            if (!line.StartsWith("kept ", StringComparison.Ordinal) || !line.EndsWith(" end", StringComparison.Ordinal))
                return;
            string[] parts = line[..^" end".Length].Split(' ', 3);
            confirmed = long.Parse(parts[1], CultureInfo.InvariantCulture);
            confirmedRecord = parts[2];
            Confirmed++;
        }

        /// <summary>
        /// The record read back holds the last confirmed version with exactly its values, or the one write after it
        /// that finished while its confirmation was cut off (its score is its version, as every write's).
        /// </summary>
        private void CheckLoaded(int run, string line)
        {
            string[] parts = line.Split(' ', 3);
            string state = parts[1];
            using JsonDocument record = JsonDocument.Parse(parts[2]);
            long version = record.RootElement.GetProperty("data_ver").GetInt64();
            string expectedState = version == 0 ? "Missing" : "Read";
            if (state != expectedState)
                Problems.Add("run " + run + ": the cache read as " + state + " at version " + version);
            if (version == confirmed && confirmed > 0 && parts[2] != confirmedRecord)
                Problems.Add("run " + run + ": version " + version + " came back with other values:\n  kept   " + confirmedRecord + "\n  loaded " + parts[2]);
            else if (version == confirmed + 1 && record.RootElement.GetProperty("exp").GetInt64() != version)
                Problems.Add("run " + run + ": the unconfirmed version " + version + " holds the values of another: " + parts[2]);
            else if (version != confirmed && version != confirmed + 1)
                Problems.Add("run " + run + ": version " + version + " came back after " + confirmed + " was confirmed");
            if (version == confirmed + 1)
                Unconfirmed++;
            confirmed = version;
            confirmedRecord = parts[2];
        }
    }
}
