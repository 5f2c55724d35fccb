using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Tweening;

/// <summary>A booted host and one object to tween; 1/60 s frames.</summary>
public abstract class TweenTestBase : IDisposable
{
    protected readonly TestHost host = new TestHost().Boot("Test");
    protected readonly SceneObject box = new("box");

    public void Dispose() => host.Dispose();

    protected TransformNode Node => box.Transform;
}
