namespace OrvexCore;

/// <summary>A plain component of an entity; the plain twin of <see cref="BaseComponentDelay"/>.</summary>
public class BaseComponent
{
    public BaseEntity? baseEntity;

    public virtual void Dispose()
    {
    }
}
