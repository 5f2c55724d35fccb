/*
 * Covers what surrounds a skeleton's playback: its renderer, finding the component on objects,
 * track callbacks, skins and attachments, and helper objects that follow bones. Renderer methods
 * do nothing when there is no drawer, whereas callbacks, skins and bone lookups go through
 * StateOf, SkeletonOf and DataOf, which throw when the runtime object is missing. The methods that
 * add components or objects do not look for earlier ones, so repeated calls add more.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

public static partial class SkeletalAnimUtil
{
    public const string BOUNDING_BOX_OBJECT = "boxBone";

    /// <summary>The drawer on the skeleton's object, or null.</summary>
    public static Drawer? GetRenderer(SkeletonAnimation anim) => anim.GetComponent<Drawer>();

    public static void SetRendererEnabled(SkeletonAnimation anim, bool enabled)
    {
        // A skeleton without a drawer is skipped silently.
        if (GetRenderer(anim) is Drawer r)
            r.Enabled = enabled;
    }

    /// <summary>0 without a renderer.</summary>
    public static int GetSortingOrder(SkeletonAnimation anim) => GetRenderer(anim)?.SortingOrder ?? 0;

    public static void SetSortingOrder(SkeletonAnimation anim, int order)
    {
        if (GetRenderer(anim) is Drawer r)
            r.SortingOrder = order;
    }

    public static void SetSortingOrder(SceneObject o, int order)
    {
        // Looks at this object only and needs no skeleton on it; SetRenderersSortingOrder is the
        // one that reaches the children.
        if (o.GetComponent<Drawer>() is Drawer r)
            r.SortingOrder = order;
    }

    /// <summary>Every renderer on the active objects of the subtree.</summary>
    public static void SetRenderersSortingOrder(SceneObject o, int order)
    {
        // All drawers found get the same order, so any differences in sorting order between them
        // are lost.
        foreach (Drawer r in o.GetComponentsInChildren<Drawer>())
            r.SortingOrder = order;
    }

    public static SkeletonAnimation? GetFromFirstChild(SceneObject o) => GetFromFirstChild(o.Transform);

    /// <summary>
    /// Only child 0 is examined. A skeleton on the second child or deeper is not found, and an
    /// object without children gives null instead of an index error.
    /// </summary>
    public static SkeletonAnimation? GetFromFirstChild(TransformNode t) =>
        t.ChildCount > 0 ? t.GetChild(0).SceneObject.GetComponent<SkeletonAnimation>() : null;

    public static SkeletonAnimation? GetOnSelf(SceneObject o) => o.GetComponent<SkeletonAnimation>();

    public static SkeletonAnimation? GetOnSelf(TransformNode t) => t.SceneObject.GetComponent<SkeletonAnimation>();

    public static SkeletonGraphic? GetUiGraphic(SceneObject o) => o.GetComponent<SkeletonGraphic>();

    /// <summary>
    /// The callback is attached to the animation state, not to one track or entry, so it is not
    /// limited to track 0. Throws when the component has no state.
    /// </summary>
    public static void OnStart(SkeletonAnimation anim, Action<TrackEntry> callback) => StateOf(anim).Start += callback;

    public static void OnEnd(SkeletonAnimation anim, Action<TrackEntry> callback) => StateOf(anim).End += callback;

    public static void OnComplete(SkeletonAnimation anim, Action<TrackEntry> callback) => StateOf(anim).Complete += callback;

    public static void OnEvent(SkeletonAnimation anim, Action<TrackEntry, SkeletonEvent> callback) => StateOf(anim).Event += callback;

    /// <summary>
    /// Needs the same delegate that OnStart was given. It throws like OnStart when the state is
    /// missing, so teardown code must call it while the state still exists.
    /// </summary>
    public static void RemoveOnStart(SkeletonAnimation anim, Action<TrackEntry> callback) => StateOf(anim).Start -= callback;

    public static void RemoveOnEnd(SkeletonAnimation anim, Action<TrackEntry> callback) => StateOf(anim).End -= callback;

    public static void RemoveOnComplete(SkeletonAnimation anim, Action<TrackEntry> callback) => StateOf(anim).Complete -= callback;

    public static void RemoveOnEvent(SkeletonAnimation anim, Action<TrackEntry, SkeletonEvent> callback) => StateOf(anim).Event -= callback;

    /// <summary>
    /// Searches the skeleton's data, not the posed skeleton, so the result is the bone's definition
    /// and not its current position.
    /// </summary>
    public static BoneData? FindBone(SkeletonAnimation anim, string name) => DataOf(anim).FindBone(name);

    public static SkeletonSkin? FindSkin(SkeletonAnimation anim, string name) => DataOf(anim).FindSkin(name);

    public static void SetSkin(SkeletonAnimation anim, string skinName) => SkeletonOf(anim).SetSkin(skinName);

    public static void SetSkinAndResetSlots(SkeletonAnimation anim, string skinName)
    {
        // The skin goes first so that the slots are reset with the new skin already in place;
        // SetSkin alone leaves out the slot reset.
        Skeleton s = SkeletonOf(anim);
        s.SetSkin(skinName);
        s.SetSlotsToSetupPose();
    }

    public static void SetAttachment(SkeletonAnimation anim, string slotName, string? attachmentName) =>
        SkeletonOf(anim).SetAttachment(slotName, attachmentName);

    /// <summary>
    /// Adds a new component on each call, including the calls made by SpawnBoneHierarchy.
    /// </summary>
    public static SkeletonUtility AddUtility(SkeletonAnimation anim) => anim.SceneObject.AddComponent<SkeletonUtility>();

    public static SkeletonUtilityBone AddUtilityBone(SkeletonAnimation anim) => anim.SceneObject.AddComponent<SkeletonUtilityBone>();

    public static SkeletonUtilityConstraint AddUtilityConstraint(SkeletonAnimation anim) =>
        anim.SceneObject.AddComponent<SkeletonUtilityConstraint>();

    /// <summary>Spawns the bones as objects that follow position, rotation and scale; the root bone's transform, or null.</summary>
    public static TransformNode? SpawnBoneHierarchy(SkeletonAnimation anim) =>
        AddUtility(anim).SpawnHierarchy(SkeletonUtilityMode.Follow, true, true, true);

    /// <summary>
    /// A child "boxBone" (local pose kept) with, in order, a 2D rigid body, a 2D polygon collider, a bone follower
    /// on <paramref name="boneName"/> (world-uniform scale) and a bounding-box follower on <paramref name="slotName"/>.
    /// </summary>
    public static SceneObject AttachBoundingBox(SkeletonAnimation anim, string boneName, string slotName)
    {
        var box = new SceneObject(BOUNDING_BOX_OBJECT);
        // False keeps the local values, so the new box is placed relative to the skeleton; with
        // true it would hold its world position instead.
        box.Transform.SetParent(anim.Transform, false);
        box.AddComponent<PhysicsBody2D>();
        box.AddComponent<PolygonShape2D>();
        BoneFollower follower = box.AddComponent<BoneFollower>();
        BoundingBoxFollower boxFollower = box.AddComponent<BoundingBoxFollower>();
        // Both followers are already on the object before either gets its target. The names are
        // passed on unchecked.
        follower.BoneName = boneName;
        follower.ScaleMode = BoneFollowerScaleMode.WorldUniform;
        boxFollower.SlotName = slotName;
        return box;
    }
}
