/*
 * Lists enabled shapes for ShapeQueries, which walks them by index; shapes enter and leave through
 * their enable and disable hooks.
 */
namespace Engine.Shapes;

/// <summary>The enabled shapes of one host, in the order they were enabled.</summary>
public sealed class ShapeRegistry
{
    private readonly List<Shape2D> shapes2D = new(64);
    private readonly List<BoxShape> boxes = new(16);

    public int Count2D => shapes2D.Count;

    public int Count3D => boxes.Count;

    public Shape2D Get2D(int index) => shapes2D[index];

    public BoxShape Get3D(int index) => boxes[index];

    internal void Add(Shape2D shape)
    {
        // Adding twice keeps the first place; re-enabling after a removal moves the shape to the
        // end.
        if (!shapes2D.Contains(shape))
            shapes2D.Add(shape);
    }

    internal void Remove(Shape2D shape) => shapes2D.Remove(shape);

    internal void Add(BoxShape box)
    {
        if (!boxes.Contains(box))
            boxes.Add(box);
    }

    internal void Remove(BoxShape box) => boxes.Remove(box);
}
