using Engine.Hosting;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// Looks along its object's forward (+Z) axis and draws the layers in <see cref="CullingMask"/> into
/// <see cref="Viewport"/>. Cameras draw in ascending <see cref="Depth"/>; equal depths keep the order they were
/// enabled in. Screen space is in pixels of the render size, y-up from the bottom-left; viewport space is 0..1.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MAIN_CAMERA_TAG = "MainCamera";

    // a camera outside any host (a template) still answers conversions
    private static readonly ScreenInfo fallbackScreen = new(1080, 2340);

    private bool orthographic = true;
    private float orthographicSize = 5f;
    private float fieldOfView = 60f;
    private float nearClip = 0.3f;
    private float farClip = 1000f;
    private float depth;
    private int cullingMask = -1;
    private Rect viewport = Rect.Unit;

    public bool Orthographic
    {
        get => orthographic;
        set
        {
            orthographic = value;
            NoteSceneChanged();
        }
    }

    /// <summary>Half the visible height in world units (orthographic).</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set
        {
            orthographicSize = value;
            NoteSceneChanged();
        }
    }

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set
        {
            fieldOfView = value;
            NoteSceneChanged();
        }
    }

    /// <summary>Near and far clip distances along the view axis, in world units; near may be negative when orthographic.</summary>
    public float NearClip
    {
        get => nearClip;
        set
        {
            nearClip = value;
            NoteSceneChanged();
        }
    }

    public float FarClip
    {
        get => farClip;
        set
        {
            farClip = value;
            NoteSceneChanged();
        }
    }

    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            NoteSceneChanged();
        }
    }

    /// <summary>Bit n set: objects on layer n are drawn. All layers by default.</summary>
    public int CullingMask
    {
        get => cullingMask;
        set
        {
            cullingMask = value;
            NoteSceneChanged();
        }
    }

    public CameraClear ClearMode { get; set; } = CameraClear.SolidColor;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Normalised rectangle of the screen the camera draws into; (0, 0, 1, 1) is the whole screen.</summary>
    public Rect Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            NoteSceneChanged();
        }
    }

    /// <summary>Width over height of the camera's pixel rectangle.</summary>
    public float Aspect
    {
        get
        {
            Rect r = PixelRect;
            return r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            ScreenInfo screen = ScreenOf();
            Rect v = Viewport;
            return new Rect(v.X * screen.Width, v.Y * screen.Height, v.Width * screen.Width, v.Height * screen.Height);
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", in enable order; null when there is none.</summary>
    public static Camera? Main => EngineHost.Current?.CameraList.Main;

    /// <summary>Enabled cameras.</summary>
    public static int AllCamerasCount => EngineHost.Current?.CameraList.Count ?? 0;

    /// <summary>Fills <paramref name="results"/> (cleared first) with the enabled cameras in enable order; returns the count.</summary>
    public static int GetAllCameras(List<Camera> results)
    {
        results.Clear();
        EngineHost.Current?.CameraList.CopyTo(results);
        return results.Count;
    }

    /// <summary>True when this camera draws objects on <paramref name="layer"/>.</summary>
    public bool Sees(int layer) => layer is >= 0 and < LayerTable.MAX_LAYERS && (CullingMask & (1 << layer)) != 0;

    protected override void OnEnabled() => EngineHost.Current?.CameraList.Add(this);

    protected override void OnDisabled() => EngineHost.Current?.CameraList.Remove(this);

    private static ScreenInfo ScreenOf() => EngineHost.Current?.Screen ?? fallbackScreen;
}
