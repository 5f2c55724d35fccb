/*
 * Names the kind stored in PhysicsBody2D, which starts as Dynamic.
 */
namespace Engine.Shapes;

public enum BodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
