namespace OrvexCore;

/// <summary>
/// Plays screens one after another by their ctrls' open ids: asks the first to open, waits until a view of its
/// UI name closes, then goes on to the next (after its own delay), and at the end calls the finish action.
/// Screens need not exist when the sequence is built. Not meant to be run twice. Main thread only.
/// </summary>
public sealed class UISequence
{
    private static int counter;

    static UISequence() => ProcessState.Register(typeof(UISequence), static () => counter = 0);

    /// <summary>The sequence counter's value when this sequence was made.</summary>
    public readonly int id;

    private readonly List<UISequenceTask> tasks = new();
    private readonly Action<object?> onUIClosed;
    private GameTimerHelper? chain;
    private GameTimerStep? currentTask;
    private int index;

    public UISequence()
    {
        id = counter++;
        onUIClosed = OnUIClosed;
    }

    /// <summary>Position of the current task among the sorted tasks.</summary>
    public int Index
    {
        get => index;
        set => index = value;
    }

    public UISequence Add(string uiName, int priority, uint openMsgId, object? data = null, float delay = 0f)
    {
        tasks.Add(new UISequenceTask { uiName = uiName, priority = priority, openMsgId = openMsgId, data = data, delay = delay });
        return this;
    }

    /// <summary>Starts after <paramref name="delay"/> scaled seconds; with no tasks nothing happens and nothing is called.</summary>
    public void Run(Action? onFinish = null, float delay = 0f)
    {
        if (tasks.Count == 0)
            return;
        index = 0;
        tasks.Sort();
        AppDispatcher.Instance.AddListener(AppMsg.UIClosed, onUIClosed);
        LogUtil.LogFormat("UISequence Run {0}", id);
        chain = new GameTimerHelper(() =>
        {
            AppDispatcher.Instance.RemoveListener(AppMsg.UIClosed, onUIClosed);
            LogUtil.LogFormat("UISequence Finished {0}", id);
            onFinish?.Invoke();
        });
        for (int i = 0; i < tasks.Count; i++)
        {
            float wait = tasks[i].delay;
            if (wait < float.Epsilon)
                chain.Add(OpenStep);
            else
                chain.Add(wait, OpenStep);
        }
        chain.Run(delay);
    }

    private void OpenStep(GameTimerStep step)
    {
        UISequenceTask task = tasks[index];
        UICtrlDispatcher.Instance.Dispatch(task.openMsgId, task.data);
        if (currentTask != null)
        {
            LogUtil.LogWarningFormat("UISequence last task is uncompleted, complete it! {0}", tasks[index].uiName);
            Complete();
        }
        currentTask = step;
    }

    private void OnUIClosed(object? payload)
    {
        if (payload is UIViewBase view && index < tasks.Count && view.uiName == tasks[index].uiName)
            Complete();
    }

    private void Complete()
    {
        GameTimerStep? step = currentTask;
        currentTask = null;
        index++;
        step?.Next();
    }
}
