using System.Numerics;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "SignInUICtrl": 300021 (with the start-up popups' step, or none) shows the seven-day sign-in once
/// per run and keeps the step; a later 300021 shows nothing and finishes its step after 0.3 s. 300022 closes it and
/// finishes the kept step after 0.3 s. A claim credits the day at once and closes the view when its flight ends.
/// </summary>
public sealed class SignInUICtrl : SingleViewUICtrl<SignInUI>
{
    /// <summary>Seconds from a close (or a refused open) until its step goes on.</summary>
    public const float STEP_DELAY = 0.3f;

    /// <summary>The step of the shown view; null when none is held.</summary>
    public GameTimerStep? step;

    /// <summary>The view was shown in this run.</summary>
    public bool shownOnce;

    public SignInUICtrl()
        : base(UICtrlMsg.OpenSignInUI, UICtrlMsg.CloseSignInUI)
    {
    }

    public override void OpenUI(object? data)
    {
        GameTimerStep? given = data as GameTimerStep;
        given?.Keep();
        if (shownOnce || OpenView != null)
        {
            if (given == null || given == step)
                return;
            if (step != null)
                LogUtil.LogWarning("[SignInUICtrl]A step is held, the new one goes on");
            FinishLater(given);
            return;
        }
        step = given;
        shownOnce = true;
        ShowView(data);
    }

    public override void CloseUI(object? data)
    {
        base.CloseUI(data);
        FinishStep();
    }

    /// <summary>A video day pays only after a watched video (reported as the sign-in placement); another day at once.</summary>
    public void DoubleCoinsSignIn(int reward, bool isVideo, Vector3 startPos, Action<bool>? onVideoResult = null)
    {
        if (!isVideo)
        {
            GetReward(reward, startPos);
            return;
        }
        RewardVideoAd.Show(watched =>
        {
            onVideoResult?.Invoke(watched);
            if (!watched)
                return;
            GetReward(reward, startPos);
            QVStatistics.AddPindora_rewarded_placement_name(QVStatistics.PlacementType.SignIn);
        });
    }

    /// <summary>
    /// Credits <paramref name="reward"/> and the day at once (a quit during the flight loses nothing), then flies the
    /// diamonds from <paramref name="startPos"/> (root coordinates) and closes the view when the flight ends.
    /// </summary>
    public void GetReward(int reward, Vector3 startPos)
    {
        SignInUI? paying = OpenView;
        PlayerPrefsData prefs = GamePlayEntry.Context.Prefs;
        DiamondFlyBuilder fly = PlayerDataGlobal.DiamondFly().SetAmount(reward).SetPosition(startPos.X, startPos.Y).UseDefaultColor();
        fly.Data.newValue = (float)QVCtrl.AddDiamond(reward);
        prefs.isFinshSignIn = true;
        prefs.signInCount = prefs.signInCount + 1;
        prefs.FlushAndSync();
        fly.Show(() =>
        {
            if (paying != null && paying == OpenView)
                CloseUI(null);
        });
    }

    protected override SignInUI CreateView(object? data) => new(this);

    protected override void OnOpenFailed(object? data) => FinishStep();

    private void FinishStep()
    {
        GameTimerStep? finished = step;
        step = null;
        if (finished != null)
            FinishLater(finished);
    }

    // unscaled, so a paused game still moves on
    private static void FinishLater(GameTimerStep finished) => Tweens.DelayedCall(STEP_DELAY, finished.Next, ignoreTimeScale: true);
}
