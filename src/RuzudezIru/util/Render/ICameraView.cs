using Engine.Scene;

namespace OrvexCore;

/// <summary>What the framework's scene components read and set on a camera component.</summary>
public interface ICameraView
{
    TransformNode Transform { get; }

    bool Orthographic { get; }

    /// <summary>Half the visible height in world units.</summary>
    float OrthographicSize { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    float FieldOfView { get; }

    /// <summary>Width over height of what the camera draws.</summary>
    float Aspect { get; }
}
