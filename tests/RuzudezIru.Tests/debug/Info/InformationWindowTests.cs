/*
 * Checks the texts shown on the information pages of the debugger console. The theories call the
 * pages' static formatting methods directly with plain values, without a host. The last test opens
 * several pages in a console and looks for the same kind of text among the drawn widgets, which
 * shows that the pages feed live engine values to those methods.
 */
using Engine.DevGui;
using Engine.Platform;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Debug.Info;

public sealed class InformationWindowTests
{
    [Theory]
    [InlineData(-1f, "Unavailable")]
    [InlineData(0.5f, "50 %")]
    [InlineData(1f, "100 %")]
    public void Battery_levels_read_as_a_percentage_or_unavailable(float level, string text) =>
        Assert.Equal(text, SystemInformationWindow.BatteryLevelText(level));

    [Theory]
    [InlineData(-1, "Never Sleep")]
    [InlineData(-2, "System Setting")]
    [InlineData(30, "30")]
    public void Sleep_timeouts_read_as_their_meaning(int timeout, string text) =>
        Assert.Equal(text, ScreenInformationWindow.SleepTimeoutText(timeout));

    [Theory]
    [InlineData(0.5f, "0.5 [Slower]")]
    [InlineData(1f, "1 [Normal]")]
    [InlineData(2f, "2 [Faster]")]
    [InlineData(0f, "0 [Pause]")]
    public void Time_scales_read_with_their_description(float scale, string text) =>
        Assert.Equal(text, TimeInformationWindow.TimeScaleText(scale));

    /// <summary>
    /// The level is a whole number with the minor version as its last digit, so 45 reads as 4.5.
    /// </summary>
    [Fact]
    public void Shader_levels_read_as_a_model_number() => Assert.Equal("Shader Model 4.5", GraphicsInformationWindow.ShaderLevelText(45));

    [Fact]
    public void The_pages_read_the_engine_at_each_pass()
    {
        using var host = new ConsoleHost();
        // Both values are changed after the console has registered its pages, so a page that had
        // copied them at registration would show the old ones.
        EngineSettings.Current.SleepTimeout = EngineSettings.SLEEP_NEVER;
        FrameClock.TimeScale = 0.5f;

        host.Open("Information/Screen");
        Assert.True(host.Shows("Never Sleep"));
        host.Open("Information/System");
        Assert.True(host.Shows("Unavailable"));
        host.Open("Information/Other/Time");
        Assert.True(host.Shows("0.5 [Slower]"));
        host.Open("Information/Other/Quality");
        Assert.True(host.Shows("<b>Shadows Information</b>"));
        host.Open("Profiler/Summary");
        Assert.True(host.Shows("<b>Profiler Information</b>"));
        // Checked once at the end, so it covers the drawing of all the pages opened above.
        Assert.DoesNotContain(host.Test.Log.Errors, e => e.Contains("[Gui]", StringComparison.Ordinal));
    }
}
