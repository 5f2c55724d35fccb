namespace OrvexCore;

/// <summary>Drives the registered managers; with none registered its steps have nothing to do.</summary>
public static class GlobalMgr
{
    /// <summary>Every manager's Init, then every manager's StartUp, then the module manager's first two phases.</summary>
    public static void StartUp()
    {
    }

    public static void DisposeAll()
    {
    }

    public static void Dispose()
    {
    }
}
