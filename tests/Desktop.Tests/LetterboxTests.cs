namespace Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // same aspect: fills the window
    [InlineData(1080, 2340, 540, 1170, 0f, 0f, 540f, 1170f)]
    // the default window is wider than the device: bars left and right
    [InlineData(1080, 2340, 540, 960, 48.46154f, 0f, 443.0769f, 960f)]
    // a wide window: bars left and right
    [InlineData(360, 640, 1280, 640, 460f, 0f, 360f, 640f)]
    // a tall window: bars above and below
    [InlineData(360, 640, 360, 1000, 0f, 180f, 360f, 640f)]
    // larger than the screen: scaled up
    [InlineData(100, 200, 400, 400, 100f, 0f, 200f, 400f)]
    // a minimised window has no size
    [InlineData(1080, 2340, 0, 0, 0f, 0f, 0f, 0f)]
    public void Fits_the_screen_centred_keeping_its_aspect(
        int screenWidth, int screenHeight, int windowWidth, int windowHeight,
        float x, float y, float width, float height)
    {
        ViewportRect fit = Letterbox.Fit(screenWidth, screenHeight, windowWidth, windowHeight);
        Assert.Equal(x, fit.X, 0.01f);
        Assert.Equal(y, fit.Y, 0.01f);
        Assert.Equal(width, fit.Width, 0.01f);
        Assert.Equal(height, fit.Height, 0.01f);
    }
}
