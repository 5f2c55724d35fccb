using System.Diagnostics;
using System.Globalization;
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
        private readonly ConfirmedRecord record = new();

        public int Killed { get; private set; }

        public int Confirmed => record.Confirmed;

        public int Unconfirmed => record.Unconfirmed;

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
            using var child = new RecordChildRun([folder], Problems, "run " + run);
            string? line = child.ReadLine();
            for (; line != null && line.StartsWith("error ", StringComparison.Ordinal); line = child.ReadLine())
                child.Problem(line);
            if (line == null || !line.StartsWith("loaded ", StringComparison.Ordinal))
            {
                child.Problem("did not load: " + (line ?? "no output"));
                child.KillAndDrain();
                return;
            }
            CheckLoaded(child, line);
            if (!kill)
            {
                child.KillAndDrain();
                return;
            }
            int writes = random.Next(max_writes_before_kill + 1);
            for (int seen = 0; seen < writes && (line = child.ReadLine()) != null; seen++)
                record.Confirm(line, child);
            // lines the child printed before it died are confirmed writes too
            foreach (string rest in child.KillAndDrain())
                record.Confirm(rest, child);
            Killed++;
        }

        private void CheckLoaded(RecordChildRun child, string line)
        {
            string[] parts = line.Split(' ', 3);
            long version = record.CheckReadBack(parts[2], child);
            string expectedState = version == 0 ? "Missing" : "Read";
            if (parts[1] != expectedState)
                child.Problem("the cache read as " + parts[1] + " at version " + version);
        }
    }
}
