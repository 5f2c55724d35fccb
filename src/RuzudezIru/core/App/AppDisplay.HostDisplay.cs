using Engine.Hosting;

namespace OrvexCore;

public static partial class AppDisplay
{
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
