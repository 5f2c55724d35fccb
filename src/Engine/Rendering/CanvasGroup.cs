using Engine.Scene;
using Engine.Tweening;

namespace Engine.Rendering;

/// <summary>Multiplies the alpha of every canvas element in its subtree (its own object included).</summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private float alpha = 1f;

    /// <summary>0..1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }
}
