namespace OrvexCore;

/// <summary>The UI registration lists; this build registers nothing yet.</summary>
public static class UIModuleSetup
{
    public static void RegisterManagers()
    {
    }

    public static void RegisterModules()
    {
    }

    public static void AfterStartUp()
    {
    }
}
