namespace OrvexCore;

/// <summary>A plain component of a <see cref="BaseEntityDelay"/> that can live in a <see cref="DeferredList{T}"/>.</summary>
public class BaseComponentDelay : DeferredRemovable
{
    public BaseEntityDelay? baseEntity;

    public virtual void Dispose()
    {
    }
}
