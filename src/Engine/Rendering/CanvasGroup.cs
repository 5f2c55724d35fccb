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
        set
        {
            float clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == alpha)
                return;
            alpha = clamped;
            // the alpha of the whole subtree changes: the render system walks the scene again
            NoteDrawStructureChanged();
        }
    }
}
