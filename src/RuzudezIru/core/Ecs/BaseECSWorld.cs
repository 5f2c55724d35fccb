using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Component base of a gameplay world, which holds its systems. The world's hooks are the component's own:
/// <c>OnCreated</c>, <c>OnStarted</c>, <c>OnDestroyed</c>, <c>OnFrame</c>, <c>OnAfterFrame</c>,
/// <c>OnPhysicsStep</c>, all empty here; the engine calls only those a world overrides.
/// </summary>
public abstract class BaseECSWorld : Component
{
}
