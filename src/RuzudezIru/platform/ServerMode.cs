namespace OrvexCore;

/// <summary>Which kind of game server the build talks to.</summary>
public enum ServerMode
{
    LocalDebug = 0,
    NetCheck = 1,
    NetRelease = 2,
}
