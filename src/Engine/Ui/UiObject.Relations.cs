/*
 * Keeps objects aligned with a parent or sibling by passing on changes, not by solving a layout.
 * SetXY and SetSize hand their deltas to the two Apply methods, which call Follow on each
 * dependent; Follow turns the deltas into its own SetXY and SetSize calls, so a change runs on
 * down a chain of followers. The two lists mirror each other and must be edited together:
 * relations on the follower, dependents on the target.
 */
namespace Engine.Ui;

public partial class UiObject
{
    // relations this object follows, and the objects that follow this one
    private List<(UiObject Target, UiRelationType Type)>? relations;
    /// <summary>
    /// Holds a follower once however many relation types link the pair, since one Follow call
    /// handles them all; a second entry would apply each delta twice.
    /// </summary>
    private List<UiObject>? dependents;

    /// <summary>
    /// Makes this object follow <paramref name="target"/> (its parent or a sibling): when the target grows or a
    /// sibling target moves, this object moves or grows so the related edges keep their distance. Adding the same
    /// pair twice keeps one.
    /// </summary>
    public void AddRelation(UiObject target, UiRelationType type)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target == this)
            return;
        relations ??= [];
        if (relations.Contains((target, type)))
            return;
        relations.Add((target, type));
        target.dependents ??= [];
        if (!target.dependents.Contains(this))
            target.dependents.Add(this);
    }

    public void RemoveRelation(UiObject target, UiRelationType type)
    {
        if (relations == null || !relations.Remove((target, type)))
            return;
        // The target must keep notifying this object while another relation type to it remains.
        for (int i = 0; i < relations.Count; i++)
            if (relations[i].Target == target)
                return;
        target.dependents?.Remove(this);
    }

    public bool HasRelation(UiObject target, UiRelationType type) => relations?.Contains((target, type)) == true;

    /// <summary>
    /// Unlinks both directions, so after Dispose neither side holds or notifies the other.
    /// </summary>
    internal void ClearRelations()
    {
        if (relations != null)
        {
            foreach ((UiObject target, _) in relations)
                target.dependents?.Remove(this);
            relations.Clear();
        }
        if (dependents != null)
        {
            foreach (UiObject d in dependents)
                d.relations?.RemoveAll(r => r.Target == this);
            dependents.Clear();
        }
    }

    private void ApplyRelationsOfTargetMoved(float dx, float dy)
    {
        if (dependents == null)
            return;
        // Indexed because Follow can run listeners that add or remove relations, which would make
        // a foreach throw.
        for (int i = 0; i < dependents.Count; i++)
        {
            UiObject d = dependents[i];
            if (d.Parent == this)
                continue;                       // children already move with their parent
            d.Follow(this, dx, dy, 0f, 0f);
        }
    }

    /// <summary>
    /// Children are not skipped here: their coordinates start at the parent's top-left, so a moved
    /// right or bottom edge does concern them.
    /// </summary>
    private void ApplyRelationsOfTargetResized(float dw, float dh)
    {
        if (dependents == null)
            return;
        for (int i = 0; i < dependents.Count; i++)
            dependents[i].Follow(this, 0f, 0f, dw, dh);
    }

    private void Follow(UiObject target, float dx, float dy, float dw, float dh)
    {
        if (relations == null)
            return;
        float mx = 0f, my = 0f, gw = 0f, gh = 0f;
        bool movedX = false, movedY = false;
        // The first relation in list order decides each axis. If the target widens by 40,
        // right-right gives 40 and center-center 20, but a left-left added earlier gives 0 and
        // still claims the axis.
        foreach ((UiObject t, UiRelationType type) in relations)
        {
            if (t != target)
                continue;
            switch (type)
            {
                case UiRelationType.LeftLeft when !movedX: mx = dx; movedX = true; break;
                case UiRelationType.CenterCenter when !movedX: mx = dx + dw * 0.5f; movedX = true; break;
                case UiRelationType.RightRight or UiRelationType.LeftRight when !movedX: mx = dx + dw; movedX = true; break;
                case UiRelationType.TopTop when !movedY: my = dy; movedY = true; break;
                case UiRelationType.MiddleMiddle when !movedY: my = dy + dh * 0.5f; movedY = true; break;
                case UiRelationType.BottomBottom or UiRelationType.TopBottom when !movedY: my = dy + dh; movedY = true; break;
                case UiRelationType.Width: gw = dw; break;
                case UiRelationType.Height: gh = dh; break;
            }
        }
        // Applied after the loop, as SetXY and SetSize may raise events whose handlers edit the
        // relations being enumerated.
        if (mx != 0f || my != 0f)
            SetXY(X + mx, Y + my);
        if (gw != 0f || gh != 0f)
            SetSize(Width + gw, Height + gh);
    }

    /// <summary>
    /// Matching is exact and case-sensitive. On false the type is only the enum's default, so check
    /// the result before using it.
    /// </summary>
    internal static bool TryParseRelation(string name, out UiRelationType type)
    {
        switch (name)
        {
            case "left-left": type = UiRelationType.LeftLeft; return true;
            case "center-center": type = UiRelationType.CenterCenter; return true;
            case "right-right": type = UiRelationType.RightRight; return true;
            case "left-right": type = UiRelationType.LeftRight; return true;
            case "top-top": type = UiRelationType.TopTop; return true;
            case "middle-middle": type = UiRelationType.MiddleMiddle; return true;
            case "bottom-bottom": type = UiRelationType.BottomBottom; return true;
            case "top-bottom": type = UiRelationType.TopBottom; return true;
            case "width": type = UiRelationType.Width; return true;
            case "height": type = UiRelationType.Height; return true;
            default: type = default; return false;
        }
    }
}
