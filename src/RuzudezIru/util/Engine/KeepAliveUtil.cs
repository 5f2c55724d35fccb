using Engine.Scene;

namespace OrvexCore;

public static class KeepAliveUtil
{
    /// <summary>Keeps the top-level ancestor of <paramref name="o"/> when a scene loads; a dead object is ignored.</summary>
    public static void KeepAcrossScenes(SceneObject? o)
    {
        if (EngineObject.Alive(o))
            SceneObject.KeepAcrossScenes(o!);
    }

    /// <summary>As above for the component's object.</summary>
    public static void KeepAcrossScenes(Component? c)
    {
        if (EngineObject.Alive(c))
            KeepAcrossScenes(c!.SceneObject);
    }
}
