using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Ui;

namespace OrvexCore;

public sealed partial class CameraMgr
{
    /// <summary>Orthographic half height in world units; 0 without a camera.</summary>
    public static float GetOrthographicSize(Camera? camera) => camera?.OrthographicSize ?? 0f;

    /// <summary>The point seen by <paramref name="fromCamera"/> at the same screen place under <paramref name="toCamera"/>.</summary>
    public static Vector3 WorldToWorld(Camera fromCamera, Camera toCamera, Vector3 position) =>
        toCamera.ScreenToWorldPoint(fromCamera.WorldToScreenPoint(position));

    /// <summary>
    /// The main camera's world point in UI root coordinates (y down from the top); the point's x and y unchanged
    /// without a main camera or a stage.
    /// </summary>
    public Vector2 WorldToUI(Vector3 position)
    {
        UiStage? stage = UiToolkit.Current?.Stage;
        if (mainCamera == null || stage == null)
            return new Vector2(position.X, position.Y);
        Vector3 screen = mainCamera.WorldToScreenPoint(position);
        return stage.ScreenToRoot(new Vector2(screen.X, ScreenMetrics.NativeScreenSize.Y - screen.Y));
    }

    /// <summary>As <see cref="WorldToUI"/>, in <paramref name="target"/>'s local space, flipped against the engine's screen height.</summary>
    public Vector2 WorldToUILocal(Vector3 position, UiObject target)
    {
        if (mainCamera == null)
            return new Vector2(position.X, position.Y);
        Vector3 screen = mainCamera.WorldToScreenPoint(position);
        float height = EngineHost.Current?.Screen.Height ?? 0;
        return target.GlobalToLocal(new Vector2(screen.X, height - screen.Y));
    }

    /// <summary>The world point under the engine's main camera at a UI root point; z is the camera's plane.</summary>
    public static Vector3 UIToWorld(Vector2 uiPoint)
    {
        UiStage? stage = UiToolkit.Current?.Stage;
        Camera? main = Camera.Main;
        if (main == null || stage == null)
            return new Vector3(uiPoint, 0f);
        Vector2 screen = stage.RootToScreen(uiPoint);
        return main.ScreenToWorldPoint(new Vector3(screen.X, ScreenMetrics.NativeScreenSize.Y - screen.Y, 0f));
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Vector3 w = ScreenToWorld(new Vector3(screen, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>Viewport point of the third ("UI" layer) camera; the position unchanged while it is not made.</summary>
    public Vector3 WorldToViewport(Vector3 position) => thirdCamera?.WorldToViewportPoint(position) ?? position;

    /// <summary>True when some of the drawer's world bounds lies inside the camera's view.</summary>
    public static bool IsRendererVisible(Camera camera, Drawer renderer) => renderer switch
    {
        SpriteDrawer s => camera.IsVisible(s.Bounds),
        MeshDrawer m => camera.IsVisible(m.Bounds),
        _ => camera.IsVisible(new Bounds(renderer.Transform.Position, renderer.Transform.Position)),
    };
}
