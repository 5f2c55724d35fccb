using Engine.Scene;

namespace OrvexCore;

/// <summary>An engine component that carries the deferred-removal entity it belongs to.</summary>
public class BaseMonoComponentDelay : Component
{
    public BaseEntityDelay? baseEntity;

    public virtual void Dispose()
    {
    }
}
