namespace OrvexCore;

/// <summary>An event delivered by an <see cref="EventNode"/>; <see cref="Stop"/> keeps it from the listeners after the current one.</summary>
public class NodeEvent
{
    public bool isStopped;
    public string name;

    public NodeEvent(string name) => this.name = name;

    public void Stop() => isStopped = true;
}
