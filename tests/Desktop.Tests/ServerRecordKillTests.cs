using System.Diagnostics;
using System.Globalization;
using System.Net.Http;
using Newtonsoft.Json.Linq;
using RuzudezIru;
using RuzudezIru.Tests.NetHarness;
using Xunit.Abstractions;

namespace Desktop.Tests;

/// <summary>
/// The player's record kept against the pinus game server by the child program (tests/RecordChild, its server
/// mode), which changes it frame after frame and is killed at random points, while the server is killed and
/// restarted at random times too. After every login the child makes, every value it confirmed kept before (a
/// batch is written to the device before it is sent, so a value the server's answer confirmed was confirmed
/// kept first) is on the server, and every read-back matches what was confirmed; no file is kept aside as
/// damaged. Lanes run at once, each with its own data folder and player; the whole test stops at a deadline.
/// </summary>
public sealed class ServerRecordKillTests(ITestOutputHelper output)
{
    private const int kills = 500;
    private const int max_writes_before_kill = 12;
    private const long first_uid = 71001;

    private static readonly TimeSpan deadline = TimeSpan.FromMinutes(2.5);
    private static readonly TimeSpan server_answer_limit = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task Five_hundred_kills_of_the_client_while_the_server_dies_too_lose_no_confirmed_value()
    {
        var clock = Stopwatch.StartNew();
        await using PinusPeer peer = await PinusPeer.StartAsync(heartbeatSeconds: 60);
        int lanes = Math.Clamp(Environment.ProcessorCount, 2, 8);
        var crashes = new ServerCrashes(peer, new Random(4321));
        using var stop = new CancellationTokenSource();
        Task crashing = crashes.RunAsync(stop.Token);
        var results = new Lane[lanes];
        for (int i = 0; i < lanes; i++)
            results[i] = new Lane(peer, kills / lanes + (i < kills % lanes ? 1 : 0), first_uid + i, new Random(1234 + i), clock);
        try
        {
            await Task.Run(() => Parallel.ForEach(results, new ParallelOptions { MaxDegreeOfParallelism = lanes }, l => l.RunKills()));
        }
        finally
        {
            stop.Cancel();
            await crashing;
        }
        // the server up for good: each lane's last run logs in and finds everything on the server
        await Task.Run(() => Parallel.ForEach(results, new ParallelOptions { MaxDegreeOfParallelism = lanes }, l => l.RunLast()));

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{results.Sum(l => l.Killed)} kills in {lanes} lanes, {crashes.Restarts} server restarts, {results.Sum(l => l.Online)} online and {results.Sum(l => l.Offline)} offline starts ({results.Sum(l => l.OnlineSeconds) / Math.Max(1, results.Sum(l => l.Online)):F2} s and {results.Sum(l => l.OfflineSeconds) / Math.Max(1, results.Sum(l => l.Offline)):F2} s a run), {results.Sum(l => l.ServerChecks)} server checks, {results.Sum(l => l.Record.Confirmed)} confirmed writes ({results.Sum(l => l.Acked)} also answered by the server), {results.Sum(l => l.Record.Unconfirmed)} found done though unconfirmed, {clock.Elapsed.TotalSeconds:F1} s"));
        string[] problems = results.SelectMany(l => l.Problems).Concat(crashes.Problems).ToArray();
        Assert.True(problems.Length == 0, string.Join("\n", problems.Take(20)));
        Assert.Equal(kills, results.Sum(l => l.Killed));
        Assert.All(results, l => Assert.True(l.LastChecked, "a lane's last run did not check the server"));
    }

    /// <summary>Kills the server every 2 to 5 s and starts it again after up to half a second, until stopped.</summary>
    private sealed class ServerCrashes(PinusPeer peer, Random random)
    {
        public int Restarts { get; private set; }

        public List<string> Problems { get; } = [];

