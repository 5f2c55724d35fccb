using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Owns "[WorldSpace]", the root world-space objects are kept under: made when first needed (like the camera root,
/// so a start-up without world objects adds no root), kept until <see cref="DisposeBefore"/>; never made twice.
/// </summary>
public sealed class WorldSpaceMgr : BaseMonoMgr<WorldSpaceMgr>
{
    private SceneObject? root;

    /// <summary>The mask switched by <see cref="SetWorldMaskActive"/>; set by whoever builds one.</summary>
    public SceneObject? worldMask;

    public SceneObject? Root => EngineObject.Alive(root) ? root : null;

    /// <summary>The root, made on first call.</summary>
    public SceneObject EnsureRoot()
    {
        if (EngineObject.Alive(root))
            return root!;
        root = FrameRootObject.Make(FrameworkRoots.WORLD_SPACE_ROOT_NAME);
        FrameworkRoots.WorldSpaceRoot = root;
        return root;
    }

    /// <summary>Parents the object under the root, its local position kept as it was.</summary>
    public void In(SceneObject? o)
    {
        if (o != null)
            o.Transform.SetParent(EnsureRoot().Transform, false);
    }

    /// <summary>Does nothing while no mask is set.</summary>
    public void SetWorldMaskActive(bool active)
    {
        if (EngineObject.Alive(worldMask))
            worldMask!.SetActive(active);
    }

    public override void DisposeBefore()
    {
        if (EngineObject.Alive(root))
            EngineObject.Destroy(root!);
        root = null;
        base.DisposeBefore();
    }
}
