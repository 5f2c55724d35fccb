namespace OrvexCore;

/// <summary>Base of plain entities; the id and type are the subclass's to use.</summary>
public class BaseEntity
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
