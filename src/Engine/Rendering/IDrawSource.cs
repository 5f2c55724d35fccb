namespace Engine.Rendering;

/// <summary>
/// Something drawn outside the scene walk: a UI tree after a camera's scene objects, or an immediate-mode overlay
/// after every camera. Called once per frame in the render step; must not change the scene.
/// </summary>
public interface IDrawSource
{
    /// <summary>
    /// Appends to <paramref name="list"/>. <paramref name="camera"/> is the pass's camera, null for the overlay pass
    /// (screen pixels over the whole screen).
    /// </summary>
    void Draw(DrawList list, Camera? camera);
}
