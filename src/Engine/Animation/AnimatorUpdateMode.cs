namespace Engine.Animation;

/// <summary>Which clock an <see cref="Animator"/> advances by.</summary>
public enum AnimatorUpdateMode
{
    Normal = 0,
    AnimatePhysics = 1,
    UnscaledTime = 2,
}
