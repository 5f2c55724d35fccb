namespace OrvexCore;

/// <summary>Base of a world's systems. Nothing here calls the hooks; a world calls those it needs.</summary>
public class EcsSystem
{
    protected BaseECSWorld? baseWorld;

    public EcsSystem()
    {
    }

    public EcsSystem(BaseECSWorld? baseWorld) => this.baseWorld = baseWorld;

    public BaseECSWorld? BaseWorld => baseWorld;

    protected virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void AfterUpdate()
    {
    }

    public virtual void PhysicsUpdate()
    {
    }
}
