/*
 * Stands in for the device screen in launch tests: it takes on a requested size at once and stamps
 * requests and camera switches with the current frame, so a test can compare whole lists for order
 * and timing.
 */
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.App;

/// <summary>A screen of a given size whose cameras record the frame of every switch.</summary>
internal sealed class FakeDisplay : IAppDisplay
{
    public FakeDisplay(int width, int height, int cameras = 2)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        for (int i = 0; i < cameras; i++)
            Cameras.Add(new FakeCamera());
    }

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public bool FullScreen { get; set; }

    public List<FakeCamera> Cameras { get; } = [];

    /// <summary>(frame, width, height, full screen) of each request.</summary>
    public List<(int Frame, int Width, int Height, bool FullScreen)> Requests { get; } = [];

    /// <summary>
    /// The reported size changes with the request, as on a real screen. Code that scaled
    /// ScreenWidth again instead of a remembered native width would go from 1080 to 972 and then
    /// below it.
    /// </summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        Requests.Add((FrameClock.FrameCount, width, height, fullScreen));
        ScreenWidth = width;
        ScreenHeight = height;
        FullScreen = fullScreen;
    }

    public IReadOnlyList<ICameraSwitch>? GetAllCameras() => Cameras;

    internal sealed class FakeCamera : ICameraSwitch
    {
        /// <summary>
        /// Set on the field and not through the property, so the starting state does not show up in
        /// Changes.
        /// </summary>
        private bool enabled = true;

        /// <summary>(frame, new value) of each change.</summary>
        public List<(int Frame, bool Enabled)> Changes { get; } = [];

        public bool Enabled
        {
            get => enabled;
            // A write of the value already held is recorded too, so a redundant switch makes a
            // list comparison fail.
            set
            {
                enabled = value;
                Changes.Add((FrameClock.FrameCount, value));
            }
        }
    }
}
