namespace OrvexPlugin;

/// <summary>The kind of object a <see cref="ReferenceCollectorData"/> entry refers to.</summary>
public enum ReferenceCollectorType
{
    SceneObject = 0,
    TransformNode = 1,
    PhysicsBody = 2,
    BoxShape = 3,
    PhysicsBody2D = 4,
    BoxShape2D = 5,
    MeshData = 6,
    MeshDrawer = 7,
    SpriteDrawer = 8,
    AnimationController = 9,
    SkeletalAnimation = 10,
}
