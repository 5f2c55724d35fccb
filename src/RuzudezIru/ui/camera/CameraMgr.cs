using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;

namespace OrvexCore;

/// <summary>
/// Owns the main camera that draws the board world under "[Camera]" (both made when the world first needs them),
/// converts between world and screen, shakes the camera and switches whether touches reach the world (the 2D
/// raycaster on the main camera).
/// </summary>
public sealed partial class CameraMgr : BaseMgr<CameraMgr>
{
    public const string MAIN_CAMERA_NAME = "MainCamera";

    /// <summary>Half the design height at 100 pixels per unit.</summary>
    public const float MAIN_CAMERA_BASE_SIZE = CameraAdaptiveMB.DESIGN_HEIGHT * 0.5f / 100f;

    public const float SHAKE_DURATION = 1f;
    public const float SHAKE_STRENGTH = 0.2f;
    public const int SHAKE_VIBRATO = 100;
    public const float SHAKE_RANDOMNESS = 90f;

    private static readonly Vector3 main_root_position = new(100f, 100f, 0f);

    private SceneObject? cameraRoot;
    private Vector3 shakeFrom;
    private Action? onShakeDone;

    public TransformNode? mainCameraRoot;
    public SceneObject? mainCameraObject;
    public Camera? mainCamera;
    public bool worldTouchEnabled = true;
    public Physics2DRaycaster? physics2DRaycaster;
    public PhysicsRaycaster? physicsRaycaster;
    public bool isShaking;

    private void EnsureRoot()
    {
        if (!EngineObject.Alive(cameraRoot))
        {
            cameraRoot = FrameRootObject.Make(FrameworkRoots.CAMERA_ROOT_NAME);
            FrameworkRoots.CameraRoot = cameraRoot;
        }
    }

    public override void Dispose()
    {
        ReleaseStageCamera();
        if (EngineObject.Alive(cameraRoot))
            EngineObject.Destroy(cameraRoot!);
        cameraRoot = null;
        mainCamera = null;
        mainCameraObject = null;
        mainCameraRoot = null;
        physics2DRaycaster = null;
        physicsRaycaster = null;
        ForgetOtherCameras();
        base.Dispose();
    }

    /// <summary>The main camera, made under "[Camera]" on first call; a second call makes nothing new.</summary>
    public Camera EnsureMainCamera()
    {
        if (mainCamera != null && EngineObject.Alive(mainCameraObject))
            return mainCamera;
        EnsureRoot();
        var cameraObject = new SceneObject(MAIN_CAMERA_NAME) { Tag = Camera.MAIN_CAMERA_TAG, Layer = Math.Max(0, LayerMask.NameToLayer("Default")) };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.CullingMask = LayerMaskOf("Default");
        camera.ClearMode = CameraClear.SolidColor;
        camera.BackgroundColor = Color.Black;
        camera.NearClip = -30f;
        camera.FarClip = 30f;
        camera.Depth = 0f;
        var root = new SceneObject(MAIN_CAMERA_NAME + "Root");
        root.Transform.Position = main_root_position;
        if (cameraRoot != null)
            root.Transform.SetParent(cameraRoot.Transform, true);
        cameraObject.Transform.SetParent(root.Transform, false);
        cameraObject.Transform.LocalPosition = Vector3.Zero;
        mainCameraRoot = root.Transform;
        mainCameraObject = cameraObject;
        mainCamera = camera;
        cameraObject.AddComponent<CameraAdaptiveMB>().DoAdaptive(true, MAIN_CAMERA_BASE_SIZE);
        physics2DRaycaster = cameraObject.GetComponent<Physics2DRaycaster>() ?? cameraObject.AddComponent<Physics2DRaycaster>();
        physics2DRaycaster.Enabled = worldTouchEnabled;
        return camera;
    }

    /// <summary>The bits of the named layers; every layer when none of them is known.</summary>
    public static int LayerMaskOf(params string[] names)
    {
        int mask = 0;
        for (int i = 0; i < names.Length; i++)
        {
            int layer = LayerMask.NameToLayer(names[i]);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask == 0 ? -1 : mask;
    }

    /// <summary>Switches the recorded raycasters, each only when it differs.</summary>
    public void SetWorldTouchEnabled(bool enabled)
    {
        worldTouchEnabled = enabled;
        if (physics2DRaycaster != null && EngineObject.Alive(physics2DRaycaster.SceneObject) && physics2DRaycaster.Enabled != enabled)
            physics2DRaycaster.Enabled = enabled;
        if (physicsRaycaster != null && EngineObject.Alive(physicsRaycaster.SceneObject) && physicsRaycaster.Enabled != enabled)
            physicsRaycaster.Enabled = enabled;
    }

    public void SetPhysics2DRaycaster(Physics2DRaycaster? raycaster) => physics2DRaycaster = raycaster;

    public void SetPhysicsRaycaster(PhysicsRaycaster? raycaster) => physicsRaycaster = raycaster;

    /// <summary>Dynamic-resolution scale of the render buffers, each 0.1..1.</summary>
    public static void ResizeBuffers(float widthScale, float heightScale) => ScreenInfo.Current?.ResizeBuffers(widthScale, heightScale);

    public float GetMainCameraOrthoSize() => mainCamera?.OrthographicSize ?? 0f;

    public void SetMainCameraOrthoSize(float size)
    {
        if (mainCamera != null)
            mainCamera.OrthographicSize = size;
    }

    /// <summary>(aspect x size, size) in world units.</summary>
    public static Vector2 GetOrthographicExtents(Camera camera) => new(camera.Aspect * camera.OrthographicSize, camera.OrthographicSize);

    public Vector3 ScreenToWorld(Vector3 screen) => mainCamera?.ScreenToWorldPoint(screen) ?? screen;

    public Vector3 WorldToScreen(Vector3 world) => mainCamera?.WorldToScreenPoint(world) ?? world;

    /// <summary>The main camera's viewport point lies within 0 to 1 on both axes, bounds included.</summary>
    public bool IsInView(Vector3 position)
    {
        if (mainCamera == null)
            return false;
        Vector3 v = mainCamera.WorldToViewportPoint(position);
        return v.X >= 0f && v.X <= 1f && v.Y >= 0f && v.Y <= 1f;
    }

    /// <summary>Ignored while a shake runs; the camera ends at the local position it had before.</summary>
    public void ShakeMainCamera()
    {
        if (isShaking || mainCameraObject == null)
            return;
        isShaking = true;
        TransformNode t = mainCameraObject.Transform;
        shakeFrom = t.LocalPosition;
        onShakeDone ??= OnShakeDone;
        t.TweenShakePosition(SHAKE_DURATION, SHAKE_STRENGTH, SHAKE_VIBRATO, SHAKE_RANDOMNESS, false, true).OnComplete(onShakeDone);
    }

    private void OnShakeDone()
    {
        isShaking = false;
        if (mainCameraObject != null && EngineObject.Alive(mainCameraObject))
            mainCameraObject.Transform.LocalPosition = shakeFrom;
    }
}
