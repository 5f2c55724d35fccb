using System.Numerics;
using Engine.Animation;
using Engine.Scene;

namespace OrvexCore;

/// <summary>One-line engine calls kept in one place; flags are written only when they differ.</summary>
public static class EngineUtil
{
    public static void SetEnabledIfChanged(Component component, bool enabled)
    {
        if (component.Enabled != enabled)
            component.Enabled = enabled;
    }

    /// <summary>Compares the object's own flag only, not whether its parents are active.</summary>
    public static void SetActiveIfChanged(SceneObject o, bool active)
    {
        if (o.ActiveSelf != active)
            o.SetActive(active);
    }

    /// <summary>A copy of the template's object at the world pose; its transform.</summary>
    public static TransformNode InstantiateAt(TransformNode template, Vector3 position, Quaternion rotation) =>
        SceneObject.Instantiate(template.SceneObject, position, rotation).Transform;

    public static void SetPose(TransformNode t, Vector3 position, Quaternion rotation) => TransformUtil.SetPose(t, position, rotation);

    public static bool HasTag(SceneObject o, string tag) => o.Tag == tag;

    public static int GetInstanceId(EngineObject o) => o.Id;

    public static int GetHashCodeOf(EngineObject o) => o.GetHashCode();

    /// <summary>Plain reference identity; a destroyed object is still the same object.</summary>
    public static bool IsSameObject(EngineObject? a, EngineObject? b) => ReferenceEquals(a, b);

    public static int AnimStateHash(string stateName) => Animator.StringToHash(stateName);

    public static void PlayStateHash(Animator animator, int stateHash) => animator.Play(stateHash);

    // SEAM: ShaderPropertyId, MakeRendererPlain, CombineStatic and AddSortingGroup wrap the engine's renderer,
    // shader and sorting-group types, which the engine does not have yet.
}
