namespace OrvexCore;

/// <summary>The machine's byte order and the cached server addresses.</summary>
public static class DeviceEnv
{
    public static readonly bool IsLittleEndian = BitConverter.IsLittleEndian;

    /// <summary>Base address of the hot-update server; null until set.</summary>
    public static string? UpdateServerBase { get; set; }

    /// <summary>The game server address cached with it; null until set.</summary>
    public static string? CachedServerAddress { get; set; }

    static DeviceEnv() => ProcessState.Register(typeof(DeviceEnv), static () =>
    {
        UpdateServerBase = null;
        CachedServerAddress = null;
    });

    /// <summary>False while no platform channel is up.</summary>
    public static bool IsNetworkAvailable() => Channel.Current?.isNetworkAvailable ?? false;

    /// <summary>Forgets both cached addresses for every server kind the channel can report.</summary>
    public static void ClearServerAddresses() => ClearServerAddresses(Channel.Mode);

    internal static void ClearServerAddresses(ServerMode mode)
    {
        switch (mode)
        {
            case ServerMode.LocalDebug:
            case ServerMode.NetCheck:
            case ServerMode.NetRelease:
                UpdateServerBase = null;
                CachedServerAddress = null;
                break;
        }
    }
}
