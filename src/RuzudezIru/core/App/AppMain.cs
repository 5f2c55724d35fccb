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
        AppConst.SetConfigVersion(ConfigVOVersion.InternalVersion);
        AppFacade.StartApplication(RuzudezIrulication.Instance);
    }
}
