namespace OrvexCore;

/// <summary>One screen of a <see cref="UISequence"/>; ordered by priority, higher first.</summary>
public sealed class UISequenceTask : IComparable<UISequenceTask>
{
    public int priority;

    /// <summary>The UI name whose closing ends the task.</summary>
    public string uiName = "";

    /// <summary>Dispatched with <see cref="data"/> on the UI ctrl dispatcher to open the screen.</summary>
    public uint openMsgId;
    public object? data;

    /// <summary>Scaled seconds waited before the screen is asked to open.</summary>
    public float delay;

    public int CompareTo(UISequenceTask? other) => other == null ? -1 : other.priority.CompareTo(priority);
}
