namespace OrvexCore;

public partial class EventNode
{
    /// <summary>A once listener called in a delivery, with the generation its record had then.</summary>
    private readonly record struct CalledOnce(EventListenerRecord record, int generation);
}
