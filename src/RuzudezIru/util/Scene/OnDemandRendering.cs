using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Fixes frame pacing when it starts: no vertical sync, 60 frames per second.</summary>
public sealed class OnDemandRendering : Component
{
    public const int FRAME_RATE = 60;

    protected override void OnStarted()
    {
        FrameClock.VSyncCount = 0;
        FrameClock.TargetFrameRate = FRAME_RATE;
    }
}
