namespace Engine.Rendering;

/// <summary>What writes a drawer's motion vectors: the camera's movement only, the object's own, or nothing.</summary>
public enum MotionVectorMode
{
    Camera,
    Object,
    ForceNoMotion,
}
