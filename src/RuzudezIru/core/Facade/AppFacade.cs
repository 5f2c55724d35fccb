namespace OrvexCore;

/// <summary>Static access to the application object and the environment's project callbacks.</summary>
public static class AppFacade
{
    public static OCApplication? application { get; private set; }

    /// <summary>The logged-in user, replaced on every successful login; null before the first.</summary>
    public static CurrentUser? currentUser { get; set; }

    /// <summary>Keeps <paramref name="app"/>, then runs its <c>Init</c> and its <c>Enable</c>.</summary>
    public static void StartApplication(OCApplication? app)
    {
        if (app == null)
        {
            LogUtil.LogError("[AppFacade]StartApplication: no application (the app is quitting)");
            return;
        }
        application = app;
        app.Init();
        app.Enable();
    }

    public static void Restart() => application?.Restart();

    public static void Quit() => application?.Quit();

    public static string GetAppName() => AppEnv.AppName;

    public static string[] GetServerUrls() => AppEnv.ServerUrls;

    public static bool IsWeakNetworkEnabled() => AppEnv.WeakNetworkEnabled;

    public static PlatformObject?[]? GetPlatformObjects() => AppEnv.PlatformObjects;

    public static void RunBeforeEnable() => AppEnv.OnBeforeEnable?.Invoke();

    public static void RunBeforeStartUp() => AppEnv.OnBeforeStartUp?.Invoke();

    public static void RunGameShown() => AppEnv.OnGameShown?.Invoke();

    internal static void Reset()
    {
        application = null;
        currentUser = null;
    }
}
