using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Render;

/// <summary>A mesh renderer that draws a box of <see cref="Size"/> world units (times the object's scale) at its object.</summary>
internal sealed class FakeMeshRenderer : Component, IMeshRendererView
{
    public Vector3 Size { get; set; } = Vector3.One;

    public Bounds WorldBounds
    {
        get
        {
            Vector3 half = Vector3.Abs(Size * Transform.LossyScale) * 0.5f;
            return new Bounds(Transform.Position - half, Transform.Position + half);
        }
    }

    public int SortingOrder { get; set; }

    public int LightmapIndex { get; set; } = -1;

    /// <summary>What the renderer draws with: the last block handed over, copied.</summary>
    public MaterialPropertyBlock Drawn { get; } = new();

    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null)
            Drawn.Clear();
        else
            Drawn.CopyFrom(block);
    }
}
