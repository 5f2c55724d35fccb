using OrvexCore;
using Engine.Timing;

namespace RuzudezIru;

/// <summary>
/// How long each start-up stage takes, as timed statistics events "zizu_&lt;stage&gt;_&lt;n&gt;", each also under
/// "zizu_newuser_&lt;stage&gt;_&lt;n&gt;" on a player's first run.
/// </summary>
public static class LaunchFunnelStats
{
    private static readonly string[] stages =
    [
        "framelaunch", "connectlogin", "loginsucceed", "preferencesinitstart", "preferencesinitcomplete",
        "preferencesinitend", "configinit", "loadcomplete", "gamestart",
    ];

    /// <summary>The application's first-run flag.</summary>
    public static bool IsNewUser => RuzudezIrulication.Instance?.IsNewInstall ?? false;

    /// <summary>Stage 1, valued with the real time since start-up in ms; starts the timers of stages 2 to 9.</summary>
    public static void OnFrameLaunch()
    {
        int ms = (int)(FrameClock.RealTimeSinceStartup * 1000f);
        ChannelMgr channel = ChannelMgr.Instance;
        if (IsNewUser)
        {
            channel.SendEventValue(Name(1, true), ms, true);
            for (int n = 2; n <= stages.Length; n++)
                channel.StartEventTiming(Name(n, true));
        }
        channel.SendEventValue(Name(1, false), ms, true);
        for (int n = 2; n <= stages.Length; n++)
            channel.StartEventTiming(Name(n, false));
    }

    public static void OnConnectLogin() => End(2);

    public static void OnLoginSucceed() => End(3);

    public static void OnPreferencesInitStart() => End(4);

    public static void OnPreferencesInitComplete() => End(5);

    public static void OnPreferencesInitEnd() => End(6);

    public static void OnConfigInit() => End(7);

    public static void OnLoadComplete() => End(8);

    public static void OnGameStart() => End(9);

    private static void End(int n)
    {
        if (IsNewUser)
            ChannelMgr.Instance.EndEventTiming(Name(n, true), ChannelMgr.NO_LIMIT_MS, true);
        ChannelMgr.Instance.EndEventTiming(Name(n, false), ChannelMgr.NO_LIMIT_MS, true);
    }

    private static string Name(int n, bool newUser) => (newUser ? "zizu_newuser_" : "zizu_") + stages[n - 1] + "_" + n;
}
