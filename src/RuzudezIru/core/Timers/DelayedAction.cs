namespace OrvexCore;

/// <summary>A wait and the action to run after it, handed as a message argument.</summary>
public sealed class DelayedAction
{
    /// <summary>Seconds.</summary>
    public float waitTime;
    public Action? action;

    public DelayedAction()
    {
    }

    public DelayedAction(float waitTime, Action? action)
    {
        this.waitTime = waitTime;
        this.action = action;
    }
}
