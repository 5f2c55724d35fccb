using Engine.Scene;

namespace Engine.Animation;

/// <summary>Shapes the 2D polygon collider on its object after a bounding-box attachment of a slot (recorded only).</summary>
public sealed class BoundingBoxFollower : Component
{
    public string? SlotName { get; set; }
}
