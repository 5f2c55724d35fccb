using System.Numerics;
using Engine.Ui;

namespace OrvexCore;

public sealed partial class UIMgr
{
    /// <summary>Adds the object below everything on the layer; null is ignored.</summary>
    public void SetUILayerAddBottom(UiObject? item, UILayer layer)
    {
        if (item != null)
            GetLayer(layer)?.AddChildAt(item, 0);
    }

    public void SetUILayerAddBottom(UIViewBase? view, UILayer layer) => SetUILayerAddBottom(view?.rootObject, layer);

    /// <summary>Adds the object above everything on the layer; null is ignored.</summary>
    public void SetUILayerAddTop(UiObject? item, UILayer layer)
    {
        if (item != null)
            GetLayer(layer)?.AddChild(item);
    }

    public void SetUILayerAddTop(UIViewBase? view, UILayer layer) => SetUILayerAddTop(view?.rootObject, layer);

    /// <summary>Lifts each object onto the layer where it shows at the same place; its old parent and index are kept.</summary>
    public void SetObjectUILayer(UILayer layer, params UiObject[] items)
    {
        UiWindow? target = GetLayer(layer);
        if (target == null)
            return;
        for (int i = 0; i < items.Length; i++)
        {
            UiObject item = items[i];
            UiComponent? parent = item.Parent;
            if (parent == null)
                continue;
            if (!layerRestoreMap.ContainsKey(item))
                layerRestoreMap[item] = new UILayerSlot { parent = parent, childIndex = parent.GetChildIndex(item) };
            Vector2 onRoot = PivotOnRoot(item);
            target.AddChild(item);
            PlacePivot(item, target, onRoot);
        }
    }

    /// <summary>Puts lifted objects back into their parent at their old index, keeping where they show.</summary>
    public void ResetObjectUILayer(params UiObject[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            UiObject item = items[i];
            if (!layerRestoreMap.Remove(item, out UILayerSlot? slot))
                continue;
            Vector2 onRoot = PivotOnRoot(item);
            UiComponent parent = slot.parent;
            if (parent.NumChildren > 0 && parent.NumChildren >= slot.childIndex)
                parent.AddChildAt(item, slot.childIndex);
            else
                parent.AddChild(item);
            PlacePivot(item, parent, onRoot);
        }
    }

    /// <summary>Drops the way back of a lifted object that will not go back (it is being disposed).</summary>
    public void ForgetObjectUILayer(UiObject item) => layerRestoreMap.Remove(item);

    public void SetObjectPosCenter(UiObject item)
    {
        Vector2 root = UiToolkit.RootSize();
        item.SetXY((root.X - item.Width) * 0.5f, (root.Y - item.Height) * 0.5f);
    }

    public void SetObjectFullScreen(UiObject item)
    {
        Vector2 root = UiToolkit.RootSize();
        item.SetScale(root.X / item.Width, root.Y / item.Height);
    }

    private static Vector2 Pivot(UiObject item) => new(item.PivotX * item.Width, item.PivotY * item.Height);

    private static Vector2 PivotOnRoot(UiObject item) => item.LocalToRoot(Pivot(item));

    // X/Y name the pivot point when it is an anchor, the unscaled top-left corner otherwise
    private static void PlacePivot(UiObject item, UiComponent parent, Vector2 onRoot)
    {
        Vector2 p = parent.RootToLocal(onRoot);
        if (!item.PivotAsAnchor)
            p -= Pivot(item);
        item.SetXY(p.X, p.Y);
    }
}
