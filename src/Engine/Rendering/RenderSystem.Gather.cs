using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    private Item[] items = new Item[256];
    private int itemCount;

    /// <summary>Walks the active scene in hierarchy order, collecting every drawable with its world matrix.</summary>
    private void Gather(SceneWorld world)
    {
        Array.Clear(items, 0, itemCount);
        itemCount = 0;
        var none = new CanvasContext(false, 0, 0, Vector3.Zero);
        for (int i = 0; i < world.RootCount; i++)
            Walk(world.GetRoot(i), 1f, none);
    }

    private void Walk(SceneObject o, float alpha, CanvasContext canvas)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed)
            return;
        // kept by the transform until it or a parent moves
        Matrix4x4 world = o.Transform.WorldMatrix;
        int count = o.ComponentCount;
        for (int i = 0; i < count; i++)
        {
            Component c = o.GetComponentAt(i);
            if (!c.Enabled || c.IsDestroyed)
                continue;
            if (c is CanvasGroup group)
                alpha *= group.Alpha;
            else if (c is WorldCanvas wc)
                canvas = new CanvasContext(true, SortingLayers.IndexOf(wc.SortingLayerName), wc.SortingOrder, world.Translation);
        }
        for (int i = 0; i < count; i++)
        {
            Component c = o.GetComponentAt(i);
            if (!c.Enabled || c.IsDestroyed)
                continue;
            if (c is SpriteDrawer drawer && drawer.Sprite != null)
                AddItem(drawer, drawer.FlipMatrix * world, o.Layer, SortingLayers.IndexOf(drawer.SortingLayerName),
                    drawer.SortingOrder, world.Translation, 1f);
            else if (canvas.Active && (c is CanvasImage || c is CanvasText))
                AddItem(c, world, o.Layer, canvas.SortingLayer, canvas.SortingOrder, canvas.Position, alpha);
        }
        TransformNode t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            Walk(t.GetChild(i).SceneObject, alpha, canvas);
    }

    private void AddItem(Component drawer, in Matrix4x4 world, int layer, int sortingLayer, int order, Vector3 sortPosition, float alpha)
    {
        if (itemCount == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[itemCount] = new Item(drawer, world, layer, sortingLayer, order, sortPosition, alpha, itemCount);
        itemCount++;
    }

    private readonly record struct CanvasContext(bool Active, int SortingLayer, int SortingOrder, Vector3 Position);

    private readonly record struct Item(Component Drawer, Matrix4x4 World, int Layer, int SortingLayer, int SortingOrder,
        Vector3 SortPosition, float Alpha, int Index);
}
