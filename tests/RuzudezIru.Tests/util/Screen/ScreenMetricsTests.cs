/*
 * Checks the sizes and scales ScreenMetrics derives from the current display against a 720 by 1280
 * design. The metrics are static and measured once, so ProcessState is reset before and after each
 * test to keep one display's values out of the next. A display must be set before the first metric
 * is read.
 */
using OrvexCore;
using RuzudezIru.Tests.Core.App;

namespace RuzudezIru.Tests.Util.Screen;

public sealed class ScreenMetricsTests : IDisposable
{
    public ScreenMetricsTests() => ProcessState.Reset();

    public void Dispose() => ProcessState.Reset();

    [Fact]
    public void A_screen_of_the_design_aspect_scales_evenly()
    {
        // 1080 / 720 and 1920 / 1280 are both 1.5.
        AppDisplay.Current = new FakeDisplay(1080, 1920);

        Assert.Equal(1.7777778f, ScreenMetrics.DesignAspect);
        Assert.Equal(ScreenMetrics.DesignAspect, ScreenMetrics.ScreenAspect);
        Assert.Equal(1.5f, ScreenMetrics.WidthScale);
        Assert.Equal(1.5f, ScreenMetrics.HeightScale);
        Assert.Equal(6.4f, ScreenMetrics.OrthoSize);
        Assert.Equal("1080x1920", ScreenMetrics.ResolutionText);
        Assert.Equal(new System.Numerics.Vector2(720, 1280), ScreenMetrics.DesignSize);
    }

    [Fact]
    public void A_taller_screen_is_measured_once_and_a_later_resize_changes_nothing()
    {
        var display = new FakeDisplay(1080, 2340);
        AppDisplay.Current = display;

        // This first read fixes the measurement. HeightScale therefore stays 2340 / 1280 =
        // 1.828125 after the resize, not 1080 / 1280.
        Assert.Equal(2.1666667f, ScreenMetrics.ScreenAspect);
        display.SetResolution(2340, 1080, true);

        Assert.Equal(1.828125f, ScreenMetrics.HeightScale);
        Assert.Equal(new System.Numerics.Vector2(1080, 2340), ScreenMetrics.NativeScreenSize);
        Assert.Equal(ScreenMetrics.NativeScreenSize, ScreenMetrics.RenderSize);
    }
}
