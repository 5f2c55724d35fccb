using System.Diagnostics;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// The pinus game server of tests/peer as three processes (master, "conn" frontend, "user" backend) on
/// 127.0.0.1, every port free at the start, its config written into a temporary folder of its own. Started with
/// setsid and stopped by its process group, so no server outlives the test. Needs node and `npm ci` in tests/peer.
/// </summary>
public sealed class PinusPeer : IAsyncDisposable
{
    public const string SOCKET_PATH = "/qv2-test/websocket/";

    private static readonly TimeSpan start_deadline = TimeSpan.FromSeconds(15);
    private static readonly HttpClient control = new() { Timeout = TimeSpan.FromSeconds(10) };

    private readonly string folder;
    private readonly ProcessStartInfo start;
    private readonly List<string> output = new();
    private readonly int connControlPort;
    private readonly int userControlPort;
    private Process process;

    private PinusPeer(ProcessStartInfo start, string folder, int clientPort, int connControlPort, int userControlPort)
    {
        this.start = start;
        this.folder = folder;
        ClientPort = clientPort;
        this.connControlPort = connControlPort;
        this.userControlPort = userControlPort;
        process = Spawn();
    }

    public int ClientPort { get; }

    public string Url => "wss://127.0.0.1:" + ClientPort + SOCKET_PATH;

    /// <summary>The PEM file of the root that issued the servers' certificate, for a client in another process.</summary>
    public string RootCertificatePath => Path.Combine(folder, "tls", "root.crt");

    /// <summary>From launch until the frontend took clients and knew its backend.</summary>
    public TimeSpan StartTime { get; private set; }

