namespace Engine.Rendering;

/// <summary>Consumes each frame's draw list. Called once per frame on the main thread, in the render step.</summary>
public interface IRenderer
{
    /// <summary><paramref name="list"/> stays valid, unchanged, until the next call.</summary>
    void Submit(DrawList list);
}
