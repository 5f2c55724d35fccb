namespace OrvexCore;

/// <summary>Holds the timer manager's place in the manager list until that manager is merged; replace it there by TimerMgr.</summary>
public sealed class TimerMgrPlaceholder : BaseMonoMgr<TimerMgrPlaceholder>
{
}
