using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Keeps the whole design width (720 x 1280 portrait) visible on a camera: on screens taller than the design an
/// orthographic camera's size, or a perspective camera's field of view, grows.
/// </summary>
public sealed class CameraAdaptiveMB : Component
{
    public const float DESIGN_WIDTH = 720f;
    public const float DESIGN_HEIGHT = 1280f;

    public bool orthographic;

    /// <summary>Orthographic size at the design aspect, in world units.</summary>
    public float baseSize;

    public Camera? camera;

    public static float DesignAspect => DESIGN_HEIGHT / DESIGN_WIDTH;

    /// <summary>Stores both and adapts the camera of this object to the current screen; nothing without a camera.</summary>
    public void DoAdaptive(bool orthographic, float baseSize)
    {
        this.orthographic = orthographic;
        this.baseSize = baseSize;
        camera = GetComponent<Camera>();
        if (camera == null)
            return;
        ScreenInfo? screen = ScreenInfo.Current;
        float width = screen?.Width ?? DESIGN_WIDTH;
        float height = screen?.Height ?? DESIGN_HEIGHT;
        camera.Orthographic = orthographic;
        if (orthographic)
            camera.OrthographicSize = OrthoSizeFor(baseSize, width, height);
        else
            camera.FieldOfView = FieldOfViewFor(width, height);
    }

    /// <summary>The base size, enlarged by screen aspect / design aspect when the screen is taller than the design.</summary>
    public static float OrthoSizeFor(float baseSize, float screenWidth, float screenHeight)
    {
        float screenAspect = screenHeight / screenWidth;
        return DesignAspect < screenAspect ? baseSize * (screenHeight / (DesignAspect * screenWidth)) : baseSize;
    }

    /// <summary>60 degrees scaled by the effective height over the design height.</summary>
    public static float FieldOfViewFor(float screenWidth, float screenHeight)
    {
        float screenAspect = screenHeight / screenWidth;
        float effective = DesignAspect < screenAspect ? MathF.Round(DESIGN_WIDTH / screenWidth * screenHeight) : DESIGN_HEIGHT;
        return effective / DESIGN_HEIGHT * 60f;
    }
}
