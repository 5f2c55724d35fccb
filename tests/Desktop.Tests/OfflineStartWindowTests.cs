/*
 * Launches the built program as a child process and judges it by its exit code, its log text and
 * the files it leaves behind. xUnit makes a new instance for each test, so each run gets its own
 * data folder, created in the constructor and deleted in Dispose. Both tests pass the environment
 * from NoServer, so a server address set on the machine does not decide the outcome.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Desktop.Tests;

/// <summary>
/// The real executable's login at start: with no server configured it starts offline on the built-in texts and
/// stores no identity; with <c>--server</c> it tries that server.
/// </summary>
public sealed class OfflineStartWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-offline-" + Guid.NewGuid().ToString("N"));

    public OfflineStartWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_a_server_the_game_starts_offline_shows_the_scene_and_stores_no_identity()
    {
        (int exitCode, string output) = DesktopProcess.Run(display, folder, NoServer(), "--fixed-step", "--frames", "120", "--screen", "360x640");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.Contains("[LoginCtrl]ConnectLogin: No Server Configured, Starting Offline", output);
        Assert.DoesNotContain("[WSNetMgr]Start ProxyConnection", output);
        Assert.Contains("[LoginCtrl]WeakNetworkLogin", output);
        Assert.Contains("[MainScene]ShowScene", output);
        // Built from the same display and folder as the run, so it gives the path the child wrote
        // to; nothing is launched here.
        string data = new DesktopLaunch(display.Display, folder).DataFolder;
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        JsonElement values = prefs.RootElement.GetProperty("values");
        // This key shows that the login code did store values, which gives the absence of the two
        // identity keys below its meaning.
        Assert.True(values.TryGetProperty("LoginCtrl_beforeVerName", out _), "the version check stored nothing");
        Assert.False(values.TryGetProperty("LoginCtrl_localUid", out _));
        Assert.False(values.TryGetProperty("LoginCtrl_token", out _));
        Assert.True(Directory.Exists(Path.Combine(data, "Data", "Config", "WssConfig")));
    }

    [Fact]
    public void With_a_server_on_the_command_line_the_game_connects_to_it()
    {
        // Nothing needs to answer at this address: the test looks for the logged attempt to
        // connect, not for a login.
        string server = "wss://127.0.0.1:" + ClosedPort().ToString(CultureInfo.InvariantCulture);

        (int exitCode, string output) = DesktopProcess.Run(display, folder, NoServer(), "--fixed-step", "--frames", "60", "--server", server);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.Contains("[WSNetMgr]Start ProxyConnection", output);
        Assert.DoesNotContain("No Server Configured", output);
    }

    // the settings of the machine running the tests stay out of the child
    private static Dictionary<string, string?> NoServer() => new() { ["RUZUDEZIRU_SERVERURLS"] = null };

    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port; disposing the listener on return closes it
        // again before the child is started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
