namespace OrvexCore;

/// <summary>The framework's registration lists; this build registers nothing yet.</summary>
public static class AppModuleSetup
{
    public static void RegisterManagers()
    {
    }

    public static void RegisterModules()
    {
    }
}
