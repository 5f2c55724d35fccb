using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Ui;

namespace OrvexCore;

public sealed partial class CameraMgr
{
    public const string OTHER_CAMERA_NAME = "OtherCamera";
    public const string UI_CAMERA_NAME = "UICamera";
    public const string UI_CAMERA_ROOT_NAME = "UICameraRoot";
    public const float UI_CAMERA_DEPTH = 10f;

    private static readonly Vector3 ui_root_position = new(10000f, 10000f, 0f);

    public TransformNode? uiCameraRoot;
    public SceneObject? uiCameraObject;
    public Camera? uiCamera;

    /// <summary>The third camera, drawing the "UI" layer; made only by <see cref="CreateUICamera"/>.</summary>
    public TransformNode? thirdCameraRoot;
    public SceneObject? thirdCameraObject;
    public Camera? thirdCamera;

    public SceneObject? otherCameraObject;
    public Camera? otherCamera;

    private void ForgetOtherCameras()
    {
        uiCameraRoot = null;
        uiCameraObject = null;
        uiCamera = null;
        thirdCameraRoot = null;
        thirdCameraObject = null;
        thirdCamera = null;
        otherCameraObject = null;
        otherCamera = null;
    }

    /// <summary>
    /// The extra camera on layer "Default" under its own root at <paramref name="rootPosition"/> (world) turned by
    /// <paramref name="rootEulerAngles"/> (degrees, local); made on first call, later calls return it unchanged.
    /// </summary>
    public Camera CreateOtherCamera(Vector3 rootPosition, Vector3 rootEulerAngles, bool orthographic, float size)
    {
        if (otherCamera != null && EngineObject.Alive(otherCameraObject))
            return otherCamera;
        (SceneObject o, Camera camera) = MakeCamera(OTHER_CAMERA_NAME, "Default", rootPosition, rootEulerAngles, orthographic, size);
        otherCameraObject = o;
        otherCamera = camera;
        return camera;
    }

    /// <summary>The camera drawing the "UI" layer under "UICameraRoot"; made on first call.</summary>
    public Camera CreateUICamera(bool orthographic, float size)
    {
        if (thirdCamera != null && EngineObject.Alive(thirdCameraObject))
            return thirdCamera;
        (SceneObject o, Camera camera) = MakeCamera(UI_CAMERA_NAME, UiStage.UI_LAYER, Vector3.Zero, Vector3.Zero, orthographic, size);
        thirdCameraObject = o;
        thirdCamera = camera;
        thirdCameraRoot = o.Transform.Parent;
        return camera;
    }

    /// <summary>
    /// Takes the UI toolkit's stage camera (made when missing) as <see cref="uiCamera"/> at depth 10 and hangs its
    /// object under "UICameraRoot" at the UI root's place; a second call changes nothing.
    /// </summary>
    public Camera SetUpUICamera()
    {
        if (uiCamera != null && EngineObject.Alive(uiCameraObject))
            return uiCamera;
        EnsureRoot();
        UiStage stage = UiStage.Ensure();
        Camera camera = stage.StageCamera ?? stage.SceneObject.AddComponent<Camera>();
        camera.Depth = UI_CAMERA_DEPTH;
        var root = new SceneObject(UI_CAMERA_ROOT_NAME);
        root.Transform.Position = ui_root_position;
        if (cameraRoot != null)
            root.Transform.SetParent(cameraRoot.Transform, true);
        camera.SceneObject.Transform.SetParent(root.Transform, true);
        uiCameraRoot = root.Transform;
        uiCameraObject = camera.SceneObject;
        uiCamera = camera;
        return camera;
    }

    // the stage belongs to the UI toolkit and outlives "[Camera]"
    private void ReleaseStageCamera()
    {
        if (!EngineObject.Alive(uiCameraObject))
            return;
        uiCameraObject!.Transform.SetParent(null, true);
        SceneObject.KeepAcrossScenes(uiCameraObject);
    }

    private (SceneObject, Camera) MakeCamera(string name, string layerName, Vector3 rootPosition, Vector3 rootEulerAngles, bool orthographic, float size)
    {
        EnsureRoot();
        var o = new SceneObject(name) { Layer = Math.Max(0, LayerMask.NameToLayer(layerName)) };
        Camera camera = o.AddComponent<Camera>();
        StandardSetUp(camera, LayerMaskOf(layerName));
        var root = new SceneObject(name + "Root");
        root.Transform.Position = rootPosition;
        if (cameraRoot != null)
            root.Transform.SetParent(cameraRoot.Transform, true);
        root.Transform.LocalEulerAngles = rootEulerAngles;
        o.Transform.SetParent(root.Transform, false);
        o.Transform.LocalPosition = Vector3.Zero;
        o.AddComponent<CameraAdaptiveMB>().DoAdaptive(orthographic, size);
        return (o, camera);
    }

    private static void StandardSetUp(Camera camera, int cullingMask)
    {
        camera.ClearMode = CameraClear.DepthOnly;
        camera.BackgroundColor = Color.Black;
        camera.CullingMask = cullingMask;
        camera.NearClip = -30f;
        camera.FarClip = 30f;
        camera.Viewport = Rect.Unit;
        camera.Depth = 0f;
    }
}
