namespace RuzudezIru;

/// <summary>The events of a session with their counts.</summary>
public sealed class C2S_user_event_data
{
    public int session_time;

    public UserEvent[]? events;
}
