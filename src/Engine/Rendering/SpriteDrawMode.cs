namespace Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>Stretched to the drawer's size, borders kept (nine-slice).</summary>
    Sliced,
}
