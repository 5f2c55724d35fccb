using Engine.Hosting;
using Engine.Rendering;

namespace OrvexCore;

public static partial class AppDisplay
{
    /// <summary>The running host's screen and cameras; without a host a 1080 x 2340 screen and no camera list.</summary>
    private sealed class HostDisplay : IAppDisplay
    {
        private const int fallback_width = 1080;
        private const int fallback_height = 2340;

        private static ScreenInfo? Screen => EngineHost.Current?.Screen;

        public int ScreenWidth => Screen?.Width ?? fallback_width;

        public int ScreenHeight => Screen?.Height ?? fallback_height;

        public bool FullScreen
        {
            get => Screen?.FullScreen ?? true;
            set
            {
                ScreenInfo? screen = Screen;
                screen?.SetResolution(screen.Width, screen.Height, value);
            }
        }

        public void SetResolution(int width, int height, bool fullScreen) => Screen?.SetResolution(width, height, fullScreen);

        /// <summary>The enabled cameras now; the switches keep working after a camera leaves the engine's list.</summary>
        public IReadOnlyList<ICameraSwitch>? GetAllCameras()
        {
            if (EngineHost.Current == null)
                return null;
            var cameras = new List<Camera>();
            Camera.GetAllCameras(cameras);
            var switches = new ICameraSwitch[cameras.Count];
            for (int i = 0; i < switches.Length; i++)
                switches[i] = new CameraSwitch(cameras[i]);
            return switches;
        }
    }
}
