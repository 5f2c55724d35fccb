/*
 * Collects the events keyed into a clip in call order; adding neither sorts them by time nor fires
 * them.
 */
namespace Engine.Animation;

public sealed partial class AnimationClip
{
    private readonly List<AnimationEvent> events = new();

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public void AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        events.Add(animationEvent);
    }
}
