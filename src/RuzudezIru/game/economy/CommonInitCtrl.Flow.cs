using OrvexCore;

namespace RuzudezIru;

// one run of the launch popup flow
public sealed partial class CommonInitCtrl
{
    private readonly Action onStepTimeout;
    private GameTimerHelper? chain;
    private GameTimerStep? step;
    private SimpleTimer? timeoutTimer;

    // a step started by a 190015 takes no second 190015 of that same frame once its own start is over
    private bool stepStartedByDone;
    private int stepFrame;
    private bool startingStep;
    private bool inDone;

    /// <summary>True from 190020 until the end line.</summary>
    public bool IsRunning => chain != null;

    /// <summary>The step waiting for 190015, or null.</summary>
    public GameTimerStep? WaitingStep => step;

    /// <summary>One run: the start is counted, then the popup steps whose switch is on, then the end line. Ignored while a run is on.</summary>
    public void StartFlow()
    {
        if (chain != null)
        {
            LogUtil.LogWarning(TAG + "The launch popup flow is running, the start is ignored");
            return;
        }
        PrefsUtil.WriteInt(LAUNCH_COUNT_KEY, PrefsUtil.ReadInt(LAUNCH_COUNT_KEY) + 1);
        var run = new GameTimerHelper();
        chain = run;
        run.Add(LaunchPopupSwitches.Get(LaunchPopupSwitches.FIRST_POPUP), Wait)
            .Add(LaunchPopupSwitches.Get(LaunchPopupSwitches.IDLE_POPUP), IdlePopup)
            .Add(LaunchPopupSwitches.Get(LaunchPopupSwitches.THIRD_POPUP), Wait)
            .Add(LaunchPopupSwitches.Get(LaunchPopupSwitches.EXCHANGE_POPUP), ExchangePopup)
            .Add(End)
            .Run();
    }

    private void IdlePopup(GameTimerStep s)
    {
        if (IsIdle(DateTimeUtil.NowMillis, StoredIdleMillis))
            Wait(s, CtrlMsg.CommonInitMsg195002);
        else
            s.Next();
    }

    private void ExchangePopup(GameTimerStep s)
    {
        if (IsExchangePopupDue())
            Wait(s, CtrlMsg.CommonInitMsg195007);
        else
            s.Next();
    }

    private void Wait(GameTimerStep s) => Wait(s, 0);

    // keeps the step until 190015 (or the time-out), after asking for its popup when there is one to ask for
    private void Wait(GameTimerStep s, uint request)
    {
        s.Keep();
        step = s;
        stepStartedByDone = inDone;
        stepFrame = Frame;
        timeoutTimer = TimerUtil.UnscaledSimpleTimer;
        timeoutTimer?.AddTimer(STEP_TIMEOUT, onStepTimeout);
        if (request == 0)
            return;
        startingStep = true;
        try
        {
            ctrlDispatcher?.Dispatch(request, null);
        }
        finally
        {
            startingStep = false;
        }
    }

    private void OnPopupDone()
    {
        if (step == null)
            return;
        if (stepStartedByDone && stepFrame == Frame && !startingStep)
        {
            LogUtil.LogWarning(TAG + "A second 190015 in one frame is ignored");
            return;
        }
        inDone = true;
        try
        {
            FinishStep();
        }
        finally
        {
            inDone = false;
        }
    }

    private void OnStepTimeout()
    {
        if (step == null)
            return;
        LogUtil.LogWarning(TAG + "No 190015 within " + STEP_TIMEOUT + " s, the launch popup flow goes on");
        FinishStep();
    }

    private void FinishStep()
    {
        GameTimerStep done = step!;
        step = null;
        timeoutTimer?.RemoveTimer(onStepTimeout);
        timeoutTimer = null;
        done.Next();
    }

    private void End(GameTimerStep s)
    {
        step = null;
        chain?.Clear();
        chain = null;
        LogUtil.Log(FLOW_END);
    }

    private void StopFlow()
    {
        timeoutTimer?.RemoveTimer(onStepTimeout);
        timeoutTimer = null;
        step = null;
        chain?.Stop();
        chain = null;
    }
}
