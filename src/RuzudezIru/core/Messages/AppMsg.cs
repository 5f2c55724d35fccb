namespace OrvexCore;

/// <summary>
/// Application events, dispatched on <see cref="AppDispatcher"/>. Each id is the counter's next value,
/// in declaration order, so the order of the members is their numbering.
/// </summary>
public static class AppMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(AppMsg);

    // declared before the ids: static fields are initialised in declaration order
    private static uint idCounter = BaseId;

    public static readonly uint StartUpAppProcess = Next();
    public static readonly uint ApplicationQuit = Next();
    public static readonly uint ApplicationFocusLost = Next();
    public static readonly uint ApplicationPaused = Next();
    public static readonly uint GamePaused = Next();
    public static readonly uint GameResumed = Next();
    public static readonly uint LanguageSwitched = Next();
    public static readonly uint AssetsInitComplete = Next();
    public static readonly uint PermanentAssetsInitComplete = Next();
    public static readonly uint LocalConfigParseComplete = Next();
    public static readonly uint ClientConfigParseComplete = Next();
    public static readonly uint ConfigParseError = Next();
    public static readonly uint GlobalMgrStartUpEnd = Next();
    public static readonly uint ShowLoadingUI = Next();
    public static readonly uint HideLoadingUI = Next();
    public static readonly uint LoadingStepText = Next();
    public static readonly uint LoadingProgress = Next();
    public static readonly uint LoadingProgressComplete = Next();
    public static readonly uint ShowGameLoadingTimed = Next();
    public static readonly uint ShowGameLoading = Next();
    public static readonly uint HideGameLoading = Next();
    public static readonly uint ShowTips = Next();
    public static readonly uint ShowCommonDialog = Next();
    public static readonly uint ShowToast = Next();
    // 25-31: counted, nothing sends or listens for them
    public static readonly uint ConnectLoginFailed = SkipThenNext(7);
    public static readonly uint NetConnectStart = Next();
    public static readonly uint NetConnected = Next();
    public static readonly uint ReconnectMsg35 = Next();
    public static readonly uint NetClosed = Next();
    public static readonly uint NetError = Next();
    public static readonly uint ReconnectUIMsg38 = Next();
    public static readonly uint PreferencesParseError = Next();
    public static readonly uint NetStateChanged = Next();
    public static readonly uint GameSettingsDownloadStart = Next();
    public static readonly uint UIOpened = Next();
    public static readonly uint UIClosed = Next();
    public static readonly uint UIDisplayed = Next();
    public static readonly uint UIHidden = Next();
    // 46-53: counted, nothing sends or listens for them
    public static readonly uint ClickAppHome = SkipThenNext(8);
    public static readonly uint ClickAppEscape = Next();
    public static readonly uint SceneSwitchComplete = Next();
    public static readonly uint TimeScaleChanged = Next();
    public static readonly uint TouchEnableChanged = Next();
    // 59: counted, nothing sends or listens for it

    /// <summary>World touch was switched on or off; the payload is the new state as a bool.</summary>
    public static readonly uint WorldTouchChanged = SkipThenNext(1);

    private static uint Next() => ++idCounter;

    private static uint SkipThenNext(uint skipped)
    {
        idCounter += skipped;
        return ++idCounter;
    }
}
