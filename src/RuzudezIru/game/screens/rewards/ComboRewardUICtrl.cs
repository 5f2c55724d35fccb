using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "ComboRewardUICtrl": 300187 with a <see cref="ComboRewardData"/> takes its task
/// (<see cref="ComboRewardData.kept"/>) and opens the combo reward popup 0.3 s later; 300188 closes it. The task
/// runs once when the popup closes, or at once when it did not open. A reward sent while one is held goes on at
/// once (logged), so no caller is left waiting.
/// </summary>
public sealed class ComboRewardUICtrl : DelayedStepUICtrl<ComboRewardUI>
{
    /// <summary>The reward of the popup shown or about to show; null when none is held.</summary>
    public ComboRewardData? held;

    public ComboRewardUICtrl()
        : base(UICtrlMsg.OpenComboRewardUI, UICtrlMsg.CloseComboRewardUI)
    {
    }

    public override void OpenUI(object? data)
    {
        if (data is ComboRewardData reward && reward != held)
        {
            reward.kept = true;
            if (held != null)
            {
                LogUtil.LogWarning("[ComboRewardUICtrl]A reward is held, the new one goes on at once");
                RunTask(reward);
                return;
            }
            held = reward;
        }
        base.OpenUI(data);
    }

    public override void CloseUI(object? data)
    {
        base.CloseUI(data);
        FinishTask(held);
    }

    /// <summary>Runs the task of <paramref name="reward"/> once when it is the held one, and lets it go.</summary>
    public void FinishTask(ComboRewardData? reward)
    {
        if (reward == null || reward != held)
            return;
        held = null;
        RunTask(reward);
    }

    protected override ComboRewardUI CreateView(object? data) => new(this);

    protected override void OnOpenFailed(object? data)
    {
        base.OnOpenFailed(data);
        FinishTask(held);
    }

    private static void RunTask(ComboRewardData reward)
    {
        Action? task = reward.taskProcedure;
        reward.taskProcedure = null;
        task?.Invoke();
    }
}
