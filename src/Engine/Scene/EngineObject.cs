using System.Threading;
using Engine.Hosting;

namespace Engine.Scene;

/// <summary>
/// Base of everything that lives in the engine's world. A destroyed object stays a valid C# reference,
/// so callers test <see cref="Alive"/> rather than null.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;

    protected EngineObject() => Id = Interlocked.Increment(ref nextId);

    public int Id { get; private set; }

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    /// <summary>True for a non-null object that has not been destroyed.</summary>
    public static bool Alive(EngineObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>Destroys at the end of the current frame (in the destroy flush).</summary>
    public static void Destroy(EngineObject? o)
    {
        if (Alive(o))
            EngineHost.Require().World.QueueDestroy(o!, 0f);
    }

    /// <summary>Destroys once <paramref name="delaySeconds"/> of scaled time have passed, at a frame end.</summary>
    public static void Destroy(EngineObject? o, float delaySeconds)
    {
        if (Alive(o))
            EngineHost.Require().World.QueueDestroy(o!, delaySeconds);
    }

    /// <summary>Destroys at once, running the disable and destroy hooks before returning.</summary>
    public static void DestroyNow(EngineObject? o)
    {
        if (!Alive(o))
            return;
        switch (o)
        {
            case SceneObject so:
                SceneWorld.DestroyObjectNow(so);
                break;
            case Component c:
                SceneWorld.DestroyComponentNow(c);
                break;
            default:
                o!.IsDestroyed = true;
                break;
        }
    }

    public override string ToString() => Name;

    internal void RenewId() => Id = Interlocked.Increment(ref nextId);
}
