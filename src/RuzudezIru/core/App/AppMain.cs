using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Main;

/// <summary>The game's entry, called by name by the launcher once per process.</summary>
public static class AppMain
{
    public static void Main()
    {
        LogUtil.LogFormat("[AppMain]Main Time: {0}", FrameClock.UnscaledTime);
        AppEnvConfig.Apply();
        // SEAM: the packaged configuration version goes into the app constants here once the tables exist
        AppFacade.StartApplication(RuzudezIrulication.Instance);
    }
}
