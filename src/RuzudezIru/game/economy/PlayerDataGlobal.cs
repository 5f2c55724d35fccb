using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The common player-facing actions of the game's screens: sound switches, toasts, tips, masks and haptics, the
/// builders of four frequent popups and effects (<c>PlayerDataGlobal.Popups.cs</c>), diamonds granted with a
/// flight, and the first-run popups after the game is entered. <see cref="Init"/> binds the player's record and the
/// login model; before it the framework's record serves. Main thread only.
/// </summary>
public sealed partial class PlayerDataGlobal : BaseSingleton<PlayerDataGlobal>
{
    /// <summary>A player with more sign-ins than this gets no sign-in popup at start.</summary>
    public const int MAX_SIGN_IN_COUNT = 6;

    private const string tag = "[PlayerDataGlobal]";

    private readonly Action<GameTimerStep> signInStep;
    private readonly Action<GameTimerStep> tutorialStep;
    private PlayerPrefsData? prefs;
    private LoginModel? loginModel;

    public PlayerDataGlobal()
    {
        signInStep = SignInStep;
        tutorialStep = TutorialStep;
    }

    /// <summary>The record bound by <see cref="Init"/>, else the framework's.</summary>
    public PlayerPrefsData Prefs => prefs ?? PlayerPrefsData.Instance;

    /// <summary>The login model bound by <see cref="Init"/>, else the one registered as "LoginModel".</summary>
    public LoginModel? LoginModel => loginModel ?? ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;

    /// <summary>The gift exchange is open for this player (the login data's switch, through the gameplay context).</summary>
    public static bool IsExchangeOpen => GamePlayEntry.Context.IsExchangeOpen;

    /// <summary>Binds the player's record and the model registered as "LoginModel".</summary>
    public void Init()
    {
        prefs = PlayerPrefsData.Instance;
        loginModel = ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;
    }

    /// <summary>
    /// Grants <paramref name="diamond"/> at once and keeps it (a quit during the flight loses nothing), reports the
    /// reward ("stuff_get_success_free" when <paramref name="isFree"/>, else "PayPal_reward_success"), then flies
    /// the diamonds from (<paramref name="x"/>, <paramref name="y"/>) while the counter rolls from the old to the new
    /// balance. <paramref name="onFinish"/> runs once, with null, when the flight ends.
    /// </summary>
    public void ShowDiamond(double diamond, float x, float y, bool isFree, Action<object?>? onFinish)
    {
        PlayerPrefsData player = Prefs;
        DiamondFlyBuilder fly = DiamondFly().SetAmount(diamond).SetPosition(x, y).UseDefaultColor();
        fly.Data.newValue = (float)QVCtrl.AddDiamond(diamond);
        player.FlushAndSync();
        StatisticCtrl.ReportRewardSuccess(isFree);
        Action<object?>? finish = onFinish;
        fly.Show(() =>
        {
            Action<object?>? once = finish;
            finish = null;
            once?.Invoke(null);
        });
    }

    /// <summary>
    /// The first-run popups once the game is shown: world touch back to the arbiter's decision; then, only with the
    /// exchange open, the sign-in popup (today's sign-in not done and at most six sign-ins), then the tutorial (never
    /// shown and not refused; marked as shown at once, so a second call queues none), one after the other.
    /// </summary>
    public void CheckGameGuide()
    {
        WorldTouchArbiter.Instance.Apply();
        if (!IsExchangeOpen)
            return;
        PlayerPrefsData player = Prefs;
        var queue = new GameTimerHelper();
        if (!player.isFinshSignIn && player.signInCount <= MAX_SIGN_IN_COUNT)
            queue.Add(signInStep);
        if (!player.isShowTutorial && !player.neverShowTutorial)
        {
            player.isShowTutorial = true;
            queue.Add(tutorialStep);
        }
        queue.Run();
    }

    /// <summary>A heavy vibration when the player allows vibration (this engine has one kind of vibration).</summary>
    public void VibrateHeavy()
    {
        if (Prefs.isVibration)
            VibrationUtil.VibrateDefault();
    }

    public override void Dispose()
    {
        prefs = null;
        loginModel = null;
        base.Dispose();
    }

    // the sign-in popup finishes the step when it closes; a popup that did not take it lets the queue go on
    private static void SignInStep(GameTimerStep step)
    {
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenSignInUI, step);
        if (step.IsKept)
            return;
        LogUtil.LogWarning(tag + "The sign-in popup did not open, the start-up popups go on");
        step.Next();
    }

    private static void TutorialStep(GameTimerStep step)
    {
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenTutorialUI, step);
        step.Next();
    }
}