        public async Task RunAsync(CancellationToken stop)
        {
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    await Task.Delay(random.Next(2000, 5000), stop);
                    await peer.KillAsync();
                    await Task.Delay(random.Next(0, 500), CancellationToken.None);
                    await peer.RestartAsync();
                    Restarts++;
                }
            }
            catch (OperationCanceledException)
            {
                // stopped between two crashes: the server runs
            }
            catch (Exception e) when (e is TimeoutException or IOException or InvalidOperationException)
            {
                lock (Problems)
                    Problems.Add("the server did not come back: " + e.Message);
            }
        }
    }

    /// <summary>One data folder and one player, and the chain of child runs over them.</summary>
    private sealed class Lane(PinusPeer peer, int kills, long uid, Random random, Stopwatch clock)
    {
        private static readonly JObject default_record = PreferencesJson.PreferencesToJsonObject(new Preferences());

        private static readonly string[] record_tags =
            ["[PreferencesCache]", "[PlayerPrefsData]", "[LoginLocalCache]", "[WeakNetworkCtrl]", "[ServerPreferencesSender]", "[JsonEncryptUtil]"];

        private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-server-kills-" + Guid.NewGuid().ToString("N"));
        private int run;

        public ConfirmedRecord Record { get; } = new();

        public int Killed { get; private set; }

        public int Online { get; private set; }

        public int Offline { get; private set; }

        public double OnlineSeconds { get; private set; }

        public double OfflineSeconds { get; private set; }

        public int ServerChecks { get; private set; }

        public int Acked { get; private set; }

        public bool LastChecked { get; private set; }

        public List<string> Problems { get; } = [];

        public void RunKills()
        {
            Directory.CreateDirectory(folder);
            for (; run < kills && Problems.Count == 0; run++)
            {
                if (clock.Elapsed > deadline)
                {
                    Problems.Add("deadline passed after " + Killed + " kills in one lane");
                    return;
                }
                RunOnce(kill: true);
            }
        }

        public void RunLast()
        {
            try
            {
                if (Problems.Count == 0)
                    LastChecked = RunOnce(kill: false);
                string[] damaged = Directory.GetFiles(folder, "*.corrupt*", SearchOption.AllDirectories);
                if (damaged.Length > 0)
                    Problems.Add("damaged files were kept aside: " + string.Join(", ", damaged));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        /// <summary>True when the run logged in and its record was found on the server.</summary>
        private bool RunOnce(bool kill)
        {
            // a killed run gives up on the login soon (the server may be starting); the last one waits for it
            string loginSeconds = kill ? "1.5" : "15";
            string[] args = ["server", folder, "wss://127.0.0.1:" + peer.ClientPort, peer.RootCertificatePath, uid.ToString(CultureInfo.InvariantCulture), loginSeconds];
            var took = Stopwatch.StartNew();
            using var child = new RecordChildRun(args, Problems, "player " + uid + " run " + run);
            string? line = child.ReadLine();
            for (; line != null && line.StartsWith("error ", StringComparison.Ordinal); line = child.ReadLine())
            {
                // errors of the connection (the server was killed) and of the login are not the record's
                if (record_tags.Any(t => line.Contains(t, StringComparison.Ordinal)))
                    child.Problem(line);
            }
            if (line == null || !line.StartsWith("loaded ", StringComparison.Ordinal))
            {
                child.Problem("did not load: " + (line ?? "no output"));
                child.KillAndDrain();
                return false;
            }
            string[] parts = line.Split(' ', 3);
            Record.CheckReadBack(parts[2], child);
            bool checkedServer = false;
            if (parts[1] == "online")
            {
                Online++;
                if (child.ReadLine() == "synced")
                    checkedServer = CheckServer(parts[2], child);
            }
            else
            {
                Offline++;
            }
            child.WriteLine("go");
            if (kill)
            {
                int writes = random.Next(max_writes_before_kill + 1);
                for (int seen = 0; seen < writes && (line = child.ReadLine()) != null; seen++)
                    Take(line, child);
            }
            foreach (string rest in child.KillAndDrain())
                Take(rest, child);
            if (kill)
                Killed++;
            if (parts[1] == "online")
                OnlineSeconds += took.Elapsed.TotalSeconds;
            else
                OfflineSeconds += took.Elapsed.TotalSeconds;
            return checkedServer;
        }

        private void Take(string line, RecordChildRun child)
        {
            if (line == "acked")
                Acked++;
            else
                Record.Confirm(line, child);
        }

        /// <summary>Every field of the record the login ended with is on the server (an absent one holds its default).</summary>
        private bool CheckServer(string recordJson, RecordChildRun child)
        {
            JObject? stored = StoredPref(child);
            if (stored == null)
                return false;
            ServerChecks++;
            foreach (JProperty field in JObject.Parse(recordJson).Properties())
            {
                JToken? held = stored[field.Name] ?? default_record[field.Name];
                if (!PreferencesJson.SameValue(held, field.Value))
                {
                    child.Problem("the server holds " + field.Name + " = " + held + " after the login, the device " + field.Value);
                    return false;
                }
            }
            return true;
        }

        // the server may be down for a restart: asked again until it answers
        private JObject? StoredPref(RecordChildRun child)
        {
            var waited = Stopwatch.StartNew();
            while (true)
            {
                try
                {
                    JObject answer = peer.ControlAsync("player", new { uid }).GetAwaiter().GetResult();
                    return (JObject)answer["player"]!["pref"]!;
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
                {
                    if (waited.Elapsed > server_answer_limit)
                    {
                        child.Problem("the server's store did not answer: " + e.Message);
                        return null;
                    }
                    Thread.Sleep(50);
                }
            }
        }
    }
}
