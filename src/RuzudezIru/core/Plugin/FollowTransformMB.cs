using Engine.Scene;

namespace OrvexPlugin;

/// <summary>Keeps its object at <see cref="target"/>'s world position, from before its first frame on.</summary>
public sealed class FollowTransformMB : Component
{
    public TransformNode? target;

    protected override void OnStarted() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (target != null && !target.SceneObject.IsDestroyed)
            Transform.Position = target.Position;
    }
}
