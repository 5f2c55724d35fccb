using Engine.Scene;

namespace OrvexCore;

/// <summary>An engine component that carries the entity it belongs to.</summary>
public class BaseMonoComponent : Component
{
    public BaseEntity? baseEntity;

    public virtual void Dispose()
    {
    }
}
