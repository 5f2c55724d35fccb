namespace OrvexCore;

/// <summary>Holds the routine manager's place in the manager list until that manager is merged; replace it there by CoroutineMgr.</summary>
public sealed class CoroutineMgrPlaceholder : BaseMonoMgr<CoroutineMgrPlaceholder>
{
}
