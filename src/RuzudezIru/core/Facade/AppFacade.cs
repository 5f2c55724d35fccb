namespace OrvexCore;

/// <summary>
/// Static access to the application object, the environment's project callbacks, the current user and the
/// loading and message screens, which it reaches only through <c>AppMsg</c> ids on <see cref="AppDispatcher"/>.
/// Main thread only.
/// </summary>
public static class AppFacade
{
    public static OCApplication? application { get; private set; }

    /// <summary>The logged-in user, replaced on every successful login; null before the first.</summary>
    public static CurrentUser? currentUser { get; set; }

    /// <summary>The value of the last <see cref="LoadingStep"/> set; kept across restarts.</summary>
    public static int LoadingStep { get; private set; } = (int)OrvexCore.LoadingStep.Unstart_no;

    /// <summary>
    /// Seconds the next delayed progress message waits: grows by a step with every delayed progress and goes back
    /// to 0 when a delayed completion arrives, so delayed messages arrive in the order they were asked for.
    /// </summary>
    public static float progressDelay { get; private set; }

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

    /// <summary>The application's quit; the engine's own when no application runs, so a quit is never lost.</summary>
    public static void Quit()
    {
        if (application != null)
            application.Quit();
        else
            Engine.Hosting.EngineHost.Current?.RequestQuit();
    }

    public static string GetAppName() => AppEnv.AppName;

    public static string[] GetServerUrls() => AppEnv.ServerUrls;

    public static bool IsWeakNetworkEnabled() => AppEnv.WeakNetworkEnabled;

    public static PlatformObject?[]? GetPlatformObjects() => AppEnv.PlatformObjects;

    public static void RunBeforeEnable() => AppEnv.OnBeforeEnable?.Invoke();

    public static void RunBeforeStartUp() => AppEnv.OnBeforeStartUp?.Invoke();

    public static void RunGameShown() => AppEnv.OnGameShown?.Invoke();

    public static void ShowLoadingUI() => Send(AppMsg.ShowLoadingUI, null);

    /// <summary>Delayed: a fixed 0.5 s later, each call its own message.</summary>
    public static void HideLoadingUI(bool delayed)
    {
        if (!delayed)
        {
            Send(AppMsg.HideLoadingUI, null);
            return;
        }
        After(AppConst.LoadingEndTime, () => Send(AppMsg.HideLoadingUI, null));
    }

    /// <summary>Records the step, then sends its member name as text and its value as progress.</summary>
    public static void SetLoadingStep(LoadingStep step, bool delayed)
    {
        LoadingStep = (int)step;
        SetLoadingStep(step.ToString(), (int)step, delayed);
    }

    public static void SetLoadingStep(string text, int progress, bool delayed)
    {
        SetLoadingStepText(text);
        SetLoadingUIProgress(progress, delayed);
    }

    public static void SetLoadingStepText(string text) => Send(AppMsg.LoadingStepText, text);

    /// <summary>Delayed: one progress step time later than the delayed message before it.</summary>
    public static void SetLoadingUIProgress(int progress, bool delayed)
    {
        if (!delayed)
        {
            Send(AppMsg.LoadingProgress, progress);
            return;
        }
        progressDelay += AppConst.LoadingStepTime;
        After(progressDelay, () => Send(AppMsg.LoadingProgress, progress));
    }

    /// <summary>
    /// Delayed: the completion time plus two step times after the last delayed message; the delay goes back to 0
    /// just before the message is sent.
    /// </summary>
    public static void SetLoadingUIProgressComplete(bool delayed)
    {
        if (!delayed)
        {
            Send(AppMsg.LoadingProgressComplete, 100);
            return;
        }
        progressDelay += AppConst.LoadingEndTime + 2f * AppConst.LoadingStepTime;
        After(progressDelay, () =>
        {
            progressDelay = 0f;
            Send(AppMsg.LoadingProgressComplete, 100);
        });
    }

    public static void ShowGameLoading() => Send(AppMsg.ShowGameLoading, null);

    /// <summary>Seconds to wait, and what runs after them, go to the game-loading screen.</summary>
    public static void ShowGameLoadingTimed(float seconds, Action? action) =>
        Send(AppMsg.ShowGameLoadingTimed, new DelayedAction(seconds, action));

    public static void HideGameLoading() => Send(AppMsg.HideGameLoading, null);

    public static void ShowTips(string text) => Send(AppMsg.ShowTips, text);

    /// <summary>A two-button question: <paramref name="button"/> runs <paramref name="confirm"/>, <paramref name="cancelButton"/> runs <paramref name="cancel"/>.</summary>
    public static void ShowCommonDialog(string? title, string? content, string? button, Action? confirm, Action? cancel, string? cancelButton = null) =>
        Send(AppMsg.ShowCommonDialog, new CommonDialogData(title, content, button, confirm, cancel, cancelButton));

    public static void ShowToast(string text) => Send(AppMsg.ShowToast, text);

    static AppFacade() => ProcessState.Register(typeof(AppFacade), Reset);

    internal static void Reset()
    {
        application = null;
        currentUser = null;
        LoadingStep = (int)OrvexCore.LoadingStep.Unstart_no;
        progressDelay = 0f;
    }

    private static void Send(uint id, object? argument) => AppDispatcher.Instance.Dispatch(id, argument);

    private static void After(float seconds, Action callback)
    {
        SimpleTimer? timer = TimerUtil.ScaledSimpleTimer;
        if (timer == null)
        {
            // no timer manager (quitting): send now rather than lose the message
            LogUtil.LogWarning("[AppFacade]No Scaled Timer: Sending At Once");
            callback();
            return;
        }
        // the shared timer keys by callback and a lambda that captures nothing is one cached object: wrap each
        // request in its own closure so that a second request never replaces the first
        timer.AddTimer(seconds, () => callback());
    }
}
