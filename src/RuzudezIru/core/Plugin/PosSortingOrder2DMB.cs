using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Holds the floor height a 2D sorting order is measured from.</summary>
public sealed class PosSortingOrder2DMB : Component
{
    public float m_floorHeight;

    public void ClearFloorHeight()
    {
        m_floorHeight = 0f;
        LogUtil.Log("ClearFloorHeight");
    }

    public void DebugSortingOrder() => LogUtil.Log("DebugSortingOrder");
}
