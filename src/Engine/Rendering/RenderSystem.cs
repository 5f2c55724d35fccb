using Engine.Hosting;
using Engine.Scene;
using Engine.Text;

namespace Engine.Rendering;

/// <summary>
/// Builds the frame's <see cref="DrawList"/> in the render step and hands it to <see cref="Renderer"/>. One pass per
/// enabled camera in ascending depth (equal depths in enable order): first the scene's sprites and canvas elements on
/// layers the camera sees whose position (a canvas element: its canvas's) lies between the near and far clip
/// distances, sorted by sorting layer, order, distance (farther first) and hierarchy; then the draw
/// sources attached to that camera (a UI tree). Last, when any overlay is added, one full-screen pass of overlays
/// (immediate-mode GUI) in the order added.
/// </summary>
public sealed partial class RenderSystem : IEngineSystem
{
    private readonly List<(Camera Camera, IDrawSource Source)> cameraSources = [];
    private readonly List<IDrawSource> overlays = [];
    private readonly List<Camera> passCameras = new(4);
    private readonly ScreenInfo screen;
    private readonly CameraList cameras;
    private ITextEngine? drawnEngine;
    private int drawnTextGeneration;

    internal RenderSystem(ScreenInfo screen, CameraList cameras)
    {
        this.screen = screen;
        this.cameras = cameras;
    }

    public DrawList List { get; } = new();

    public IRenderer Renderer { get; set; } = new NullRenderer();

    public ITextEngine TextEngine { get; set; } = new ApproxTextEngine();

    public SortingLayers SortingLayers { get; } = new();

    public ShaderLibrary Shaders { get; } = new();

    /// <summary>Frames built so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Draws <paramref name="source"/> in <paramref name="camera"/>'s pass, after the scene, while the camera is enabled.</summary>
    public void AddCameraSource(Camera camera, IDrawSource source) => cameraSources.Add((camera, source));

    public void RemoveCameraSource(Camera camera, IDrawSource source) => cameraSources.Remove((camera, source));

    public void AddOverlay(IDrawSource source) => overlays.Add(source);

    public void RemoveOverlay(IDrawSource source) => overlays.Remove(source);

    public void Run(EngineHost host)
    {
        Build(host);
        Renderer.Submit(List);
    }

    /// <summary>
    /// Builds <see cref="List"/> from the scene as it is now. The scene is walked again only when its nesting changed
    /// (<see cref="SceneWorld.StructureVersion"/>) or the sorting layers did; otherwise only the items marked dirty
    /// since the last build are read and emitted again into each camera's kept part.
    /// </summary>
    public void Build(EngineHost host)
    {
        FrameCount++;
        TextEngine.BeginFrame();
        List.Clear(screen.Width, screen.Height);
        EmittedItems = 0;
        bool all = false;
        if (NeedsGather(host.World))
        {
            Gather(host.World);
            all = true;
        }
        if (TextEngine != drawnEngine || TextEngine.Generation != drawnTextGeneration)
        {
            // every text lays out again
            drawnEngine = TextEngine;
            drawnTextGeneration = TextEngine.Generation;
            all = true;
        }
        // items marked while this build runs wait for the next
        int changed = dirty.Count;
        ReadDirty(changed);
        SortCameras();
        for (int i = 0; i < passCameras.Count; i++)
        {
            Camera camera = passCameras[i];
            Rect viewport = camera.PixelRect;
            if (viewport.Width <= 0f || viewport.Height <= 0f)
                continue;
            List.BeginPass(viewport, camera.ClearMode, camera.BackgroundColor);
            DrawScene(camera, all, changed);
            for (int s = 0; s < cameraSources.Count; s++)
                if (cameraSources[s].Camera == camera)
                    cameraSources[s].Source.Draw(List, camera);
        }
        if (overlays.Count > 0)
        {
            List.BeginPass(new Rect(0f, 0f, screen.Width, screen.Height), CameraClear.Nothing, Color.Clear);
            for (int i = 0; i < overlays.Count; i++)
                overlays[i].Draw(List, null);
        }
        dirty.RemoveRange(0, changed);
        SettleParts();
    }

    private void SortCameras()
    {
        passCameras.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera c = cameras[i];
            if (!c.IsActiveAndEnabled)
                continue;
            // insertion keeps equal depths in enable order
            int at = passCameras.Count;
            while (at > 0 && passCameras[at - 1].Depth > c.Depth)
                at--;
            passCameras.Insert(at, c);
        }
    }
}
