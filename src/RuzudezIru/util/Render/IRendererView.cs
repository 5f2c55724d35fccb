using Engine.Shapes;

namespace OrvexCore;

/// <summary>What the framework reads and sets on any renderer component.</summary>
public interface IRendererView
{
    bool Enabled { get; set; }

    /// <summary>The world-space box around what it draws.</summary>
    ShapeBounds WorldBounds { get; }

    int SortingOrder { get; set; }
}
