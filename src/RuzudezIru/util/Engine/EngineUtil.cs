using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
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

    /// <summary>The same id for the same name for the life of the process; safe to keep in static fields.</summary>
    public static int ShaderPropertyId(string name) => Shader.PropertyToId(name);

    /// <summary>
    /// The plain preset: no shadows cast or received, no light or reflection probes, no motion vectors, and
    /// occlusion of the moving drawer allowed.
    /// </summary>
    public static void MakeRendererPlain(Drawer drawer)
    {
        drawer.ShadowCasting = ShadowCasting.Off;
        drawer.ReceiveShadows = false;
        drawer.LightProbes = ProbeUsage.Off;
        drawer.ReflectionProbes = ProbeUsage.Off;
        drawer.MotionVectorMode = MotionVectorMode.ForceNoMotion;
        drawer.MotionVectors = false;
        drawer.AllowOcclusionWhenDynamic = true;
    }

    /// <summary>Combines the objects' active subtrees into one static batch under <paramref name="root"/>; null or destroyed objects are skipped.</summary>
    public static void CombineStatic(IReadOnlyList<SceneObject?> objects, SceneObject root) => StaticBatching.Combine(objects, root);

    /// <summary>Adds a new sorting group to the object, even when it has one.</summary>
    public static SortingGroup AddSortingGroup(SceneObject o) => o.AddComponent<SortingGroup>();
}
