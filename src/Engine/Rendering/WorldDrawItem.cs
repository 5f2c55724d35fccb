using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// The render system's record of one drawing component of the scene (a sprite, a canvas image or text): where it
/// stands in hierarchy order and what it was drawn from. A change to the component or a move of its transform marks
/// it dirty; the next build reads it again and re-emits only it, unless its place in the sorted order changed.
/// </summary>
internal sealed class WorldDrawItem
{
    private readonly RenderSystem owner;

    internal WorldDrawItem(RenderSystem owner, Component component)
    {
        this.owner = owner;
        Component = component;
    }

    public Component Component { get; }

    /// <summary>Position in the gathered list (hierarchy order); -1 while the component is not drawn.</summary>
    public int Index = -1;

    public bool Dirty;

    /// <summary>The matrix the component draws with (a sprite's flips included).</summary>
    public Matrix4x4 World;

    public int Layer;

    public int SortingLayer;

    public int SortingOrder;

    /// <summary>Where the camera's distance is taken: the sprite's position, or a canvas element's canvas's.</summary>
    public Vector3 SortPosition;

    /// <summary>The product of the canvas groups' alphas above a canvas element, as of the last gathering.</summary>
    public float Alpha;

    /// <summary>A canvas element's canvas; null for a sprite.</summary>
    public TransformNode? Canvas;

    public bool BelongsTo(RenderSystem system) => owner == system;

    /// <summary>Queues the item to be read and drawn again in the next build (once, however many changes it sees).</summary>
    public void MarkDirty()
    {
        if (Dirty || Index < 0)
            return;
        Dirty = true;
        owner.QueueDirty(this);
    }
}
