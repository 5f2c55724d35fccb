namespace OrvexCore;

/// <summary>
/// A task made of child tasks, ticked one after another or all together; it finishes when its children have
/// finished, and fails at the first failing child. Children are ticked only from the group's own ticks, with the
/// group's owner. Starting the group again does not reset its children; <see cref="TaskNode.Reset"/> does.
/// </summary>
public class TaskGroup : TaskNode
{
    private readonly List<int> doneIndexes = new();
    private readonly List<TaskNode> children = new();
    private readonly TaskGroupMode executionMode;
    private int currentIndex;

    public TaskGroup(TaskGroupMode executionMode) => this.executionMode = executionMode;

    /// <summary>The mean of the children's progress; without children, 1 after success and 0 otherwise.</summary>
    public override float Progress
    {
        get
        {
            if (children.Count == 0)
                return Status == TaskStatus.Success ? 1f : 0f;
            float sum = 0f;
            foreach (TaskNode child in children)
                sum += child.Progress;
            return sum / children.Count;
        }
    }

    public void AddChild(TaskNode node) => children.Add(node);

    protected override void OnTaskStart()
    {
        currentIndex = 0;
        doneIndexes.Clear();
        base.Progress = 0f;
    }

    protected override void OnTaskUpdate()
    {
        if (children.Count == 0)
            Finish(true);
        else if (executionMode == TaskGroupMode.RunInSequence)
            TickSequence();
        else
            TickParallel();
    }

    protected override void OnTaskReset()
    {
        foreach (TaskNode child in children)
            child.Reset();
        currentIndex = 0;
        doneIndexes.Clear();
    }

    private void TickSequence()
    {
        for (int i = currentIndex; i < children.Count; i++)
        {
            TaskNode child = children[i];
            TaskStatus status = child.Tick(owner);
            if (status == TaskStatus.Running)
            {
                currentIndex = i;
                return;
            }
            if (status == TaskStatus.Failure)
            {
                messageText = child.Message;
                Finish(false);
                child.callback?.Invoke(false);
                return;
            }
            child.callback?.Invoke(true);
        }
        Finish(true);
    }

    private void TickParallel()
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (doneIndexes.Contains(i))
                continue;
            TaskNode child = children[i];
            TaskStatus status = child.Tick(owner);
            if (status == TaskStatus.Success)
            {
                doneIndexes.Add(i);
                child.callback?.Invoke(true);
            }
            else if (status == TaskStatus.Failure)
            {
                messageText = child.Message;
                Finish(false);
                child.callback?.Invoke(false);
                return;
            }
        }
        if (doneIndexes.Count == children.Count)
            Finish(true);
    }
}
