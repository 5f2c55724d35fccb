using System.Collections;
using OrvexCore;
using RuzudezIru.Tests.Util;

namespace RuzudezIru.Tests.Core.Settings;

public sealed class AppSettingsTests
{
    [Fact]
    public void Launch_switches_come_from_the_file_and_the_environment_wins()
    {
        using var log = new LogCapture();
        string file = Path.Combine(Path.GetTempPath(), "appsettings-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(file, "{\"EnableLog\":false,\"LogViewerCircles\":4,\"SimulateAndroidKeys\":true}");
        try
        {
            var environment = new Hashtable
            {
                ["RUZUDEZIRU_SIMULATEANDROIDKEYS"] = "false",
                ["RUZUDEZIRU_RELEASELOGS"] = "true",
                ["RUZUDEZIRU_USELOGVIEWER"] = "maybe",
            };

            AppSettings settings = AppSettings.Load(file, environment);

            Assert.False(settings.EnableLog);
            Assert.Equal(4, settings.LogViewerCircles);
            Assert.False(settings.SimulateAndroidKeys);
            Assert.True(settings.ReleaseLogs);
            Assert.True(settings.UseLogViewer);
            Assert.Single(log.Errors);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Defaults_keep_the_built_in_values()
    {
        var settings = new AppSettings();

        Assert.Equal(("3e91b0c4d2", "5f07a2e8b1"), (settings.AndroidCrashAppId, settings.IosCrashAppId));
        Assert.Equal(("Tq8Rn2LcWy5Hx7Pd", "Zb4Mv9Kf3Ns6Gt1J"), (settings.AesKey, settings.AesIv));
        Assert.True(settings.EnableLog && settings.UseLogViewer && !settings.SimulateAndroidKeys && !settings.ReleaseLogs);
    }
}
