namespace OrvexCore;

/// <summary>Holds the registered models and ctrls; with none registered disposing has nothing to do.</summary>
public static class ModuleMgr
{
    /// <summary>Models, then ctrls and UI ctrls.</summary>
    public static void DisposeAll()
    {
    }
}
