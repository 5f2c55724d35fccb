using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Scales the sprite on its object to fill the main camera's view, <see cref="distance"/> units in front of it.</summary>
public sealed class SpriteFullAdaptiveMB : Component
{
    public const int RENDER_QUEUE = 2980;

    /// <summary>World units from the camera along its view axis.</summary>
    public float distance = 1f;

    private SpriteDrawer? spriteRenderer;

    /// <summary>
    /// Turns the main camera to identity and fits the sprite to its view; nothing without a main camera or a
    /// sprite, and a sprite of zero size is logged and left alone.
    /// </summary>
    public void FitToCamera()
    {
        Camera? camera = Camera.Main;
        if (camera == null || spriteRenderer == null)
            return;
        camera.Transform.Rotation = Quaternion.Identity;
        Vector3 size = spriteRenderer.Bounds.Size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            LogUtil.LogErrorFormat("[SpriteFullAdaptiveMB]Sprite of {0} has no size", Name);
            return;
        }
        float h;
        float w;
        if (camera.Orthographic)
        {
            h = 2f * camera.OrthographicSize;
            w = h / AppDisplay.Current.ScreenHeight * AppDisplay.Current.ScreenWidth;
        }
        else
        {
            h = distance * 2f * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
            w = h * camera.Aspect;
        }
        Vector3 cameraPosition = camera.Transform.Position;
        Transform.LocalPosition = new Vector3(cameraPosition.X, cameraPosition.Y, distance);
        Transform.LocalScale = new Vector3(w / size.X, h / size.Y, 0f);
    }

    protected override void OnCreated()
    {
        spriteRenderer = GetComponent<SpriteDrawer>();
        if (spriteRenderer == null)
        {
            LogUtil.LogWarningFormat("[SpriteFullAdaptiveMB]No sprite renderer on {0}", Name);
            return;
        }
        spriteRenderer.Material.RenderQueue = RENDER_QUEUE;
        FitToCamera();
    }
}
