namespace OrvexCore;

/// <summary>Picks the platform descriptor and the channel from the environment and starts both.</summary>
public static class PlatformChannelBoot
{
    /// <summary>Run by the launcher before the framework roots exist.</summary>
    public static void PreInit()
    {
        PlatformOS.PreInit();
        Channel.PreInit();
    }

    /// <summary>The last descriptor and the last channel of <see cref="AppEnv.PlatformObjects"/> win; none gives the defaults.</summary>
    public static void Init()
    {
        PlatformOSInfo? descriptor = null;
        BaseChannel? channel = null;
        PlatformObject?[]? list = AppEnv.PlatformObjects;
        if (list != null)
        {
            foreach (PlatformObject? entry in list)
            {
                if (entry is PlatformOSInfo info)
                    descriptor = info;
                else if (entry is BaseChannel c)
                    channel = c;
            }
        }
        PlatformOS.Init(descriptor);
        Channel.Init(channel);
        LogUtil.LogFormat("[PlatformChannelBoot]Init platform: {0}, channel: {1}", PlatformOS.GetPlatform(), Channel.Current!.Name);
    }
}
