using Engine.Hosting;
using Raylib_cs;

namespace Desktop;

/// <summary>Stands in until the scene is drawn: clears the virtual screen to the background colour.</summary>
public sealed class EmptySceneRenderer : IFrameRenderer
{
    public static readonly Color Background = new(18, 20, 28, 255);

    public void Render(EngineHost host, int width, int height) => Raylib.ClearBackground(Background);
}
