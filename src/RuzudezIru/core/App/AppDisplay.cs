using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// The display the application uses. SEAM: the default reads the host's virtual screen and has no cameras, until the
/// engine's screen and camera types take its place.
/// </summary>
public static class AppDisplay
{
    private static IAppDisplay? current;

    public static IAppDisplay Current
    {
        get => current ??= new HostDisplay();
        internal set => current = value;
    }

    internal static void Reset() => current = null;

    private sealed class HostDisplay : IAppDisplay
    {
        private int width = EngineHost.Current?.Options.ScreenWidth ?? 1080;
        private int height = EngineHost.Current?.Options.ScreenHeight ?? 2340;

        public int ScreenWidth => width;

        public int ScreenHeight => height;

        public bool FullScreen { get; set; }

        public void SetResolution(int w, int h, bool fullScreen)
        {
            width = w;
            height = h;
            FullScreen = fullScreen;
        }

        public IReadOnlyList<ICameraSwitch>? GetAllCameras() => [];
    }
}
