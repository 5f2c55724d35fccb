using System.Numerics;
using Engine.Scene;
using Engine.Shapes;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Render;

/// <summary>A renderer that draws a box of <see cref="Size"/> world units (times the object's scale) at its object.</summary>
internal sealed class FakeRenderer : Component, IMeshRendererView, ISpriteRendererView
{
    public Vector3 Size { get; set; } = Vector3.One;

    public ShapeBounds WorldBounds => new(Transform.Position, Vector3.Abs(Size * Transform.LossyScale));

    public int SortingOrder { get; set; }

    public int LightmapIndex { get; set; } = -1;

    public int RenderQueue { get; set; } = 3000;

    /// <summary>What the renderer draws with: the last block handed over, copied.</summary>
    public MaterialPropertyBlock Drawn { get; } = new();

    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null)
            Drawn.Clear();
        else
            block.CopyTo(Drawn);
    }
}
