/*
 * Wraps one engine camera so the application can switch it through ICameraSwitch.
 */
using Engine.Rendering;

namespace OrvexCore;

public static partial class AppDisplay
{
    private sealed class CameraSwitch : ICameraSwitch
    {
        private readonly Camera camera;

        public CameraSwitch(Camera camera) => this.camera = camera;

        public bool Enabled
        {
            get => camera.Enabled;
            set
            {
                // A camera destroyed while SetResolutionRoutine waits between off and on is
                // skipped.
                if (!camera.IsDestroyed)
                    camera.Enabled = value;
            }
        }
    }
}
