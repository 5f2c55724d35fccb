namespace OrvexCore;

/// <summary>An entity that can live in a <see cref="DeferredList{T}"/>.</summary>
public class BaseEntityDelay : DeferredRemovable
{
    public uint entityId;
    public int entityType;

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }
}
