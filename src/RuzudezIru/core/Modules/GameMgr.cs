namespace OrvexCore;

/// <summary>Enters the main scene after the application's enable.</summary>
public sealed class GameMgr : BaseMgr<GameMgr>
{
    /// <summary>First start of the process.</summary>
    public static void InitialMain() => LogUtil.Log("[GameMgr]InitialMain");

    /// <summary>After a restart.</summary>
    public static void EnterMain() => LogUtil.Log("[GameMgr]EnterMain");
}
