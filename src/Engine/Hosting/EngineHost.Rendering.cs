using Engine.Assets;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    private ScreenInfo? screen;
    private RenderSystem? rendering;

    /// <summary>The device screen, starting at the options' virtual screen size.</summary>
    public ScreenInfo Screen => screen ??= new ScreenInfo(Options.ScreenWidth, Options.ScreenHeight);

    /// <summary>Layer names; the project's list (set it from "project.json" at start-up) or the default one.</summary>
    public LayerTable Layers { get; set; } = new(new ProjectSettings().Layers);

    /// <summary>Builds the draw list in <see cref="EnginePhase.Render"/>; made with the host.</summary>
    public RenderSystem Rendering => rendering ??= new RenderSystem(Screen, CameraList);

    internal CameraList CameraList { get; } = new();

    /// <summary>Called once from the service set-up: drawing loaders and the render system.</summary>
    private void InitDrawing(ResourceLoaders loaders)
    {
        DrawingLoaders.Register(loaders, () => Resources);
        AddSystem(EnginePhase.Render, Rendering);
    }
}
