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
    /// The main camera's world point in UI root coordinates (y down from the top), z 0; the point's x and y unchanged
    /// without a main camera or a stage.
    /// </summary>
    public Vector3 WorldToUI(Vector3 position)
    {
        UiStage? stage = UiToolkit.Current?.Stage;
        if (mainCamera == null || stage == null)
            return new Vector3(position.X, position.Y, 0f);
        Vector3 screen = mainCamera.WorldToScreenPoint(position);
        return new Vector3(stage.ScreenToRoot(new Vector2(screen.X, ScreenMetrics.NativeScreenSize.Y - screen.Y)), 0f);
    }

    /// <summary>As <see cref="WorldToUI(Vector3)"/> for a point of the world plane z = 0.</summary>
    public Vector2 WorldToUI(Vector2 position)
    {
        Vector3 ui = WorldToUI(new Vector3(position, 0f));
        return new Vector2(ui.X, ui.Y);
    }

    /// <summary>As <see cref="WorldToUI(Vector3)"/>, in <paramref name="target"/>'s local space, flipped against the engine's screen height.</summary>
    public Vector2 WorldToUILocal(Vector3 position, UiObject target)
    {
        if (mainCamera == null)
            return new Vector2(position.X, position.Y);
        Vector3 screen = mainCamera.WorldToScreenPoint(position);
        float height = EngineHost.Current?.Screen.Height ?? 0;
        return target.GlobalToLocal(new Vector2(screen.X, height - screen.Y));
    }

    /// <summary>
    /// The world point under the engine's main camera at a UI root point (its z is not used); z is the camera's
    /// plane. The point's x and y unchanged without a main camera or a stage.
    /// </summary>
    public static Vector3 UIToWorld(Vector3 uiPoint)
    {
        UiStage? stage = UiToolkit.Current?.Stage;
        Camera? main = Camera.Main;
        if (main == null || stage == null)
            return new Vector3(uiPoint.X, uiPoint.Y, 0f);
        Vector2 screen = stage.RootToScreen(new Vector2(uiPoint.X, uiPoint.Y));
        return main.ScreenToWorldPoint(new Vector3(screen.X, ScreenMetrics.NativeScreenSize.Y - screen.Y, 0f));
    }

    /// <summary>As <see cref="UIToWorld(Vector3)"/>, the world point's x and y.</summary>
    public static Vector2 UIToWorld(Vector2 uiPoint)
    {
        Vector3 world = UIToWorld(new Vector3(uiPoint, 0f));
        return new Vector2(world.X, world.Y);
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
