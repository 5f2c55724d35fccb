using Engine.Hosting;

namespace Desktop;

/// <summary>
/// Draws the virtual screen after each engine frame. Called on the main thread with the virtual screen's render
/// target bound; <paramref name="width"/> and <paramref name="height"/> are that target's pixels, origin top-left.
/// The target may be smaller than the host's virtual screen when the GPU cannot hold it at full size.
/// </summary>
public interface IFrameRenderer
{
    void Render(EngineHost host, int width, int height);
}
