namespace OrvexCore;

/// <summary>A renderer of a sprite, with the render queue of its material.</summary>
public interface ISpriteRendererView : IRendererView
{
    int RenderQueue { get; set; }
}
