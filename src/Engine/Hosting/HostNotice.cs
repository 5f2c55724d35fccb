namespace Engine.Hosting;

/// <summary>Window and app events the platform hands to the engine; delivered in step 2 of the next frame.</summary>
public enum HostNotice
{
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    QuitRequested,
}
