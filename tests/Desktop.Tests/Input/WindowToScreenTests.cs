using System.Numerics;
using Desktop.Input;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Tests.Input;

public class WindowToScreenTests
{
    [Theory]
    // a window of the screen's aspect at half size: corners and centre
    [InlineData(540, 1170, 0f, 0f, 0f, 2340f)]
    [InlineData(540, 1170, 540f, 1170f, 1080f, 0f)]
    [InlineData(540, 1170, 270f, 585f, 540f, 1170f)]
    // the default window has bars left and right of 48.46 px
    [InlineData(540, 960, 48.46154f, 960f, 0f, 0f)]
    [InlineData(540, 960, 20f, 480f, -69.375f, 1170f)]   // in the bar: outside the screen, not clamped
    public void Window_pixels_map_to_the_virtual_screen_with_y_up(int windowWidth, int windowHeight, float wx, float wy, float sx, float sy)
    {
        Vector2 p = WindowToScreen.Map(new Vector2(wx, wy), 1080, 2340, windowWidth, windowHeight);
        Assert.Equal(sx, p.X, 0.05f);
        Assert.Equal(sy, p.Y, 0.05f);
    }

    [Fact]
    public void A_minimised_window_maps_nowhere() =>
        Assert.Equal(new Vector2(-1f, -1f), WindowToScreen.Map(new Vector2(10f, 10f), 1080, 2340, 0, 0));

    [Theory]
    [InlineData(KeyboardKey.Escape, KeyCode.Escape)]
    [InlineData(KeyboardKey.Home, KeyCode.Home)]
    [InlineData(KeyboardKey.KpEnter, KeyCode.Enter)]
    [InlineData(KeyboardKey.F12, KeyCode.F12)]
    [InlineData(KeyboardKey.A, KeyCode.None)]
    public void Window_keys_map_to_engine_keys(KeyboardKey key, KeyCode expected) =>
        Assert.Equal(expected, RaylibInputFeed.Map(key));
}
