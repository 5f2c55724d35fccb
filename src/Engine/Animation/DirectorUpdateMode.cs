namespace Engine.Animation;

/// <summary>The clock a playable graph follows.</summary>
public enum DirectorUpdateMode
{
    DSPClock,
    GameTime,
    UnscaledGameTime,
    Manual,
}
