/*
 * Registers component classes one by one with the registry it is given, and keeps no state of its
 * own. RegisterAll does no scanning, so a new component that templates carry needs its own line
 * there.
 */
using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Makes the plug-in and small scene components known by type name so that templates carrying them load.</summary>
public static class PluginComponents
{
    /// <summary>
    /// Run this before loading a template that carries one of these types; the registry must not be
    /// null, as the first line already calls it.
    /// </summary>
    public static void RegisterAll(ComponentTypeRegistry registry)
    {
        registry.Register<AllBoxColliderGizmos>();
        registry.Register<BoxColliderGizmos>();
        registry.Register<CapsuleColliderGizmos>();
        registry.Register<CubeGizmos>();
        registry.Register<SphereColliderGizmos>();
        registry.Register<DrawGizmosLineMB>();
        registry.Register<DrawGizmosSphereMB>();
        registry.Register<GizmosHelper>();
        registry.Register<FixABShaderMB>();
        registry.Register<Camera2dBGAdaptiveMB>();
        registry.Register<CenterRootPosSubObj>();
        registry.Register<CombineSubCollider>();
        registry.Register<CombineSubMesh>();
        registry.Register<EffectTaskMB>();
        registry.Register<FollowTransformMB>();
        registry.Register<MPBFillColor>();
        registry.Register<PosSortingOrder2DMB>();
        registry.Register<RandomArcsMotionMB>();
        // The entries in its data list are plain ReferenceCollectorData objects, not components,
        // so they get no registration.
        registry.Register<ReferenceCollectorMB>();
        registry.Register<SpriteFullAdaptiveMB>();
        registry.Register<IsometricStaticObject>();
        registry.Register<OnDemandRendering>();
        registry.Register<ParticaleUnscaledTime>();
        registry.Register<Rotate>();
        registry.Register<ShakePosition>();
    }
}
