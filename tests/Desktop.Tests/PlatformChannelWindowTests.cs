namespace Desktop.Tests;

/// <summary>
/// The desktop as its own platform, through the real start-up: the window descriptor and the desktop channel are
/// chosen, the user's language reaches the game, and a copy through the channel lands on the system clipboard.
/// </summary>
public sealed class PlatformChannelWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-channel-" + Guid.NewGuid().ToString("N"));

    public PlatformChannelWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_desktop_channel_starts_with_the_users_language_and_copies_to_the_system_clipboard()
    {
        const string text = "проверка 剪贴板 ✓";
        // the language comes from LANG unless LC_ALL or LC_MESSAGES say otherwise
        var environment = new Dictionary<string, string?>
        {
            ["LANG"] = "ru_RU.UTF-8",
            ["LC_ALL"] = null,
            ["LC_MESSAGES"] = null,
        };

        (int exitCode, string output) = DesktopProcess.Run(display, folder, environment, "--frames", "30", "--clipboard-check", text);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.Contains("[PlatformChannelBoot]Init platform: Window, channel: Base", output);
        Assert.Contains("[LangueUtil]GetLangue Success: ru", output);
        Assert.Contains("[ClipboardCheck]read back: " + text + "\n", output.Replace("\r\n", "\n"));
    }
}
