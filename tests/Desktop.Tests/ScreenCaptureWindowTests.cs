/*
 * Opens a real window inside the test process, paints known colour bands into it and has the
 * framework's screenshot manager capture it twice. Bands draws each frame, while Asker counts
 * frames, requests the captures and passes the bytes of each written file back through its Saved
 * callback. Once the window is closed, the test decodes both images and compares single pixels
 * near the band edges. The display variable and the running host are shared by the whole process,
 * so Dispose puts them back.
 */
using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using OrvexCore;
using Raylib_cs;

namespace Desktop.Tests;

/// <summary>
/// The framework's screenshot manager through the real window: a virtual screen of 800 x 1400 painted in known
/// bands, captured whole and as the design rectangle (720 x 1280 from the bottom-left).
/// </summary>
public sealed class ScreenCaptureWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int width = 800;
    private const int height = 1400;
    /// <summary>
    /// These four are the RGBA bytes of raylib's Green, White, Red and Blue, the colours Bands
    /// draws with, so both places must change together.
    /// </summary>
    private static readonly (byte, byte, byte, byte) green = (0, 228, 48, 255);
    private static readonly (byte, byte, byte, byte) white = (255, 255, 255, 255);
    private static readonly (byte, byte, byte, byte) red = (230, 41, 55, 255);
    private static readonly (byte, byte, byte, byte) blue = (0, 121, 241, 255);

    private readonly DisplayFixture display;
    /// <summary>
    /// Read while the instance is built, before the test points DISPLAY at the fixture; null means
    /// it was not set.
    /// </summary>
    private readonly string? savedDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-capture-" + Guid.NewGuid().ToString("N"));

    public ScreenCaptureWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose()
    {
        EngineHost.ResetAll();
        SetDisplay(savedDisplay);
        ProcessState.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_screenshot_manager_saves_the_windows_last_frame_whole_and_as_the_design_rectangle()
    {
        // Must come before the window is opened, since the display is looked up then.
        SetDisplay(display.Display);
        var host = new EngineHost(new EngineHostOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Platform = new PlatformFacts { PersistentDataPath = folder },
        });
        // the framework's paths follow the running host's data folder
        host.Activate();
        ProcessState.Reset();
        string path = Path.Combine(folder, ScreenshotMgr.FILE_NAME);
        byte[]? whole = null;
        byte[]? design = null;
        using (var desktop = new DesktopHost(host, new Bands()))
        {
            desktop.Open(width, height);
            host.Boot("Capture", afterWake: () => new SceneObject("asker").AddComponent<Asker>().Saved = (frame, bytes) =>
            {
                if (frame == 1)
                    design = bytes;
                else
                    whole = bytes;
            });
            // Asker picks up its second file in its sixth frame, so a run shorter than six frames
            // would leave the whole-screen capture null.
            desktop.Run(8);
        }

        PngFile shot = PngFile.Decode(whole ?? throw new Xunit.Sdk.XunitException("the engine capture wrote nothing at " + path));
        Assert.Equal((width, height), (shot.Width, shot.Height));
        Assert.Equal(green, shot.Pixel(0, 0));
        Assert.Equal(white, shot.Pixel(width - 1, 700));
        Assert.Equal(red, shot.Pixel(400, 700));
        Assert.Equal(blue, shot.Pixel(0, height - 1));

        PngFile rect = PngFile.Decode(design ?? throw new Xunit.Sdk.XunitException("the custom capture wrote nothing at " + path));
        Assert.Equal((720, 1280), (rect.Width, rect.Height));
        // The design rectangle covers window columns 0 to 719 and rows 120 to 1399. Its top-left
        // pixel is window (0, 120), the first row under the green band, and its top-right is (719,
        // 120), the last column before the white one. A shift of one pixel up or right would show
        // green or white here.
        Assert.Equal(red, rect.Pixel(0, 0));
        Assert.Equal(red, rect.Pixel(719, 0));
        Assert.Equal(blue, rect.Pixel(0, 1279));
    }

    // the window library reads the display from the native environment, the start-up check from the managed one
    private static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        // Null removes the variable rather than leaving it empty, which restores a machine that
        // had none. The 1 passed to setenv replaces an existing value.
        if (value == null)
            _ = unsetenv("DISPLAY");
        else
            _ = setenv("DISPLAY", value, 1);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    private static extern int unsetenv(string name);

    /// <summary>Green top band of 120 rows, white right band of 80 columns, blue bottom band of 100 rows, red elsewhere.</summary>
    private sealed class Bands : IFrameRenderer
    {
        public void Render(EngineHost host, in FrameTarget target)
        {
            // in virtual pixels, placed in the viewport
            ViewportRect v = target.Viewport;
            // A viewport 400 wide gives sx = 0.5, so the white band starts 360 pixels into it and
            // is 40 wide.
            float sx = v.Width / width, sy = v.Height / height;
            void Fill(float x, float y, float w, float h, Color c) =>
                Raylib.DrawRectangleRec(new Rectangle(v.X + x * sx, v.Y + y * sy, w * sx, h * sy), c);
            // Later rectangles cover earlier ones, so the order decides the corners: the top-right
            // one ends up white, the bottom-right one blue.
            Fill(0, 0, width, height, Color.Red);
            Fill(0, 0, width, 120, Color.Green);
            Fill(width - 80, 0, 80, height, Color.White);
            Fill(0, height - 100, width, 100, Color.Blue);
        }
    }

    /// <summary>Asks for the custom capture in frame 3 and the whole-screen capture in frame 5, keeping each file.</summary>
    private sealed class Asker : Component
    {
        private int frame;

        public Action<int, byte[]>? Saved { get; set; }

        protected override void OnFrame()
        {
            frame++;
            string path = ScreenshotMgr.CustomCapturePath;
            // Each file is read one frame after its request: asked in 3 and read in 4, asked in 5
            // and read in 6. Both are looked for at the same path, so the first is deleted after
            // reading; otherwise it could be taken for the second. A missing file skips the
            // callback, and the test then fails on the null bytes.
            if ((frame == 4 || frame == 6) && File.Exists(path))
            {
                Saved?.Invoke(frame == 4 ? 1 : 2, File.ReadAllBytes(path));
                File.Delete(path);
            }
            if (frame == 3)
                ScreenshotMgr.Instance!.CustomCaptureScreenshot();
            else if (frame == 5)
                ScreenshotMgr.Instance!.CaptureScreenshot();
        }
    }
}
