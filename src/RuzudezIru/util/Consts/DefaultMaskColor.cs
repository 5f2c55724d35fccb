using Engine.Rendering;

namespace OrvexCore;

/// <summary>The mask colour every new view configuration starts with.</summary>
public static class DefaultMaskColor
{
    public static readonly Color Value = new(0f, 0f, 0f, 0.9f);
}
