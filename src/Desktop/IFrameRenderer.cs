using Engine.Hosting;

namespace Desktop;

/// <summary>
/// Draws the virtual screen after each engine frame, into the bound framebuffer's <see cref="FrameTarget.Viewport"/>
/// (the window's letterboxed rectangle, or a capture target of the virtual size). Called on the main thread; may be
/// called again for the same frame (a capture draws it once more at full size).
/// </summary>
public interface IFrameRenderer
{
    void Render(EngineHost host, in FrameTarget target);
}