    /// <summary>What the servers printed, for a failing test's message.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return string.Join("\n", output);
        }
    }

    public static string PeerFolder => Path.Combine(RepoRoot(), "tests", "peer");

    /// <summary>Starts the servers with a heartbeat of <paramref name="heartbeatSeconds"/>; a port taken meanwhile makes it try again.</summary>
    public static async Task<PinusPeer> StartAsync(int heartbeatSeconds = 3)
    {
        Exception? last = null;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            PinusPeer? peer = null;
            try
            {
                peer = Launch(heartbeatSeconds);
                await peer.WaitReadyAsync();
                return peer;
            }
            catch (Exception e) when (e is TimeoutException or IOException or HttpRequestException)
            {
                last = new TimeoutException(e.Message + "\n" + peer?.Output, e);
                if (peer != null)
                    await peer.DisposeAsync();
            }
        }
        throw last!;
    }

    /// <summary>
    /// Runs a control command on the frontend (push, kick, close, raw, sessions, script, requests, player, reset) or,
    /// with <paramref name="backend"/>, on the backend (script, requests, player, reset).
    /// </summary>
    public async Task<JObject> ControlAsync(string command, object? args = null, bool backend = false)
    {
        string body = args == null ? "{}" : JObject.FromObject(args).ToString();
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        int port = backend ? userControlPort : connControlPort;
        using HttpResponseMessage response = await control.PostAsync("http://127.0.0.1:" + port + "/" + command, content);
        string text = await response.Content.ReadAsStringAsync();
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException("peer control " + command + " failed: " + text);
        return JObject.Parse(text);
    }

    /// <summary>Kills the servers at once, as a crash would; the players' store in the folder stays.</summary>
    public async Task KillAsync()
    {
        Signal("KILL");
        await process.WaitForExitAsync();
    }

    /// <summary>Starts the killed servers again on the same ports and folder, and waits until they are ready.</summary>
    public async Task RestartAsync()
    {
        if (!process.HasExited)
            await KillAsync();
        process.Dispose();
        process = Spawn();
        await WaitReadyAsync();
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            Signal("TERM");
            using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            try
            {
                await process.WaitForExitAsync(wait.Token);
            }
            catch (OperationCanceledException)
            {
                Signal("KILL");
                await process.WaitForExitAsync();
            }
        }
        // children that ignored the group's TERM
        Signal("KILL");
        process.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // left for the system's temp cleaning
        }
    }

    private static PinusPeer Launch(int heartbeatSeconds)
    {
        string peer = PeerFolder;
        if (!Directory.Exists(Path.Combine(peer, "node_modules", "pinus")))
            throw new InvalidOperationException("the test peer is not installed: run `npm ci` in " + peer);
        string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-peer-" + Guid.NewGuid().ToString("N"));
        string config = Path.Combine(folder, "config");
        Directory.CreateDirectory(config);
        Directory.CreateSymbolicLink(Path.Combine(folder, "app"), Path.Combine(peer, "app"));
        (string cert, string key, _) = TestCertificates.Shared.WritePem(Path.Combine(folder, "tls"));
        int[] ports = FreePorts.Take(6);
        int master = ports[0], connRpc = ports[1], client = ports[2], connControl = ports[3], userRpc = ports[4], userControl = ports[5];
        File.WriteAllText(Path.Combine(config, "master.json"),
            "{\"development\":{\"id\":\"master-server-1\",\"host\":\"127.0.0.1\",\"port\":" + master + "}}");
        File.WriteAllText(Path.Combine(config, "servers.json"),
            "{\"development\":{"
            + "\"conn\":[{\"id\":\"conn-server-1\",\"host\":\"127.0.0.1\",\"port\":" + connRpc + ",\"clientHost\":\"127.0.0.1\",\"clientPort\":" + client
            + ",\"frontend\":true,\"controlPort\":" + connControl + "}],"
            + "\"user\":[{\"id\":\"user-server-1\",\"host\":\"127.0.0.1\",\"port\":" + userRpc + ",\"controlPort\":" + userControl + "}]}}");
        File.WriteAllText(Path.Combine(config, "log4js.json"),
            "{\"appenders\":{\"console\":{\"type\":\"console\"}},\"categories\":{\"default\":{\"appenders\":[\"console\"],\"level\":\"warn\"}}}");
        File.Copy(Path.Combine(peer, "dictionary.json"), Path.Combine(config, "dictionary.json"));

        var start = new ProcessStartInfo("setsid")
        {
            WorkingDirectory = peer,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // the outer time limit stops the servers even when the test process dies without disposing
        foreach (string arg in new[] { "timeout", "600", "node", Path.Combine(peer, "app.js"), "env=development" })
            start.ArgumentList.Add(arg);
        start.Environment["PEER_BASE"] = folder;
        start.Environment["PEER_HEARTBEAT"] = heartbeatSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        start.Environment["PEER_TLS_CERT"] = cert;
        start.Environment["PEER_TLS_KEY"] = key;
        start.Environment["NODE_ENV"] = "development";
        return new PinusPeer(start, folder, client, connControl, userControl);
    }

    private Process Spawn()
    {
        Process started = Process.Start(start) ?? throw new IOException("setsid did not start");
        started.OutputDataReceived += (_, e) => Keep(e.Data);
        started.ErrorDataReceived += (_, e) => Keep(e.Data);
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        return started;
    }

    private async Task WaitReadyAsync()
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            if (process.HasExited)
                throw new IOException("the peer exited with " + process.ExitCode);
            if (watch.Elapsed > start_deadline)
                throw new TimeoutException("the peer was not ready after " + start_deadline.TotalSeconds + " s");
            if (await AcceptsAsync(ClientPort) && await BackendKnownAsync())
            {
                StartTime = watch.Elapsed;
                return;
            }
            await Task.Delay(50);
        }
    }

    private async Task<bool> BackendKnownAsync()
    {
        try
        {
            return (int?)(await ControlAsync("ready"))["user"] > 0 && await AcceptsAsync(userControlPort);
        }
        catch (HttpRequestException)
        {
            return false;
        }
        catch (TaskCanceledException)
        {
            return false;
        }
    }

    private static async Task<bool> AcceptsAsync(int port)
    {
        using var probe = new TcpClient();
        try
        {
            await probe.ConnectAsync("127.0.0.1", port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private void Signal(string signal)
    {
        try
        {
            // setsid made the launched process the leader of a new group, whose id is its pid
            using Process? kill = Process.Start(new ProcessStartInfo("kill", "-" + signal + " -- -" + process.Id) { UseShellExecute = false, RedirectStandardError = true });
            kill?.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // already gone
        }
    }

    private void Keep(string? line)
    {
        if (line == null)
            return;
        lock (output)
        {
            if (output.Count < 2000)
                output.Add(line);
        }
    }

    private static string RepoRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "RuzudezIru.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("No RuzudezIru.sln above " + AppContext.BaseDirectory);
    }
}
