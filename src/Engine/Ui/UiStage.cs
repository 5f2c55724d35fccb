using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// The UI stage: a component on the scene object "Stage" holding the root of every UI object. Content is authored
/// for a design size (720 x 1280) and scaled by min(screen width / design width, screen height / design height);
/// the root is the screen in design pixels. Each frame, in the host's layout step, it emits what changed since the
/// last frame (see <c>UiStage.Draw.cs</c>); the stage camera's pass draws the kept result.
/// </summary>
public sealed partial class UiStage : Component, IEngineSystem
{
    public const string OBJECT_NAME = "Stage";

    /// <summary>Depth of the stage camera: drawn after the world cameras.</summary>
    public const int CAMERA_DEPTH = 10;

    private readonly UiDrawBuffer drawCommands = new();
    private UiToolkit toolkit = null!;

    public UiRoot Root { get; } = new();

    public float DesignWidth { get; private set; } = UiToolkit.DESIGN_WIDTH;

    public float DesignHeight { get; private set; } = UiToolkit.DESIGN_HEIGHT;

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    /// <summary>Screen pixels per design pixel.</summary>
    public float ContentScaleFactor { get; private set; } = 1f;

    /// <summary>The stage commands of the last layout in painter's order, spelled out from what each component kept.</summary>
    public UiDrawBuffer DrawCommands
    {
        get
        {
            Flatten();
            return drawCommands;
        }
    }

    /// <summary>Plays toolkit sounds when <see cref="UiConfig.SoundPlayer"/> is not set.</summary>
    internal IUiSoundPlayer? Sounds { get; private set; }

    /// <summary>Draw commands emitted by the last layout.</summary>
    public int RenderOrder => Root.EmitCache?.TotalCount ?? 0;

    /// <summary>True while the stage's component has not been destroyed.</summary>
    public bool IsAlive => EngineObject.Alive(this);

    /// <summary>The running toolkit's stage, made (again, after a restart destroyed it) when missing.</summary>
    public static UiStage Ensure()
    {
        UiToolkit kit = UiToolkit.Require();
        if (kit.Stage != null && kit.Stage.IsAlive)
            return kit.Stage;
        var holder = new SceneObject(OBJECT_NAME);
        SceneObject.KeepAcrossScenes(holder);
        UiStage stage = holder.AddComponent<UiStage>();
        stage.Attach(kit);
        return stage;
    }

    /// <summary>Sets the design size and recomputes the content scale and the root size.</summary>
    public void SetDesignSize(float width, float height)
    {
        if (width <= 0f || height <= 0f)
            throw new ArgumentOutOfRangeException(nameof(width), "design size must be positive");
        DesignWidth = width;
        DesignHeight = height;
        ApplyScale();
    }

    /// <summary>The device screen changed size (pixels).</summary>
    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
        ApplyScale();
    }

    public Vector2 ScreenToRoot(Vector2 screen) => screen / ContentScaleFactor;

    public Vector2 RootToScreen(Vector2 root) => root * ContentScaleFactor;

    /// <summary>Emits what changed since the last layout (nothing when nothing did); allocates nothing once warm.</summary>
    public void Layout()
    {
        SyncScreen();
        EmitTree();
    }

    void IEngineSystem.Run(EngineHost host)
    {
        if (IsAlive)
            Layout();
    }

    protected override void OnDestroyed()
    {
        EngineHost? host = EngineHost.Current;
        host?.RemoveSystem(EnginePhase.Layout, this);
        DetachInput();
        DetachDrawing();
        if (toolkit != null && toolkit.Stage == this)
            toolkit.Stage = null;
        ClearTouches();
        Root.Dispose();
    }

    private void Attach(UiToolkit kit)
    {
        toolkit = kit;
        kit.Stage = this;
        ScreenWidth = Math.Max(1, kit.Host.Options.ScreenWidth);
        ScreenHeight = Math.Max(1, kit.Host.Options.ScreenHeight);
        ApplyScale();
        kit.Host.AddSystem(EnginePhase.Layout, this);
        Sounds = new UiStageSounds(kit, SceneObject);
        AttachDrawing();
        AttachInput();
    }

    // the drawing and pointer layers plug in here: the stage camera and draw source, the input layer
    partial void AttachDrawing();

    partial void DetachDrawing();

    partial void SyncScreen();

    /// <summary>Moves a graph's hosted scene object to where the graph is drawn (<paramref name="m"/>: graph to root).</summary>
    partial void PlaceNative(UiGraph graph, in Matrix3x2 m);

    partial void AttachInput();

    partial void DetachInput();

    private void ApplyScale()
    {
        generation++;                                         // every kept part is in screen pixels
        ContentScaleFactor = Math.Min(ScreenWidth / DesignWidth, ScreenHeight / DesignHeight);
        Root.SetSize(ScreenWidth / ContentScaleFactor, ScreenHeight / ContentScaleFactor);
    }
}
