using Engine.Scene;

namespace Engine.Animation;

/// <summary>Spawns the bones of the skeleton on its object as a hierarchy of scene objects.</summary>
public sealed class SkeletonUtility : Component
{
    /// <summary>
    /// One child object per bone, named after it and parented like the bones, under this object; each gets a
    /// <see cref="SkeletonUtilityBone"/> with the given mode and flags. Returns the root bone's transform, or null
    /// when the object has no skeleton or the skeleton has no root bone.
    /// </summary>
    public TransformNode? SpawnHierarchy(SkeletonUtilityMode mode, bool position, bool rotation, bool scale)
    {
        SkeletonData? data = GetComponent<SkeletonAnimation>()?.SkeletonData;
        if (data == null)
            return null;
        var made = new Dictionary<string, TransformNode>();
        TransformNode? root = null;
        foreach (BoneData bone in data.Bones)
        {
            var o = new SceneObject(bone.Name);
            TransformNode parent = bone.ParentName != null && made.TryGetValue(bone.ParentName, out TransformNode? p) ? p : Transform;
            o.Transform.SetParent(parent, false);
            SkeletonUtilityBone b = o.AddComponent<SkeletonUtilityBone>();
            b.BoneName = bone.Name;
            b.Mode = mode;
            b.Position = position;
            b.Rotation = rotation;
            b.Scale = scale;
            made[bone.Name] = o.Transform;
            root ??= o.Transform;
        }
        return root;
    }
}
