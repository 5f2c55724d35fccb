namespace RuzudezIru;

/// <summary>How the board game asks for screens: UI-ctrl messages, and the count of views opened so far.</summary>
public interface IScreenRequests
{
    /// <summary>Sends the UI-ctrl message <paramref name="id"/> (an open or close id) with its argument, at once.</summary>
    void Send(uint id, object? arg);

    /// <summary>How many views have opened so far in this run; a request that opened a view raises it.</summary>
    uint OpenedViews { get; }
}
