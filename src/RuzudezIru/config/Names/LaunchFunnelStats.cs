using System.Collections.Immutable;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// How long each start-up stage takes, as timed analytics events "zizu_&lt;stage&gt;_&lt;n&gt;", and again as
/// "zizu_newuser_&lt;stage&gt;_&lt;n&gt;" on a player's first run. Stage 1 starts the timers of stages 2 to 9; a stage
/// reached again reports nothing. Timed and reported through <see cref="ChannelMgr"/>.
/// </summary>
public static class LaunchFunnelStats
{
    private const string general_prefix = "zizu_";
    private const string new_user_prefix = "zizu_newuser_";

    private static readonly ImmutableArray<string> stages =
    [
        "framelaunch_1", "connectlogin_2", "loginsucceed_3", "preferencesinitstart_4", "preferencesinitcomplete_5",
        "preferencesinitend_6", "configinit_7", "loadcomplete_8", "gamestart_9",
    ];

    public static bool IsNewUser => RuzudezIrulication.Instance?.IsNewInstall ?? false;

    /// <summary>Stage 1: reports the milliseconds since the app started and starts the other stages' timers.</summary>
    public static void OnFrameLaunch()
    {
        long sinceStart = (long)(FrameClock.RealTimeSinceStartup * 1000f);
        if (IsNewUser)
            Launch(new_user_prefix, sinceStart);
        Launch(general_prefix, sinceStart);
    }

    public static void OnConnectLogin() => End(1);

    public static void OnLoginSucceed() => End(2);

    public static void OnPreferencesInitStart() => End(3);

    public static void OnPreferencesInitComplete() => End(4);

    public static void OnPreferencesInitEnd() => End(5);

    public static void OnConfigInit() => End(6);

    public static void OnLoadComplete() => End(7);

    public static void OnGameStart() => End(8);

    private static void Launch(string prefix, long sinceStart)
    {
        ChannelMgr channel = ChannelMgr.Instance;
        channel.SendEventValue(prefix + stages[0], (int)Math.Min(sinceStart, int.MaxValue), true);
        for (int i = 1; i < stages.Length; i++)
            channel.StartEventTiming(prefix + stages[i]);
    }

    private static void End(int stage)
    {
        ChannelMgr channel = ChannelMgr.Instance;
        if (IsNewUser)
            channel.EndEventTiming(new_user_prefix + stages[stage], ChannelMgr.NO_LIMIT_MS, true);
        channel.EndEventTiming(general_prefix + stages[stage], ChannelMgr.NO_LIMIT_MS, true);
    }
}
