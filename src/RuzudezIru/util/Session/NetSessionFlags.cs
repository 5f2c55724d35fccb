namespace OrvexCore;

/// <summary>The session flags that decide whether the client counts as online. Main thread only.</summary>
public static class NetSessionFlags
{
    /// <summary>True from a login reply without error until a connect-and-login starts or the connection closes.</summary>
    public static bool IsLoggedIn { get; private set; }

    /// <summary>True once the main scene has been shown after loading; false again when it is entered.</summary>
    public static bool MainSceneShown { get; set; }

    /// <summary>Whether reconnecting is allowed; nothing reads it (the reconnect window's gate is the weak-network ctrl's).</summary>
    public static bool ReconnectAllowed { get; set; } = true;

    /// <summary>True between the game manager's pause and resume.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Set once a login of this run fell on a new calendar day (the daily bookkeeping sets it).</summary>
    public static bool IsNewDay { get; set; }

    public static void SetLoggedIn(bool loggedIn) => IsLoggedIn = loggedIn;

    /// <summary>
    /// The session may send: the network manager is connected with a working protocol session, the platform
    /// reports a network and the player is logged in, asked in that order.
    /// </summary>
    public static bool IsOnline() => WSNetMgr.Instance.IsSessionWorking && DeviceEnv.IsNetworkAvailable() && IsLoggedIn;

    static NetSessionFlags() => ProcessState.Register(typeof(NetSessionFlags), Reset);

    internal static void Reset()
    {
        IsLoggedIn = false;
        MainSceneShown = false;
        ReconnectAllowed = true;
        IsPaused = false;
        IsNewDay = false;
    }
}
