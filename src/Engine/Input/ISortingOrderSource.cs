namespace Engine.Input;

/// <summary>A drawn component whose sorting decides which hit comes first (sprite drawers, world canvases).</summary>
public interface ISortingOrderSource
{
    int SortingLayer { get; }

    int SortingOrder { get; }
}
