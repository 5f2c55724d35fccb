namespace OrvexCore;

/// <summary>Holds the tick manager's place in the manager list until that manager is merged; replace it there by TickMgr.</summary>
public sealed class TickMgrPlaceholder : BaseMonoMgr<TickMgrPlaceholder>
{
}
