/*
 * Lends out the coloured rectangle that lies behind a masked view's content and takes it back when
 * the view is torn down, so a new one is drawn only when the pool is empty.
 */
using Engine.Ui;

namespace OrvexCore;

public sealed partial class UIMgr
{
    public int MaskPoolCount => maskPool.Count;

    private UiGraph TakeMask(UiColor color)
    {
        if (maskPool.Count > 0)
        {
            UiGraph pooled = maskPool.Dequeue();
            pooled.Color = color;
            pooled.Visible = true;
            return pooled;
        }
        var mask = new UiGraph { Name = MASK_NAME };
        // With the pivot as anchor, X and Y name the rectangle's middle, so setting them to the
        // screen centre centres it.
        mask.SetPivot(0.5f, 0.5f, asAnchor: true);
        mask.SetXY(screenCenter.X, screenCenter.Y);
        mask.DrawRect(MASK_SIZE, MASK_SIZE, 0f, UiColor.Black, color);
        return mask;
    }

    /// <summary>Masks are never destroyed: each goes back to the pool hidden and without click listeners.</summary>
    private void ReturnMask(UIViewBase view)
    {
        UiGraph? mask = view.mask;
        if (mask == null)
            return;
        view.component?.RemoveChild(mask);
        view.mask = null;
        mask.OnClick.Clear();
        mask.Visible = false;
        maskPool.Enqueue(mask);
    }
}
