using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    private readonly List<WorldDrawItem> dirty = new(64);
    private WorldDrawItem[] items = new WorldDrawItem[256];
    private int itemCount;
    private SceneWorld? gatheredWorld;
    private int gatheredStructure = -1;
    private int gatheredLayers = -1;

    internal void QueueDirty(WorldDrawItem item) => dirty.Add(item);

    /// <summary>Items marked dirty since the last build (read again and re-emitted by the next one); for tests and tools.</summary>
    internal int DirtyCount => dirty.Count;

    /// <summary>True when the scene's nesting or the sorting layers changed since the last gathering.</summary>
    private bool NeedsGather(SceneWorld world) =>
        world != gatheredWorld || world.StructureVersion != gatheredStructure || SortingLayers.Version != gatheredLayers;

    /// <summary>Walks the active scene in hierarchy order, collecting every drawing component and reading it.</summary>
    private void Gather(SceneWorld world)
    {
        gatheredWorld = world;
        gatheredStructure = world.StructureVersion;
        gatheredLayers = SortingLayers.Version;
        for (int i = 0; i < itemCount; i++)
            items[i].Index = -1;
        Array.Clear(items, 0, itemCount);
        itemCount = 0;
        // every part is emitted again from what the walk reads
        for (int i = 0; i < dirty.Count; i++)
            dirty[i].Dirty = false;
        dirty.Clear();
        for (int i = 0; i < world.RootCount; i++)
            Walk(world.GetRoot(i), 1f, null, 0, 0);
    }

    private void Walk(SceneObject o, float alpha, TransformNode? canvas, int canvasLayer, int canvasOrder)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed)
            return;
        int count = o.ComponentCount;
        for (int i = 0; i < count; i++)
        {
            Component c = o.GetComponentAt(i);
            if (!c.Enabled || c.IsDestroyed)
                continue;
            if (c is CanvasGroup group)
            {
                alpha *= group.Alpha;
            }
            else if (c is WorldCanvas wc)
            {
                canvas = o.Transform;
                canvasLayer = SortingLayers.IndexOf(wc.SortingLayerName);
                canvasOrder = wc.SortingOrder;
            }
        }
        for (int i = 0; i < count; i++)
        {
            Component c = o.GetComponentAt(i);
            if (!c.Enabled || c.IsDestroyed)
                continue;
            // a sprite drawer without a sprite keeps its place: it draws nothing until it gets one
            if (c is SpriteDrawer)
                AddItem(c, o.Layer, null, 0, 0, 1f);
            else if (canvas != null && (c is CanvasImage || c is CanvasText))
                AddItem(c, o.Layer, canvas, canvasLayer, canvasOrder, alpha);
        }
        TransformNode t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            Walk(t.GetChild(i).SceneObject, alpha, canvas, canvasLayer, canvasOrder);
    }

    private void AddItem(Component c, int layer, TransformNode? canvas, int canvasLayer, int canvasOrder, float alpha)
    {
        WorldDrawItem? item = c.DrawItem;
        if (item == null || !item.BelongsTo(this))
        {
            item = new WorldDrawItem(this, c);
            c.DrawItem = item;
            c.SceneObject.HasDrawItems = true;
        }
        if (itemCount == items.Length)
            Array.Resize(ref items, items.Length * 2);
        item.Index = itemCount;
        item.Layer = layer;
        item.Canvas = canvas;
        item.SortingLayer = canvasLayer;
        item.SortingOrder = canvasOrder;
        item.Alpha = alpha;
        Read(item);
        items[itemCount++] = item;
    }

    /// <summary>Takes the item's matrix and sorting from its component as they are now.</summary>
    private void Read(WorldDrawItem item)
    {
        // reading the matrix makes the transform and its ancestors valid again, so their next move reaches the item
        Matrix4x4 world = item.Component.Transform.WorldMatrix;
        if (item.Component is SpriteDrawer drawer)
        {
            item.World = drawer.FlipMatrix * world;
            item.SortingLayer = SortingLayers.IndexOf(drawer.SortingLayerName);
            item.SortingOrder = drawer.SortingOrder;
            item.SortPosition = world.Translation;
        }
        else
        {
            item.World = world;
            item.SortPosition = item.Canvas!.WorldMatrix.Translation;
        }
    }

    /// <summary>Reads the first <paramref name="count"/> dirty items again and lets them be marked anew.</summary>
    private void ReadDirty(int count)
    {
        for (int i = 0; i < count; i++)
        {
            WorldDrawItem item = dirty[i];
            item.Dirty = false;
            if (item.Index >= 0)
                Read(item);
        }
    }
}
