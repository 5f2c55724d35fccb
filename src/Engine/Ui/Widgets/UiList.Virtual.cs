using System.Numerics;

namespace Engine.Ui;

public partial class UiList
{
    private readonly Dictionary<int, UiObject> shownRows = [];
    private readonly List<int> leaving = [];
    private int virtualCount;
    private Vector2 rowSize;

    /// <summary>
    /// True in virtual mode: <see cref="NumItems"/> counts items, and the list holds rows (taken from
    /// <see cref="ItemPool"/>, each the size of <see cref="DefaultItem"/>) only for the items in view and one line
    /// either side, handing each to <see cref="ItemRenderer"/> with its index when it comes into view.
    /// </summary>
    public bool IsVirtual { get; private set; }

    /// <summary>
    /// Turns virtual mode on (for long lists): the rows made so far go back to the pool. Needs a
    /// <see cref="DefaultItem"/> naming a package item; without one an error is logged and the list stays as it is.
    /// </summary>
    public void SetVirtual()
    {
        if (IsVirtual)
            return;
        UiPackageItem? item = UiToolkit.Current?.Packages.GetItemByUrl(DefaultItem);
        if (item == null || item.Width <= 0f || item.Height <= 0f)
        {
            Platform.EngineLog.Error("[UiList]" + Name + " cannot be virtual without a sized default item");
            return;
        }
        RemoveChildrenToPool();
        rowSize = new Vector2(item.Width, item.Height);
        IsVirtual = true;
        RefreshRows(renderAll: false);
    }

    /// <summary>The item index a row stands for: its index in virtual mode, else its child index; -1 for none.</summary>
    public int ItemIndexOf(UiObject row)
    {
        if (!IsVirtual)
            return GetChildIndex(row);
        foreach (KeyValuePair<int, UiObject> pair in shownRows)
            if (pair.Value == row)
                return pair.Key;
        return -1;
    }

    // rows of items gone out of view go back to the pool, items come into view get rows
    private void RefreshRows(bool renderAll)
    {
        Vector2 step = rowSize + new Vector2(ColumnGap, LineGap);
        int perLine = PerLine(step);
        int lines = (virtualCount + perLine - 1) / perLine;
        ContentSize = Layout == UiListLayout.SingleRow
            ? new Vector2(Math.Max(0f, virtualCount * step.X - ColumnGap), rowSize.Y)
            : new Vector2(perLine * step.X - ColumnGap, Math.Max(0f, lines * step.Y - LineGap));
        Vector2 clamped = Vector2.Clamp(scroll, Vector2.Zero, MaxScroll);
        if (clamped != scroll)
        {
            scroll = clamped;
            InvalidateContent();
            UiEvents.Raise(this, UiEventType.Scroll, null, null, bubble: false);
        }
        (int first, int last) = VisibleRange(step, perLine);

        leaving.Clear();
        foreach (int index in shownRows.Keys)
            if (index < first || index > last)
                leaving.Add(index);
        foreach (int index in leaving)
        {
            UiObject row = shownRows[index];
            shownRows.Remove(index);
            RemoveChild(row);
            ItemPool.ReturnObject(row);
        }
        for (int index = first; index <= last; index++)
        {
            bool shown = shownRows.TryGetValue(index, out UiObject? row);
            if (!shown)
            {
                row = DefaultItem != null ? ItemPool.GetObject(DefaultItem) : null;
                if (row == null)
                    return;
                shownRows[index] = row;
                AddChild(row);
            }
            Vector2 at = RowPosition(index);
            Place(row!, at.X, at.Y);
            if (!shown || renderAll)
                ItemRenderer?.Invoke(index, row!);
        }
    }

    private (int First, int Last) VisibleRange(Vector2 step, int perLine)
    {
        if (virtualCount == 0)
            return (0, -1);
        bool across = Layout == UiListLayout.SingleRow;
        float from = across ? scroll.X : scroll.Y, span = across ? Width : Height, pitch = across ? step.X : step.Y;
        int firstLine = Math.Max(0, (int)MathF.Floor(from / pitch) - 1);
        int lastLine = (int)MathF.Floor((from + span) / pitch) + 1;
        int per = across ? 1 : perLine;
        return (Math.Min(virtualCount - 1, firstLine * per), Math.Min(virtualCount - 1, (lastLine + 1) * per - 1));
    }

    private Vector2 RowPosition(int index)
    {
        Vector2 step = rowSize + new Vector2(ColumnGap, LineGap);
        return Layout switch
        {
            UiListLayout.SingleColumn => new Vector2(0f, index * step.Y),
            UiListLayout.SingleRow => new Vector2(index * step.X, 0f),
            _ => new Vector2(index % PerLine(step) * step.X, index / PerLine(step) * step.Y),
        };
    }

    private int PerLine(Vector2 step) => Layout == UiListLayout.FlowHorizontal
        ? Math.Max(1, (int)MathF.Floor((Width + ColumnGap) / step.X))
        : 1;

    private void ForgetRow(UiObject row)
    {
        int index = ItemIndexOf(row);
        if (index >= 0)
            shownRows.Remove(index);
    }
}
