using Engine.Scene;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Data-only stand-in of a skeletal animation on a scene object: it holds the skeleton and its tracks and advances
/// them by the scaled frame step; it skins nothing. Set <see cref="SkeletonData"/> before use.
/// </summary>
public class SkeletonAnimation : Component
{
    private SkeletonData? data;

    public SkeletonData? SkeletonData
    {
        get => data;
        set
        {
            data = value;
            Skeleton = value == null ? null : new Skeleton(value);
            State = value == null ? null : new SkeletonTracks(value);
        }
    }

    public Skeleton? Skeleton { get; private set; }

    public SkeletonTracks? State { get; private set; }

    /// <summary>The animation of track 0's current entry; null when the track is empty.</summary>
    public string? AnimationName => State?.GetCurrent(0)?.Animation.Name;

    protected override void OnFrame() => State?.Update(FrameClock.DeltaTime);
}
