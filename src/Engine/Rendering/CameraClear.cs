namespace Engine.Rendering;

/// <summary>What a camera pass clears before it draws.</summary>
public enum CameraClear
{
    /// <summary>Colour and depth, to the camera's background colour.</summary>
    SolidColor,

    /// <summary>Depth only: draws over the passes before it.</summary>
    DepthOnly,

    /// <summary>Nothing.</summary>
    Nothing,
}
