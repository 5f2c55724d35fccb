using Engine.Scene;

namespace OrvexCore;

/// <summary>Null-tolerant helpers over scene objects.</summary>
public static class SceneObjectUtil
{
    /// <summary>
    /// Parents <paramref name="child"/> under <paramref name="parent"/>; with <paramref name="keepWorld"/> false the
    /// local placement is kept. A missing or destroyed parent leaves the child where it is, without a message.
    /// </summary>
    public static void SetParent(SceneObject? child, SceneObject? parent, bool keepWorld = false)
    {
        if (IsNullOrDestroyed(child) || IsNullOrDestroyed(parent))
            return;
        child!.Transform.SetParent(parent!.Transform, keepWorld);
    }

    public static bool IsNullOrDestroyed(EngineObject? o) => !EngineObject.Alive(o);
}
